// Everything painted from the palette.
#include "lighting.glsl"

in vec3 paint;
in vec4 tint;

uniform float _WhiteTranx;
uniform float _EffectEnabled;
uniform vec4 _EffectColor;
uniform float _Glow;
// 0 fades from white evenly; more, and the white clears sooner, as a flash does.
uniform float _WhiteSharpness;

void main() {
    vec3 colour = mix(shade(paint, 1.0), paint, _Glow);
    float light = luminance(colour);
    vec3 highlighted = _EffectColor.rgb * (0.5 + 2.0 * light) + vec3(0.5, 0.9, 0.5) * light * light;
    colour = mix(colour, highlighted, _EffectEnabled * 0.85);
    float white = pow(clamp(_WhiteTranx, 0.0, 1.0), 1.0 + _WhiteSharpness);
    emit(mix(hazed(colour), vec3(1.0), white), tint.a);
}
