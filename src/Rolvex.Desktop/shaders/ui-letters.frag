#include "ui.glsl"

void main() {
    pixel = vec4(tint.rgb, tint.a * clamp(texture(picture, uv).r * edge.x + edge.y, 0.0, 1.0));
}
