// A ring-shaped lens. Positions and the radius are in pixels.
in vec2 uv;

uniform sampler2D _MainTex;
uniform vec2 screenSize;
uniform float _CentreX;
uniform float _CentreY;
uniform float _Radius;
uniform float _Intensity;

out vec4 pixel;

void main() {
    vec2 outwards = uv * screenSize - vec2(_CentreX, _CentreY);
    float across = clamp((length(outwards) / _Radius - 0.8) / 0.25, -1.0, 1.0);
    float lens = (1.0 - across * across) * (1.0 - across * across) * _Intensity;
    vec3 colour = textureLod(_MainTex, uv - outwards * across * lens * 0.6 / screenSize, 0.0).rgb;
    pixel = vec4(colour + lens * 0.2, 1.0);
}
