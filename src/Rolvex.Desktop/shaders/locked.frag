// Track that the player has yet to reach: unpainted plastic.
#include "lighting.glsl"

in vec3 paint;

uniform vec4 _LockedColor;
uniform float _WhiteTranx;

void main() {
    vec3 colour = shade(_LockedColor.rgb * (0.72 + 0.4 * luminance(paint)), 0.6);
    emit(mix(hazed(colour), vec3(1.0), clamp(_WhiteTranx, 0.0, 1.0)), 1.0);
}
