#include "view.glsl"
#include "object.glsl"

out float height;
out vec2 uv;

// Fills the screen behind everything, whatever the quad's place. The shapes slide a little as the eye moves, and keep
// their shape on a window of any width.
void main() {
    vec2 eyeOffset = worldToEye[3].xy;
    // The projection's scales across and up; their quotient is the picture's width over its height.
    float across = length(vec3(worldToClip[0][0], worldToClip[1][0], worldToClip[2][0]));
    float up = length(vec3(worldToClip[0][1], worldToClip[1][1], worldToClip[2][1]));
    float aspect = up / max(across, 1e-6);
    height = vertexUv.y;
    uv = vec2(0.28125 + (vertexUv.x - 0.5) * aspect, vertexUv.y) - eyeOffset * 0.004 + vec2(time * 0.003, 0.0);
    gl_Position = vec4(vertexUv * 2.0 - 1.0, 0.99999, 1.0);
}
