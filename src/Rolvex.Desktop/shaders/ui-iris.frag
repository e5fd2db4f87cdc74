#include "ui.glsl"

uniform vec2 screen;

// Of the clear disc, in screen heights.
uniform float _Radius;

// 0 inside a circle this much wider than the opening, 1 outside it.
float beyond(float gap, float width) {
    return clamp((gap - width) * screen.y + 0.5, 0.0, 1.0);
}

void main() {
    float reach = length(gl_FragCoord.xy - screen / 2.0) / screen.y;
    float gap = reach - _Radius;
    vec3 colour = mix(vec3(1.0), vec3(1.0, 0.77, 0.12), beyond(gap, 0.012));
    colour = mix(colour, vec3(1.0, 0.36, 0.7), beyond(gap, 0.029));
    colour = mix(colour, tint.rgb * (1.25 - 1.1 * reach), beyond(gap, 0.046));
    pixel = vec4(colour, beyond(gap, 0.0));
}
