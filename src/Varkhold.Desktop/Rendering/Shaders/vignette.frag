// Shades the picture from its edges inwards.
in vec4 paint;
in vec2 uv;
uniform vec4 _Shade = vec4(0., 0., 0., 1.);
uniform float _ValueShift = 1.;
out vec4 color;

void main() {
    float edge = smoothstep(mix(.75, .2, _ValueShift), mix(1.1, .75, _ValueShift), length(uv - .5));
    color = vec4(_Shade.rgb, 1.) * _Shade.a * paint.a * edge * _ValueShift;
}
