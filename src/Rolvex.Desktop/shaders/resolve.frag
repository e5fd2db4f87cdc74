// Averages the samples of each pixel. A plain copy should do the same, but some drivers keep only the first.
uniform sampler2DMS samples;

out vec4 pixel;

void main() {
    ivec2 at = ivec2(gl_FragCoord.xy);
    pixel = (texelFetch(samples, at, 0) + texelFetch(samples, at, 1) + texelFetch(samples, at, 2) + texelFetch(samples, at, 3)) / 4.0;
}
