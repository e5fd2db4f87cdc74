// Glossy toy plastic.
#include "view.glsl"
#include "output.glsl"

in vec3 position;
centroid in vec3 normal;

uniform vec3 towardsKey;
uniform vec3 keyColour;
uniform vec4 haze;
uniform vec2 hazeRange;
// Centre and radius.
uniform vec4 shadowBalls[48];
uniform int shadowCount;
// Two entries each: position and range, then colour.
uniform vec4 lamps[8];
uniform int lampCount;

const float ShadowReach = 3.0;
const vec3 GroundLight = vec3(0.50, 0.42, 0.60);
const vec3 SkyLight = vec3(0.66, 0.69, 0.80);

float luminance(vec3 colour) {
    return dot(colour, vec3(0.3, 0.55, 0.15));
}

float contactShadow(vec3 n) {
    float light = 1.0;
    for (int i = 0; i < shadowCount; i++) {
        vec4 ball = shadowBalls[i];
        vec3 offset = (ball.xyz - position) / ball.w;
        float squared = dot(offset, offset);
        float near = max(1.0 - squared / (ShadowReach * ShadowReach), 0.0);
        light *= 1.0 - clamp(dot(offset, n) * near * near * 1.3 * inversesqrt(squared), 0.0, 0.85);
    }
    return 0.35 + 0.65 * light;
}

vec3 lampLight() {
    vec3 light = vec3(0.0);
    for (int i = 0; i < lampCount; i++) {
        float near = max(1.0 - distance(lamps[2 * i].xyz, position) / lamps[2 * i].w, 0.0);
        light += lamps[2 * i + 1].rgb * near * near;
    }
    return light;
}

// 0 where the surface faces the eye, 1 at its outline.
float grazing(vec3 n, vec3 v) {
    return 1.0 - abs(dot(n, v));
}

vec3 shade(vec3 paint, float gloss) {
    vec3 n = normalize(normal);
    vec3 v = normalize(towardsEye(position));
    float shadow = contactShadow(n);
    float key = smoothstep(-0.25, 0.95, dot(n, towardsKey));
    vec3 light = mix(GroundLight, SkyLight, n.y * 0.5 + 0.5) + keyColour * key * vec3(0.42, 0.38, 0.26);
    // Shade deepens a colour instead of greying it.
    vec3 colour = paint * mix(0.6 + 0.4 * paint, vec3(1.0), key * shadow) * light * shadow;

    float mirror = dot(n, normalize(towardsKey + v));
    float sheen = max(mirror, 0.0);
    sheen *= sheen;
    sheen *= sheen;
    sheen *= sheen;
    float rim = grazing(n, v);
    rim *= rim * rim;
    // On a thin rim the highlight is spread out, or it would break into dots.
    float blur = fwidth(mirror);
    float glint = smoothstep(0.982 - blur, 0.994 + blur, mirror);
    vec3 shine = keyColour * (0.16 * sheen * sheen + 0.36 * glint) + SkyLight * rim * 0.4;
    return colour + shine * gloss * shadow + (paint + 0.3) * lampLight();
}

vec3 hazed(vec3 colour) {
    float depth = (worldToEye * vec4(position, 1.0)).z;
    return mix(colour, haze.rgb, haze.a * clamp((depth - hazeRange.x) / (hazeRange.y - hazeRange.x), 0.0, 1.0));
}
