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
#include "Sunlight.glsl"

uniform vec3 toSun;

in vec4 facing;
in vec4 toEye;
in vec4 shadowPoint;

const vec3 GroundLight = vec3(0.40, 0.32, 0.38);
const vec3 SkyLight = vec3(0.42, 0.46, 0.66);
const vec3 SunLight = vec3(0.66, 0.58, 0.36);
const vec3 RimLight = vec3(0.85, 0.93, 1.0);
const vec3 GlintLight = vec3(1.0, 0.95, 0.82);
const float FillLight = 0.16;
const float SunWrap = 0.15;

vec3 lit(vec3 seen)
{
    vec3 albedo = seen * seen;
    vec3 n = normalize(facing.xyz);
    float gloss = facing.w;
    float emissive = toEye.w;
    float upward = n.y * 0.5 + 0.5;
    float frontal = clamp(dot(n, toEye.xyz), 0.0, 1.0);

#ifdef ICON
    float sun = 1.0;
    float occlusion = 1.0;
#else
    float sun = sunlight(shadowPoint.xyz);
    float occlusion = mix(0.68, 1.0, smoothstep(0.0, 0.5, shadowPoint.w));
#endif

    vec3 light = mix(GroundLight, SkyLight, upward)
        + SunLight * clamp((dot(n, toSun) + SunWrap) / (1.0 + SunWrap), 0.0, 1.0) * sun
        + FillLight * frontal;
    float grazing = 1.0 - frontal;
    float rim = 0.28 * grazing * grazing * grazing * upward * (1.0 - emissive);
    float glint = 0.40 * gloss * sun * pow(max(dot(n, normalize(toSun + toEye.xyz)), 1e-3), 48.0);
    return sqrt(albedo * mix(light * occlusion, vec3(1.0), emissive) + rim * mix(albedo, RimLight, 0.55) + glint * GlintLight);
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

    result = vec4(mix(surface.rgb, fogColor.rgb * coverage, fog()), coverage) * surface.a;
}
