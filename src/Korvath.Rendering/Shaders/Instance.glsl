layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 finish; // gloss, emissive, u, v

layout(location = 4) in vec4 poseX;
layout(location = 5) in vec4 poseY;
layout(location = 6) in vec4 poseZ;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 effect; // flash, the amount of the look's feature, texture offset

uniform mat4 viewProjection;

vec3 worldPosition()
{
    vec4 local = vec4(position, 1.0);
    return vec3(dot(poseX, local), dot(poseY, local), dot(poseZ, local));
}

vec3 worldNormal()
{
    vec3 squaredScale = poseX.xyz * poseX.xyz + poseY.xyz * poseY.xyz + poseZ.xyz * poseZ.xyz;
    vec3 local = normal / max(squaredScale, 1e-8);
    return normalize(vec3(dot(poseX.xyz, local), dot(poseY.xyz, local), dot(poseZ.xyz, local)));
}
