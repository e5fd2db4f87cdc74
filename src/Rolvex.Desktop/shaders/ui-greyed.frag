#include "ui.glsl"

void main() {
    vec4 colour = sprite();
    float light = dot(colour.rgb, vec3(0.3, 0.55, 0.15));
    pixel = vec4(mix(vec3(0.1, 0.12, 0.28), vec3(0.72, 0.76, 0.86), light), colour.a) * tint;
}
