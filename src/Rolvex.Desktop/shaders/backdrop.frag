// Backdrop works the three sky colours out from _Hue, _Brightness, _Contrast and _Saturation.
in float height;
in vec2 uv;

uniform sampler2D _MainTex;
uniform vec4 _Color;
uniform vec4 _Top;
uniform vec4 _Middle;
uniform vec4 _Bottom;

out vec4 pixel;

void main() {
    // One curve through all three, since two straight ramps would show a crease where they meet.
    vec3 pull = 2.0 * _Middle.rgb - 0.5 * (_Top.rgb + _Bottom.rgb);
    vec3 sky = mix(mix(_Bottom.rgb, pull, height), mix(pull, _Top.rgb, height), height);
    sky = mix(sky, _Bottom.rgb * 1.12, textureLod(_MainTex, uv, 0.0).r * (0.75 - 0.5 * height));
    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    pixel = vec4(sky * _Color.rgb + dither / 255.0, 1.0);
}
