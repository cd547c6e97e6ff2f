// Gathers light from the surfaces near a pixel. SURFACES must name an image of normals and depth; _MainTex holds the colours.
#include "depth.glsl"
uniform sampler2D _MainTex, SURFACES;
uniform mat4 _proj, _eyeToWorld;      // _proj leads from clip space, with y downwards, to the camera's
uniform float _Radius = .7, _Bounce = 1.2, _Occlusion = 2.6;
const int TAPS = 12;

// Filtering would mix the bytes of unrelated depths.
vec4 surfaceAt(vec2 at) {
    ivec2 size = textureSize(SURFACES, 0);
    return texelFetch(SURFACES, clamp(ivec2(at * vec2(size)), ivec2(0), size - 1), 0);
}

vec3 placeAt(vec2 at, float depth) {
    vec2 clip = (at * 2. - 1.) * vec2(1., -1.);
    vec4 near = _proj * vec4(clip, -1., 1.), far = _proj * vec4(clip, 1., 1.);
    vec3 a = near.xyz / near.w, b = far.xyz / far.w;
    return mix(a, b, (depth * b.z - a.z) / (b.z - a.z));
}

// rgb: the light that neighbours throw here; a: the share of the light that still arrives.
vec4 gather(vec2 at) {
    vec4 surface = surfaceAt(at);
    float depth = unpackDepth(surface);
    if (depth >= 1.) return vec4(0., 0., 0., 1.);
    vec3 here = placeAt(at, depth), normal = unpackNormal(surface) * mat3(_eyeToWorld);
    vec2 reach = _Radius / abs(placeAt(at + 1., depth) - here).xy;
    float turn = 6.2832 * fract(52.98 * fract(dot(gl_FragCoord.xy, vec2(.0671, .00584))));
    vec4 sum = vec4(0.);
    for (int i = 0; i < TAPS; i++) {
        float angle = turn + 2.4 * float(i);
        vec2 tap = at + vec2(cos(angle), sin(angle)) * reach * (float(i) + 1.) / float(TAPS);
        vec3 away = placeAt(tap, unpackDepth(surfaceAt(tap))) - here;
        float gap = length(away) + 1e-4;
        float weight = max(dot(normal, away) / gap - .25, 0.) * max(1. - gap / (2. * _Radius), 0.);
        sum += vec4(textureLod(_MainTex, tap, 0.).rgb, 1.) * weight;
    }
    sum /= float(TAPS);
    return vec4(sum.rgb * _Bounce, 1. - min(sum.a * _Occlusion, .7));
}
