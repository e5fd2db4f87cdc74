#include "view.glsl"

layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec4 vertexColour;

out vec4 tint;

void main() {
    tint = vertexColour;
    gl_Position = worldToClip * vec4(vertexPosition, 1.0);
}
