layout(location = 0) in vec2 position;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 cornerTint;
layout(location = 3) in vec2 cornerEdge;

uniform vec2 screen;

out vec2 uv;
flat out vec4 tint;
flat out vec2 edge;

void main() {
    uv = cornerUv;
    tint = cornerTint;
    edge = cornerEdge;
    gl_Position = vec4(position / screen * 2.0 - 1.0, 0.0, 1.0);
}
