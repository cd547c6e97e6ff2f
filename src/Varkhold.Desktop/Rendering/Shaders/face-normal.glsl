// Faces are flat, so the slope of a place across the window gives the normal. The cross product of the slopes points
// away from the eye where the window keeps the world's handedness; a face seen from behind turns it round.
uniform float windowSign;

vec3 faceNormal(vec3 place) {
    vec3 n = cross(dFdx(place), dFdy(place));
    return n * (inversesqrt(max(dot(n, n), 1e-36)) * (gl_FrontFacing ? -windowSign : windowSign));
}
