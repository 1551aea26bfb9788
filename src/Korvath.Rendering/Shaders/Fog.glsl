uniform vec4 fogColor;
uniform vec2 fogRange; // start, 1 / length (0 without fog)

float fog(float depth)
{
    return clamp((depth - fogRange.x) * fogRange.y, 0.0, 1.0);
}
