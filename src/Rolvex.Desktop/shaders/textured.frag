// Lit like the track, but with a picture in place of the palette.
#include "lighting.glsl"

in vec2 uv;
in vec4 tint;

uniform sampler2D _MainTex;

void main() {
    vec4 paint = texture(_MainTex, uv) * tint;
    emit(hazed(shade(paint.rgb, 1.0)), paint.a);
}
