#include "ui.glsl"

void main() {
    pixel = sprite() * tint;
}
