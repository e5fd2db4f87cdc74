#include "output.glsl"

in vec4 tint;

void main() {
    emit(tint.rgb, tint.a);
}
