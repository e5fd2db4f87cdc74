#include "view.glsl"
#include "object.glsl"

// The mesh only has to cover the ball, which is traced for each pixel; grown by this much, its flat sides do.
const float Cover = 1.09;

// Both in the ball's own space, where its radius is 1.
out vec3 rayStart;
out vec3 ray;
flat out mat3 objectToEye;

void main() {
    vec4 world = objectToWorld * vec4(vertexPosition * Cover, 1.0);
    rayStart = vertexPosition * Cover * 2.0;
    ray = mat3(worldToObject) * -towardsEye(world.xyz);
    mat3 turn = mat3(worldToEye) * mat3(objectToWorld);
    objectToEye = mat3(normalize(turn[0]), normalize(turn[1]), normalize(turn[2]));
    gl_Position = worldToClip * world;
}
