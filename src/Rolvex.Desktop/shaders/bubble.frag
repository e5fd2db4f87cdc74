// A shell of light, such as a shield: bright at its outline, with bands drifting over it.
#include "lighting.glsl"

in vec4 tint;

void main() {
    vec3 n = normalize(normal);
    vec3 v = normalize(towardsEye(position));
    float rim = grazing(n, v);
    float bands = smoothstep(0.6, 1.0, sin(n.y * 11.0 + n.x * 4.0 - time * 6.0));
    float glint = smoothstep(0.975, 0.99, dot(n, normalize(towardsKey + v)));
    emit(tint.rgb + rim * rim * rim * 0.7 + bands * 0.25 + glint, tint.a * (0.16 + 1.2 * rim * rim + 0.18 * bands + 0.6 * glint));
}
