// Light that drifts over a surface. SHIMMER(name) must give the name of each global value.
uniform sampler2D SHIMMER(_TriplanarTex), SHIMMER(_ShimmerRamp);
uniform float SHIMMER(_TriplanarScale), SHIMMER(_ShimmerOffset), SHIMMER(_ShimmerGhostFactor), SHIMMER(_ShimmerAdditiveStrength);
uniform vec4 SHIMMER(_ShimmerSpeed1), SHIMMER(_ShimmerSpeed2);

// Faces are flat, so each takes the one projection that suits it best, and no blend of three. A face that lies as much one
// way as another, as a chamfer's corner does, takes the same one all over: the ties are broken by a margin far wider
// than the error in the facing that the slopes give.
float pattern(vec3 p, vec3 facing) {
    vec3 a = abs(facing) * vec3(1., 1.002, 1.001);
    return texture(SHIMMER(_TriplanarTex), a.y > max(a.x, a.z) ? p.xz : a.x > a.z ? p.zy : p.xy).r;
}

vec3 shimmer(vec3 position, vec3 facing, float seconds) {
    float scale = SHIMMER(_TriplanarScale);
    vec3 p = position * scale;
    float first = pattern(p + fract(SHIMMER(_ShimmerSpeed1).xyz * scale * seconds), facing);
    vec3 ghost = p * SHIMMER(_ShimmerGhostFactor) + SHIMMER(_ShimmerOffset);
    float second = pattern(ghost + fract(SHIMMER(_ShimmerSpeed2).xyz * scale * seconds), facing);
    return texture(SHIMMER(_ShimmerRamp), vec2(mix(first, second, .3), .5)).rgb * SHIMMER(_ShimmerAdditiveStrength) * .1;
}
