#include "view.glsl"
#include "object.glsl"

out float height;
out vec2 uv;

// Fills the screen behind everything, whatever the quad's place. The shapes slide a little as the eye moves.
void main() {
    vec2 eyeOffset = worldToEye[3].xy;
    height = vertexUv.y;
    uv = vertexUv * vec2(0.5625, 1.0) - eyeOffset * 0.004 + vec2(time * 0.003, 0.0);
    gl_Position = vec4(vertexUv * 2.0 - 1.0, 0.99999, 1.0);
}
