uniform float opacity;

out vec4 pixel;

void emit(vec3 colour, float alpha) {
    pixel = vec4(min(colour, 1.0), 1.0) * clamp(alpha * opacity, 0.0, 1.0);
}
