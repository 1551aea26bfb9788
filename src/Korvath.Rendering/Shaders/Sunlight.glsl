uniform sampler2DShadow shadowMap;
uniform float shadowBlur;

// Shadows fade out toward the map's edge.
float beyondShadows(vec3 point)
{
    vec2 fromCentre = abs(point.xy - 0.5);
    return clamp((max(fromCentre.x, fromCentre.y) - 0.46) / 0.04, 0.0, 1.0);
}

// 1 in the sun and 0 in shadow, for a point in the shadow map's space.
float sunlight(vec3 point)
{
    vec3 along = vec3(1.0, 0.4, 0.0) * shadowBlur;
    vec3 across = vec3(-0.4, 1.0, 0.0) * shadowBlur;
    float light = texture(shadowMap, point + along) + texture(shadowMap, point - along)
        + texture(shadowMap, point + across) + texture(shadowMap, point - across);
    return max(light / 4.0, beyondShadows(point));
}
