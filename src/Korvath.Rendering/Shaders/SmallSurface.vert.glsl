#include "Fog.glsl"
#include "Instance.glsl"
#include "Light.glsl"
#include "Sunlight.glsl"

uniform vec3 eye;
uniform mat4 toShadowMap;
uniform float shadowOffset;

out vec4 paint; // matt light, alpha
out vec4 glint; // off the mirror, gloss

#ifdef TEXTURED
out vec2 picturePoint;
#endif

void main()
{
    vec3 world = worldPosition();
    vec3 n = worldNormal();
    vec3 view = normalize(eye - world);
    gl_Position = viewProjection * vec4(world, 1.0);

    vec3 shadowPoint = (toShadowMap * vec4(world + n * shadowOffset, 1.0)).xyz;
    float sun = max(textureLod(shadowMap, shadowPoint, 0.0), beyondShadows(shadowPoint));
    vec4 surface = color * tint;
    vec3 light = matt(mix(surface.rgb, vec3(1.0), effect.x), n, view, max(finish.y, effect.x), sun, world.y);
    float haze = fog(gl_Position.w);
    paint = vec4(mix(light, fogColor.rgb * fogColor.rgb, haze), surface.a);
    glint = vec4(offMirror(n, view), finish.x * sun * (1.0 - haze));

#ifdef TEXTURED
    picturePoint = vec2(finish.z + effect.z, 1.0 - finish.w - effect.w);
#endif
}
