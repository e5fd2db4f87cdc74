#include "output.glsl"

in vec2 uv;
in vec4 tint;

uniform sampler2D _MainTex;
// For effects: the centre in pixels and the inner and outer radii of what they must leave in sight.
uniform vec4 clearing;

const float SeeThrough = 0.25;

void main() {
    vec4 colour = texture(_MainTex, uv) * tint;
    if (clearing.w > 0.0)
        colour.a *= mix(SeeThrough, 1.0, smoothstep(clearing.z, clearing.w, distance(gl_FragCoord.xy, clearing.xy)));
    emit(colour.rgb, colour.a);
}
