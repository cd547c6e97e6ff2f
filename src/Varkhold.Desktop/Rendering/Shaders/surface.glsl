// What stone and the top effects make of a model's own colour.
#include "top-effect.glsl"
#ifdef PATTERNED
in vec3 localPos, localNormal;        // patterns stay on the model, wherever and at whatever scale it stands
uniform float time;
#endif
#ifdef SHIMMER
#include "shimmer.glsl"
#endif
#ifdef _STONE
uniform float _BlendFactor;           // 0: stone; 1: the model's own colours
#endif

// Changes the colour and its glow, and returns the light that the surface gives off besides.
vec3 dress(inout vec4 paint, float rim) {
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
    vec3 gleam = shimmer(localPos, localNormal, time);
    gleam *= gleam;
#endif
#if defined(GOLDEN)
    paint.rgb = mix(paint.rgb, mix(vec3(.3, .09, .005), vec3(1.5, .92, .13), value * value * (3. - 2. * value)), .86);
    emitted += gleam * (.3 + value) + vec3(.5, .26, .03) * rim + paint.rgb * .08;
#elif defined(POISONED)
    paint.rgb = mix(paint.rgb, vec3(.2, .62, .05) * value, .72);
    emitted += gleam * .8 + vec3(.1, .4, .02) * rim;
#elif defined(SLOWED)
    paint.rgb = mix(paint.rgb, vec3(.16, .52, 1.3) * (.12 + value * .8), .76);
    emitted += gleam + vec3(.2, .45, .7) * rim;
#endif
    return emitted;
}
