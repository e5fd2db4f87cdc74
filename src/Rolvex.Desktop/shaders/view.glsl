uniform mat4 worldToClip;
uniform mat4 worldToEye;
// The eye's position with w = 1 or, without perspective, the direction towards it with w = 0.
uniform vec4 eye;
// The material's texture scale (xy) and offset (zw).
uniform vec4 textureWindow;
uniform float time;

vec3 towardsEye(vec3 position) {
    return eye.xyz - position * eye.w;
}
