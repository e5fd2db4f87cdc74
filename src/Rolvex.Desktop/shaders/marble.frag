// Enamel under glass. The light stays put relative to the eye while the pattern rolls beneath it.
#include "output.glsl"

in vec3 rayStart;
in vec3 ray;
flat in mat3 objectToEye;

uniform sampler2D _MainTex;
uniform vec4 _Color;
uniform float pixelsWide;
uniform float cellSize;

const vec3 Key = normalize(vec3(-0.45, 0.65, -0.6));
const vec3 Window = normalize(vec3(-0.42, 0.56, -0.71));

// The inverse of Marbles.SpotAt: the front half is the diamond in the middle of the cell, the back half its corners.
vec2 cellPoint(vec3 spot) {
    vec2 p = spot.xy / (abs(spot.x) + abs(spot.y) + abs(spot.z));
    if (spot.z > 0.0)
        p = (1.0 - abs(p.yx)) * (step(0.0, p) * 2.0 - 1.0);
    return p * 0.5 + 0.5;
}

void main() {
    float pixelSize = 2.0 / pixelsWide;
    vec3 direction = normalize(ray);
    vec3 closest = rayStart - direction * dot(rayStart, direction);
    float offCentre = length(closest);
    float coverage = clamp((1.0 - offCentre) / pixelSize + 0.5, 0.0, 1.0);
    if (coverage == 0.0)
        discard;

    float facing = sqrt(max(1.0 - offCentre * offCentre, 0.0));
    vec3 spot = closest - direction * facing;
    vec4 skin = textureLod(_MainTex, cellPoint(spot), log2(cellSize * pixelSize * 0.3 / max(facing, 0.3))) * _Color;

    vec3 n = objectToEye * spot;
    float key = smoothstep(-0.5, 0.9, dot(n, Key));
    vec3 colour = skin.rgb * mix(vec3(0.52, 0.5, 0.68) * (0.7 + 0.3 * skin.rgb), vec3(1.04), key);

    // Light that has crossed the glass gathers opposite the highlight.
    float edge = 1.0 - facing;
    float gathered = smoothstep(0.35, 0.95, dot(n.xy, vec2(0.5, -0.86))) * smoothstep(0.1, 0.4, facing);
    colour += (skin.rgb * 0.4 + vec3(0.1, 0.13, 0.2)) * gathered;
    // A dark outline sets the marble off from track of its own colour.
    colour *= 1.0 - 0.5 * smoothstep(1.0 - 0.05 - 1.5 * pixelSize, 1.0, offCentre);

    vec2 pane = mat2(0.8, -0.6, 0.6, 0.8) * (n.xy - Window.xy) / vec2(0.25, 0.13);
    float glint = 1.0 - smoothstep(0.85 - 4.0 * pixelSize, 1.0 + 4.0 * pixelSize, length(pane));
    float sky = smoothstep(0.1, 0.9, n.y) * smoothstep(0.3, 0.36 + 2.0 * pixelSize, facing) * 0.24;
    float spark = 1.0 - smoothstep(0.04, 0.04 + 1.5 * pixelSize, distance(n.xy, vec2(-0.68, 0.25)));
    float shine = max(max(glint * 0.92, spark * 0.7), sky);
    emit(mix(colour, vec3(1.0), shine), coverage * min(skin.a + edge * edge + shine, 1.0));
}
