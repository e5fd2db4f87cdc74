// An energy field that burns into view as _MaskAppearProgress goes from -0.7 to 2, coloured by _Ramp.
#include "lighting.glsl"

uniform sampler2D _Ramp;
uniform vec4 _RampColorTint;
uniform float _MaskAppearProgress;

void main() {
    vec3 n = normalize(normal);
    float rim = grazing(n, normalize(towardsEye(position)));
    vec3 warped = n * 7.0 + sin(n.yzx * 9.0 + time * 5.0) * 0.7;
    float cells = (sin(warped.x) + sin(warped.y - time * 3.0) + sin(warped.z)) / 3.0;
    float arcs = 1.0 - smoothstep(0.0, 0.07, abs(cells));

    float shown = (_MaskAppearProgress + 0.7) * 0.75 - (cells * 0.5 + 0.5);
    float front = 1.0 - smoothstep(0.0, 0.15, shown);
    float energy = clamp(0.12 + rim * rim + 0.55 * arcs + front, 0.0, 1.0);
    vec4 colour = texture(_Ramp, vec2(energy, 0.5)) * _RampColorTint;
    emit(colour.rgb, colour.a * energy * smoothstep(0.0, 0.03, shown));
}
