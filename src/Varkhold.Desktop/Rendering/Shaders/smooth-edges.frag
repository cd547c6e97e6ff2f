// Blurs each pixel along the edge that runs through it: a cheap stand-in for multisampling.
#include "look.glsl"
in vec2 uv;
uniform sampler2D _MainTex;
uniform vec2 viewSize;
out vec4 color;

vec4 at(vec2 pixels) { return textureLod(_MainTex, uv + pixels / viewSize, 0.); }

void main() {
    float a = luma(at(vec2(-.5, .5)).rgb), b = luma(at(vec2(.5, .5)).rgb), c = luma(at(vec2(0., -.5)).rgb);
    vec2 along = vec2(c - (a + b) * .5, b - a);
    along *= .6 / (length(along) + .03);
    color = (at(along) + at(-along)) * .5;
}
