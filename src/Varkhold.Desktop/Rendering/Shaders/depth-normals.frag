#include "depth.glsl"
#include "face-normal.glsl"
in vec3 normal;                       // zero where the mesh's faces share their corners, which then take the slope's
in vec3 worldPos;
in float depth;
out vec4 color;

void main() {
    vec3 sloped = faceNormal(worldPos);
    color = packSurface(dot(normal, normal) > .25 ? normal : sloped, depth);
}
