// Ornaments: tinted by the level's mood and sunk into the haze, so that they never compete with the track.
#include "lighting.glsl"

in vec3 paint;

uniform vec4 _EffectColor;
uniform float _Alpha;

void main() {
    vec3 pastel = mix(mix(paint, _EffectColor.rgb, 0.08), vec3(1.0), 0.16);
    // Only half shaded: a pastel's shadow side is drab.
    vec3 lit = mix(pastel, min(shade(pastel, 1.6), 1.0), 0.55);
    // Screened with the sky's colour rather than mixed with it, which would turn its opposite grey.
    vec3 colour = 1.0 - (1.0 - lit) * (1.0 - 0.25 * haze.rgb);
    emit(mix(haze.rgb, mix(colour, hazed(colour), 0.5), _Alpha), 1.0);
}
