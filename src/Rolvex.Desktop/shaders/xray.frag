// The track as a ghost sees it: glowing outlines, swept by scan lines.
#include "lighting.glsl"

in vec3 paint;

uniform float _WhiteTranx;
uniform float _EffectEnabled;
uniform vec4 _EffectColor;

void main() {
    float rim = grazing(normalize(normal), normalize(towardsEye(position)));
    float scan = abs(fract(position.z * 0.6 + time) * 2.0 - 1.0);
    vec3 glow = mix(paint, _EffectColor.rgb, 0.85 * _EffectEnabled) + rim * rim * rim * 0.45;
    float white = clamp(_WhiteTranx, 0.0, 1.0);
    emit(mix(glow, vec3(1.0), white), mix(0.13 + 0.07 * scan + 0.8 * rim * rim, 1.0, white));
}
