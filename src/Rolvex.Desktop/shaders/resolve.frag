// Averages the samples of each pixel as amounts of light. A plain copy averages their codes, and edges look like rope.
uniform sampler2DMS samples;

out vec4 pixel;

vec3 light(int index) {
    vec3 colour = texelFetch(samples, ivec2(gl_FragCoord.xy), index).rgb;
    return colour * colour;
}

void main() {
    pixel = vec4(sqrt((light(0) + light(1) + light(2) + light(3)) / 4.0), 1.0);
}
