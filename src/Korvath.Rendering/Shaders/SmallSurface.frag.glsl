#include "Light.glsl"

in vec4 paint;
in vec4 glint;
out vec4 result;

uniform float coverage; // 0 adds to the picture, 1 covers it

#ifdef TEXTURED
uniform sampler2D picture;
in vec2 picturePoint;
#endif

void main()
{
    result = vec4(shine(paint.rgb, glint.xyz, glint.w), coverage) * paint.a;

#ifdef TEXTURED
    result *= texture(picture, picturePoint);
#endif
}
