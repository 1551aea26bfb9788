in vec2 atlasPoint;
flat in vec4 tint;
flat in vec2 look;

uniform sampler2D atlas;

// How far a glyph's distance field changes over one unit of the atlas's coordinates.
uniform float fieldSlope;

out vec4 result;

// Keeps a picture on its finer level until it is shrunk to less than half.
const float SHARPENING = -0.6;
const vec3 LUMINANCE = vec3(0.30, 0.59, 0.11);

void main()
{
    float glyphEdge = look.x;
    float saturation = look.y;
    vec4 texel = texture(atlas, atlasPoint, SHARPENING);

    vec2 across = dFdx(atlasPoint);
    vec2 up = dFdy(atlasPoint);
    float perPixel = fieldSlope * sqrt(0.5 * (dot(across, across) + dot(up, up)));
    vec4 glyph = vec4(clamp((texel.a - glyphEdge) / perPixel + 0.5, 0.0, 1.0));
    vec4 picture = vec4(mix(vec3(dot(texel.rgb, LUMINANCE)), texel.rgb, saturation), texel.a);

    result = tint * (glyphEdge > 0.0 ? glyph : picture);
}
