// What stone and the top effects make of a model's own colour.
#include "top-effect.glsl"
#ifdef PATTERNED
in vec3 localPos;                     // patterns stay on the model, wherever and at whatever scale it stands
uniform float time;
#endif
#ifdef SHIMMER
#include "shimmer.glsl"
#endif
#ifdef _STONE
uniform float _BlendFactor;           // 0: stone; 1: the model's own colours
#endif

// Changes the colour and its glow, and returns the light that the surface gives off besides.
vec3 dress(inout vec4 paint, vec3 normal, float rim) {
    vec3 emitted = vec3(0.);
#ifdef _STONE
    vec3 wave = sin(localPos * 13. + 1.7 * sin(localPos.yzx * 9.));
    float awake = _BlendFactor * 1.2 - .1 - (.5 + (wave.x + wave.y + wave.z) / 6.);
    vec3 stone = vec3(.94, .95, 1.08) * (.1 + .26 * sqrt(luma(paint.rgb))) * (1. + .1 * wave.x * wave.y);
    paint = mix(vec4(stone, 0.), paint, smoothstep(-.02, .02, awake));
    emitted = vec3(1.3, .5, .1) * (1. - smoothstep(0., .05, abs(awake)));
#endif
#ifdef SHIMMER
    float value = sqrt(luma(paint.rgb));
    // Only the way that the flat face lies matters, not which side it shows.
    vec3 gleam = shimmer(localPos, cross(dFdx(localPos), dFdy(localPos)), time);
    gleam *= gleam;
#endif
#if defined(GOLDEN)
    paint.rgb = mix(paint.rgb, mix(vec3(.1, .025, .002), vec3(1.35, .72, .06), smoothstep(.1, .8, value)), .88);
    // Metal: each facet mirrors another part of a bright and dark surrounding.
    paint.rgb *= .85 + .4 * sin(dot(normal, vec3(5., 7., 3.)) + time * .8);
    emitted += gleam * (.4 + 1.6 * value) + vec3(.4, .2, .02) * rim;
#elif defined(POISONED)
    paint.rgb = mix(paint.rgb, mix(vec3(.13, .01, .22), vec3(.1, .4, .09), smoothstep(.35, .85, value)), .88);
    emitted += gleam * 1.4 + vec3(.1, .4, .02) * rim;
#elif defined(SLOWED)
    paint.rgb = mix(paint.rgb, vec3(.12, .5, 1.35) * (.04 + value * .85), .8);
    emitted += gleam * 1.6 + vec3(.2, .45, .7) * rim;
#endif
    return emitted;
}
