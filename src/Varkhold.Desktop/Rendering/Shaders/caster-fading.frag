// Leaves out a share of the texels, which filtering turns into a paler shadow.
in vec4 paint;

void main() {
    vec2 cell = mod(floor(gl_FragCoord.xy), 2.);
    if (paint.a < (mod(cell.x * 2. + cell.y * 3., 4.) + .9) / 4.) discard;
}
