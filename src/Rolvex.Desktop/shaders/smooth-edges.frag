// Blurs along the edges it finds, and only there.
in vec2 uv;

uniform sampler2D _MainTex;
uniform vec2 screenSize;

out vec4 pixel;

const vec3 Luminance = vec3(0.3, 0.55, 0.15);

vec3 at(vec2 offset) {
    return textureLod(_MainTex, uv + offset / screenSize, 0.0).rgb;
}

void main() {
    float a = dot(at(vec2(-0.5, 0.5)), Luminance);
    float b = dot(at(vec2(0.5, 0.5)), Luminance);
    float c = dot(at(vec2(-0.5, -0.5)), Luminance);
    float d = dot(at(vec2(0.5, -0.5)), Luminance);
    vec2 along = vec2(a + b - c - d, a + c - b - d);
    float steepness = length(along);
    along *= 0.6 * smoothstep(0.02, 0.1, steepness) / (steepness + 1e-4);
    pixel = vec4(0.5 * (at(along) + at(-along)), 1.0);
}
