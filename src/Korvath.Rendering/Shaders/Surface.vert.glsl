#include "Instance.glsl"

out vec4 paint;
out vec3 detail; // u, v, the amount of the look's feature

#ifdef LIT
uniform vec3 eye;
uniform mat4 toShadowMap;
uniform float shadowOffset;

out vec4 facing; // normal, gloss
out vec4 toEye; // direction, emissive
out vec4 shadowPoint; // place in the shadow map, height in the world
#endif

#ifdef DISSOLVE
out vec3 grain;
#endif

void main()
{
    vec3 world = worldPosition();
    paint = color * tint;
    paint.rgb = mix(paint.rgb, vec3(1.0), effect.x);
    detail = vec3(finish.zw + effect.zw, effect.y);

#ifdef OUTLINE
    world += worldNormal() * effect.y;
    paint = vec4(1.0);
#endif

#ifdef LIT
    facing = vec4(worldNormal(), finish.x);
    toEye = vec4(normalize(eye - world), max(finish.y, effect.x));
    shadowPoint = vec4((toShadowMap * vec4(world + facing.xyz * shadowOffset, 1.0)).xyz, world.y);
#endif

#ifdef DISSOLVE
    grain = position;
#endif

    gl_Position = viewProjection * vec4(world, 1.0);
}
