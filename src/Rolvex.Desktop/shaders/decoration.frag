// Ornaments: tinted by the level's mood and sunk into the haze, so that they never compete with the track.
#include "lighting.glsl"

in vec3 paint;

uniform vec4 _EffectColor;
uniform float _Alpha;

void main() {
    vec3 colour = hazed(shade(mix(paint, _EffectColor.rgb, 0.3), 0.8));
    emit(mix(haze.rgb, colour, 0.75 * _Alpha), 1.0);
}
