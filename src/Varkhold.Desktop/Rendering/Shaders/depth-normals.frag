#include "depth.glsl"
in vec3 normal;
in vec3 worldPos;
in float depth;
uniform float windowSign;
out vec4 color;

// A mesh whose flat faces share their corners has no normals of its own: as in the lit program, the slope of the place
// across the window gives the face's.
vec3 faceNormal() {
    vec3 n = cross(dFdx(worldPos), dFdy(worldPos));
    return n * (gl_FrontFacing ? -windowSign : windowSign);
}

void main() {
    vec3 n = faceNormal();
    color = packSurface(dot(normal, normal) > .25 ? normal : n, depth);
}
