in vec2 uv;
flat in vec4 tint;
flat in vec2 edge;

uniform sampler2D picture;

out vec4 pixel;

// Leans towards the larger mipmap, which keeps small icons crisp.
vec4 sprite() {
    return texture(picture, uv, -0.6);
}
