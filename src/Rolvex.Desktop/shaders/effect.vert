#include "view.glsl"

layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexColour;

uniform vec4 _Color;

out vec2 uv;
out vec4 tint;

void main() {
    uv = vertexUv * textureWindow.xy + textureWindow.zw;
    tint = vertexColour * _Color;
    gl_Position = worldToClip * vec4(vertexPosition, 1.0);
}
