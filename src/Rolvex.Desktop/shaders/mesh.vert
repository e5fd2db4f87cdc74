#include "view.glsl"
#include "object.glsl"

uniform sampler2D _MainTex;
uniform vec4 _Color;

out vec3 position;
centroid out vec3 normal;
out vec2 uv;
out vec4 tint;
// A palette colour is the same all over a triangle, so it is looked up here and not for every pixel.
out vec3 paint;

void main() {
    position = (objectToWorld * vec4(vertexPosition, 1.0)).xyz;
    normal = normalize(vertexNormal * mat3(worldToObject));
    uv = vertexUv * textureWindow.xy + textureWindow.zw;
    tint = _Color;
    paint = textureLod(_MainTex, uv, 0.0).rgb * _Color.rgb;
    gl_Position = worldToClip * vec4(position, 1.0);
}
