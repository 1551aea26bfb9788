uniform vec4 fogColor;
uniform vec2 fogRange; // start, 1 / length (0 without fog)

float fog()
{
    return clamp((1.0 / gl_FragCoord.w - fogRange.x) * fogRange.y, 0.0, 1.0);
}
