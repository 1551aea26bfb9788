uniform vec3 toSun;

const vec3 GroundLight = vec3(0.40, 0.32, 0.38);
const vec3 SkyLight = vec3(0.42, 0.46, 0.66);
const vec3 SunLight = vec3(0.66, 0.58, 0.36);
const vec3 RimLight = vec3(0.85, 0.93, 1.0);
const vec3 GlintLight = vec3(1.0, 0.95, 0.82);
const float FillLight = 0.16;
const float SunWrap = 0.15;

// All of the light but the glint, squared.
vec3 matt(vec3 seen, vec3 n, vec3 view, float emissive, float sun, float height)
{
    vec3 albedo = seen * seen;
    float upward = n.y * 0.5 + 0.5;
    float frontal = clamp(dot(n, view), 0.0, 1.0);
    float occlusion = mix(0.68, 1.0, smoothstep(0.0, 0.5, height));

    vec3 light = mix(GroundLight, SkyLight, upward)
        + SunLight * clamp((dot(n, toSun) + SunWrap) / (1.0 + SunWrap), 0.0, 1.0) * sun
        + FillLight * frontal;
    float grazing = 1.0 - frontal;
    float rim = 0.28 * grazing * grazing * grazing * upward * (1.0 - emissive);
    return albedo * mix(light * occlusion, vec3(1.0), emissive) + rim * mix(albedo, RimLight, 0.55);
}

// How far a normal is from the one that mirrors the sun into the eye. Unlike the glint, this blends between corners.
vec3 offMirror(vec3 n, vec3 view)
{
    return n - normalize(toSun + view);
}

// Adds the glint, the 48th power of the cosine between the two normals, and gives the colour to show.
vec3 shine(vec3 matt, vec3 offMirror, float gloss)
{
    float cosine = max(1.0 - 0.5 * dot(offMirror, offMirror), 0.5);
    float glint = cosine * cosine * cosine;
    glint *= glint;
    glint *= glint;
    glint *= glint;
    glint *= glint;
    return sqrt(max(matt + 0.40 * gloss * glint * GlintLight, 0.0));
}
