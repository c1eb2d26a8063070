// What surfaces and the sky share, so that far ground meets the horizon without a seam.
uniform vec3 fogColor;
uniform vec3 toSun;
uniform vec3 sunLight;

// The fog's colour along a direction: it turns gold toward the sun.
vec3 haze(vec3 direction)
{
    float facing = max(dot(direction, toSun), 0.0);
    return mix(fogColor, sunLight * 0.55 + fogColor * 0.62, facing * facing * facing);
}
