// A world normal and a depth of 0..1 in four bytes: the normal folded onto an octahedron, the depth high byte first.
vec2 foldOver(vec2 p) { return (1. - abs(p.yx)) * (step(0., p) * 2. - 1.); }

vec4 packSurface(vec3 n, float depth) {
    n /= abs(n.x) + abs(n.y) + abs(n.z);
    float scaled = clamp(depth, 0., 1.) * 255.;
    return vec4((n.y >= 0. ? n.xz : foldOver(n.xz)) * .5 + .5, floor(scaled) / 255., fract(scaled));
}

float unpackDepth(vec4 surface) { return surface.b + surface.a / 255.; }

vec3 unpackNormal(vec4 surface) {
    vec2 p = surface.rg * 2. - 1.;
    float y = 1. - abs(p.x) - abs(p.y);
    if (y < 0.) p = foldOver(p);
    return normalize(vec3(p.x, y, p.y));
}
