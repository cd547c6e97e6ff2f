#include "vertex.glsl"
uniform vec4 eye;                     // w: the far plane's distance
uniform vec3 toCamera;
out vec3 normal;                      // zero where the mesh's faces share their corners
out vec3 worldPos;
out float depth;

void main() {
    vec4 world = worldPosition();
    normal = worldNormal();
    worldPos = world.xyz;
    depth = dot(eye.xyz - world.xyz, toCamera) / eye.w;
    gl_Position = worldToClip * world;
}
