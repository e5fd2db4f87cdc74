// Clear plastic: all but invisible face on, solid at its outline and in its highlights.
#include "lighting.glsl"

in vec3 paint;
in vec4 tint;

void main() {
    vec3 n = normalize(normal);
    vec3 v = normalize(towardsEye(position));
    float rim = grazing(n, v);
    float glint = smoothstep(0.96, 0.985, abs(dot(n, normalize(towardsKey + v))));
    emit(hazed(mix(paint, vec3(1.0), 0.35 + 0.4 * rim) + glint), tint.a + 0.55 * rim * rim + 0.5 * glint);
}
