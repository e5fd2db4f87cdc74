#include "output.glsl"

in vec2 uv;
in vec4 tint;

uniform sampler2D _MainTex;

void main() {
    vec4 colour = texture(_MainTex, uv) * tint;
    emit(colour.rgb, colour.a);
}
