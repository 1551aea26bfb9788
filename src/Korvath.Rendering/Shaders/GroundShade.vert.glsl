uniform mat4 viewProjection;
uniform mat4 toShadowMap;
uniform vec3 area; // centre x, centre z, half the width

out vec3 shadowPoint;

void main()
{
    vec2 corner = area.xy + (vec2(gl_VertexID >> 1, gl_VertexID & 1) * 2.0 - 1.0) * area.z;
    // Looked up a little above the ground, so that what lies flat on it does not shade it.
    shadowPoint = (toShadowMap * vec4(corner.x, 0.03, corner.y, 1.0)).xyz;
    gl_Position = viewProjection * vec4(corner.x, -0.01, corner.y, 1.0);
}
