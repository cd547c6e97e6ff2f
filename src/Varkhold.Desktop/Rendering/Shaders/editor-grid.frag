// Lines between the cells that fade out past the level, so that the sky beyond holds no grid to fight the build.
#include "look.glsl"
in vec4 paint;
in vec2 groundPos;
uniform vec4 _Reach = vec4(0., 0., 1e6, 1.);  // the centre's x and z, then the radius of full lines and the fade's width, in cells
out vec4 color;

void main() {
    float fade = 1. - smoothstep(_Reach.z, _Reach.z + _Reach.w, distance(groundPos, _Reach.xy));
    color = withLook(paint * fade);
}
