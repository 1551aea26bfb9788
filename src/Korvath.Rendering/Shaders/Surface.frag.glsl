#include "Fog.glsl"

in vec4 paint;
in vec3 detail;
out vec4 result;

uniform float coverage; // 0 adds to the picture, 1 covers it

#ifdef TEXTURED
uniform sampler2D picture;
#endif

#ifdef PROGRESS
uniform vec4 fillStart;
uniform vec4 fillEnd;
#endif

#ifdef DISSOLVE
in vec3 grain;
#endif

#ifdef LIT
#include "Light.glsl"
#include "Sunlight.glsl"

in vec4 facing;
in vec4 toEye;
in vec4 shadowPoint;

vec3 lit(vec3 seen)
{
#ifdef ICON
    float sun = 1.0;
    float height = 1.0;
#else
    float sun = sunlight(shadowPoint.xyz);
    float height = shadowPoint.w;
#endif

    vec3 n = normalize(facing.xyz);
    return shine(matt(seen, n, toEye.xyz, toEye.w, sun, height), offMirror(n, toEye.xyz), facing.w * sun);
}
#endif

void main()
{
    vec4 surface = paint;

#ifdef DISSOLVE
    vec3 waves = sin(grain * 23.0 + sin(grain.yzx * 17.0) * 2.0);
    if ((waves.x + waves.y + waves.z) / 6.0 + 0.5 < detail.z)
        discard;
#endif

#ifdef TEXTURED
    vec4 texel = texture(picture, vec2(detail.x, 1.0 - detail.y));
    surface *= vec4(texel.rgb / max(texel.a, 1e-4), texel.a);
#endif

#ifdef PROGRESS
    surface *= mix(fillStart, fillEnd, detail.y);
    surface.a *= clamp((detail.z - detail.y) / max(fwidth(detail.y), 1e-5), 0.0, 1.0);
#endif

#ifdef LIT
    surface.rgb = lit(surface.rgb);
#endif

    result = vec4(mix(surface.rgb, fogColor.rgb * coverage, fog(1.0 / gl_FragCoord.w)), coverage) * surface.a;
}
