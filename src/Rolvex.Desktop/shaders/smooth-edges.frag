// Blurs along the edges it finds, and only there. It reads whole pixels, which software does far faster than blended ones.
uniform sampler2D _MainTex;
uniform vec2 screenSize;

out vec4 pixel;

vec3 at(vec2 offset) {
    return texelFetch(_MainTex, ivec2(clamp(gl_FragCoord.xy + offset, vec2(0.5), screenSize - 0.5)), 0).rgb;
}

void main() {
    vec3 here = at(vec2(0.0));
    vec3 left = at(vec2(-1.0, 0.0));
    vec3 right = at(vec2(1.0, 0.0));
    vec3 below = at(vec2(0.0, -1.0));
    vec3 above = at(vec2(0.0, 1.0));
    // An edge runs sideways as far as the colour changes upwards, and the other way round.
    vec2 along = vec2(dot(abs(above - below), vec3(1.0)), dot(abs(right - left), vec3(1.0)));
    vec2 share = 0.3 * along / (along.x + along.y + 0.05);
    pixel = vec4(here + share.x * (left + right - 2.0 * here) + share.y * (above + below - 2.0 * here), 1.0);
}
