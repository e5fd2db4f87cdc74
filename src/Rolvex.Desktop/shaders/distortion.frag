// Shifts each pixel by what an effect camera drew there: red and green of one half are no shift, alpha is strength.
in vec2 uv;

uniform sampler2D _MainTex;
uniform sampler2D _DistortionTex;
uniform float _Strength;

out vec4 pixel;

void main() {
    vec4 shift = texture(_DistortionTex, uv);
    pixel = vec4(textureLod(_MainTex, uv + (shift.rg - 0.5 * shift.a) * _Strength, 0.0).rgb, 1.0);
}
