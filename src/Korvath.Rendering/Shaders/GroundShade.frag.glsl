#include "Fog.glsl"
#include "Sunlight.glsl"

uniform vec4 shadowTint;

in vec3 shadowPoint;
out vec4 result;

void main()
{
    result = mix(shadowTint, vec4(1.0), max(sunlight(shadowPoint), fog(1.0 / gl_FragCoord.w)));
}
