uniform mat4 toDirection;

out vec3 direction;

void main()
{
    vec2 corner = vec2(gl_VertexID >> 1, gl_VertexID & 1) * 2.0 - 1.0;
    direction = (toDirection * vec4(corner, 1.0, 0.0)).xyz;
    gl_Position = vec4(corner, 0.0, 1.0);
}
