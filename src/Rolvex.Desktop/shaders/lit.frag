// Everything painted from the palette.
#include "lighting.glsl"

in vec3 paint;
in vec4 tint;

uniform float _WhiteTranx;
uniform float _EffectEnabled;
uniform vec4 _EffectColor;
uniform float _Glow;

void main() {
    vec3 colour = mix(shade(paint, 1.0), paint, _Glow);
    float light = luminance(colour);
    vec3 highlighted = _EffectColor.rgb * (0.5 + 2.0 * light) + vec3(0.5, 0.9, 0.5) * light * light;
    colour = mix(colour, highlighted, _EffectEnabled * 0.85);
    emit(mix(hazed(colour), vec3(1.0), clamp(_WhiteTranx, 0.0, 1.0)), tint.a);
}
