// Ornaments: tinted by the level's mood and sunk into the haze, so that they never compete with the track.
#include "lighting.glsl"

in vec3 paint;

uniform vec4 _EffectColor;
uniform float _Alpha;

void main() {
    vec3 pastel = mix(mix(paint, _EffectColor.rgb, 0.2), vec3(1.0), 0.22);
    // Screened with the sky's colour rather than mixed with it, which would turn its opposite grey.
    vec3 colour = 1.0 - (1.0 - min(shade(pastel, 0.8), 1.0)) * (1.0 - 0.3 * haze.rgb);
    emit(mix(haze.rgb, hazed(colour), 0.92 * _Alpha), 1.0);
}
