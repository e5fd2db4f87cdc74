// Backdrop works the three sky colours out from _Hue, _Brightness, _Contrast and _Saturation.
in float height;
in vec2 uv;

uniform sampler2D _MainTex;
uniform vec4 _Color;
uniform float _Brightness;
uniform vec4 _Top;
uniform vec4 _Middle;
uniform vec4 _Bottom;

out vec4 pixel;

// How much of the sky a black _Color still shows: the loading screen fades up from here, not from a black window.
const float Dusk = 0.45;

void main() {
    // One curve through all three, since two straight ramps would show a crease where they meet.
    vec3 pull = 2.0 * _Middle.rgb - 0.5 * (_Top.rgb + _Bottom.rgb);
    vec3 sky = mix(mix(_Bottom.rgb, pull, height), mix(pull, _Top.rgb, height), height);
    vec2 shapes = textureLod(_MainTex, uv, 0.0).rg;
    sky = mix(sky, _Bottom.rgb * 1.12, shapes.r * (0.75 - 0.5 * height));
    sky += shapes.g * (1.0 - shapes.r) * clamp(-2.0 * _Brightness, 0.0, 1.0) * (0.3 + height);
    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    pixel = vec4(sky * mix(vec3(Dusk), vec3(1.0), _Color.rgb) + dither / 255.0, 1.0);
}
