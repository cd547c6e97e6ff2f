// What every vertex program is given.
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec4 inColor;
layout(location = 3) in vec2 inUv;
layout(location = 4) in vec4 inExtra;
uniform mat4 worldToClip;
#ifdef PARTS
// A figure's joined mesh: each corner takes the pose of its part, whose number is in the w of its extra. The pose is
// looked up once, before the program's own main, and not again at each use.
uniform mat4 parts[PARTS];
mat4 model;
void posed();
void main() {
    model = parts[int(inExtra.w)];
    posed();
}
#define main posed
#else
uniform mat4 model;
#endif
uniform vec4 tint;                    // the renderer's; its alpha holds all fading, "_Opacity" included
uniform vec4 _Color = vec4(1.), _MainTexTransform = vec4(1., 1., 0., 0.);
invariant gl_Position;                // a fading model is drawn twice, by two programs, and must meet its own depth

// By cofactors, which suit uneven scales and need no inverse.
vec3 worldNormal() {
    vec3 x = model[0].xyz, y = model[1].xyz, z = model[2].xyz;
    vec3 n = mat3(cross(y, z), cross(z, x), cross(x, y)) * inNormal;
    return n * inversesqrt(max(dot(n, n), 1e-36)) * (dot(cross(x, y), z) < 0. ? -1. : 1.);
}

#ifdef _SOFT
uniform mat4 _PreviousObject2World;   // all zeros until it is set
uniform float _Softness = 1., _MaxLag = .5;
#endif

vec4 worldPosition() {
    vec4 world = model * vec4(inPosition, 1.);
#ifdef _SOFT
    // The foot stays where the object is; the higher a corner, the more it keeps to where the object was.
    vec4 before = _PreviousObject2World * vec4(inPosition, 1.);
    vec3 lag = (before.xyz - world.xyz) * before.w;
    float limit = _MaxLag * length(model[1].xyz);
    float height = clamp(inPosition.y * _Softness, 0., 1.);
    world.xyz += lag * (limit / (limit + length(lag) + 1e-9)) * height * height;
#endif
    return world;
}
