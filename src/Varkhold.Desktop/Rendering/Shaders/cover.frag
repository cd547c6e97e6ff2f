// Courses of bricks that swell into place from the screen's edges to its middle.
in vec2 uv;
uniform float _Cutoff = 1.;           // 0 open, 1 shut
uniform float _Heat;                  // how much the rims of moving bricks glow
uniform vec2 viewSize;
uniform float time;
out vec4 color;

const vec2 brick = vec2(.2, .1);      // in screen heights
const float growth = .3;              // the share of the closing that one brick takes
const float joint = .0035, chamfer = .007;
const vec3 mortar = vec3(.043, .035, .078), stone = vec3(.2, .18, .335), gold = vec3(1., .76, .3);

float hash(vec2 cell) { return fract(sin(dot(cell, vec2(127.1, 311.7))) * 43758.5453); }

float roundedBox(vec2 p, vec2 reach, float radius) {
    vec2 q = abs(p) - reach + radius;
    return length(max(q, 0.)) + min(max(q.x, q.y), 0.) - radius;
}

void main() {
    vec2 screen = vec2(viewSize.x / viewSize.y, 1.);
    vec2 p = (uv - .5) * screen;
    float row = floor(p.y / brick.y), bond = .5 * mod(row, 2.);
    vec2 cell = vec2(floor(p.x / brick.x + bond), row);
    vec2 middle = (cell + vec2(.5 - bond, .5)) * brick;

    float turn = clamp(1. - 2. * length(middle) / length(screen), 0., 1.) * .8 + .2 * hash(cell);
    float grown = clamp((_Cutoff - turn * (1. - growth)) / growth, 0., 1.);
    float size = max(grown * (2. - grown), .0001), pixel = 1. / viewSize.y;
    vec2 local = (p - middle) / size;
    float edge = roundedBox(local, brick * .5 - joint, .012);

    vec2 slope = normalize(sign(local) * max(abs(local) - brick * .5 + .02, .00001));
    vec3 face = stone * (.88 + .24 * hash(cell + 7.)) * (.92 + 1.6 * local.y);
    face *= 1. + .42 * smoothstep(-chamfer - pixel, -chamfer + pixel, edge) * dot(slope, vec2(-.4, .9));
    vec3 c = mix(face, mortar, smoothstep(-pixel, pixel, edge));

    // Lit by a torch somewhere before the middle.
    float fromMiddle = dot(uv - .5, uv - .5), flicker = 1. + .06 * sin(time * 5.) * sin(time * 3.1);
    c *= 1. - 1.35 * fromMiddle + vec3(.4, .18, -.06) * exp(-7. * dot(p, p)) * flicker;
    c = mix(c, gold, _Heat * smoothstep(1., .55, grown) * smoothstep(-.016, 0., edge));

    float alpha = step(.001, grown) * max(smoothstep(pixel, -pixel, edge * size), smoothstep(.8, 1., grown));
    color = vec4(c * alpha, alpha);
}
