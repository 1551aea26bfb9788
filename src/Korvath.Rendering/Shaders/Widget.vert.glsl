layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 maskMargins;
layout(location = 4) in vec2 style;

uniform mat4 toClip;

out vec2 atlasPoint;
flat out vec4 tint;
flat out vec2 look;

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
    gl_ClipDistance[0] = maskMargins.x;
    gl_ClipDistance[1] = maskMargins.y;
    gl_ClipDistance[2] = maskMargins.z;
    gl_ClipDistance[3] = maskMargins.w;
    atlasPoint = uv;
    tint = vec4(color.rgb * color.a, color.a);
    look = style;
}
