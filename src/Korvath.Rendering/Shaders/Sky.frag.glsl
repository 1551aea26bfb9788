uniform vec4 horizon;
uniform vec4 sky;

in vec3 direction;
out vec4 result;

void main()
{
    float lowness = 1.0 - clamp(normalize(direction).y / 0.55, 0.0, 1.0);
    result = mix(sky, horizon, lowness * lowness * lowness);
}
