#include "ui.glsl"

uniform vec2 screen;

// Of the clear disc, in heights of the upright picture.
uniform float _Radius;

// The half diagonal of an upright 9:16 picture, in its heights.
const float PortraitReach = 0.5738;

// Counted in heights of an upright picture whose corners are as far out as the screen's, so that on a wide window too
// the iris clears the corners before it opens and covers them as soon as it closes.
float unit() {
    return max(screen.y, length(screen) / (2.0 * PortraitReach));
}

// 0 inside a circle this much wider than the opening, 1 outside it.
float beyond(float gap, float width) {
    return clamp((gap - width) * unit() + 0.5, 0.0, 1.0);
}

void main() {
    float reach = length(gl_FragCoord.xy - screen / 2.0) / unit();
    float gap = reach - _Radius;
    vec3 colour = mix(vec3(1.0), vec3(1.0, 0.77, 0.12), beyond(gap, 0.012));
    colour = mix(colour, vec3(1.0, 0.36, 0.7), beyond(gap, 0.029));
    colour = mix(colour, tint.rgb * (1.25 - 1.1 * reach), beyond(gap, 0.046));
    pixel = vec4(colour, beyond(gap, 0.0));
}
