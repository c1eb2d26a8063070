in vec3 sight;
out vec4 result;

uniform sampler2D billows;
uniform vec3 zenith;
uniform vec3 low;
uniform vec4 clouds; // colour, cover
uniform vec4 hills; // colour, height
uniform float time;

vec3 withClouds(vec3 sky, vec3 direction, float nearSun)
{
    vec2 at = direction.xz / (direction.y + 0.22) * 0.17 + time * vec2(0.0011, 0.0004);
    float thickness = textureLod(billows, at, 0.0).r;
    float sunward = textureLod(billows, at + toSun.xz * 0.014, 0.0).r;
    float cover = smoothstep(0.0, 0.13, thickness - mix(0.75, 0.3, clouds.a)) * smoothstep(0.03, 0.25, direction.y);
    float lit = clamp(0.62 + (thickness - sunward) * 7.0, 0.0, 1.0);
    vec3 color = mix(mix(low, clouds.rgb, 0.3) * 0.9, clouds.rgb, lit) + sunLight * nearSun * 0.2;
    return mix(sky, color, cover * 0.92);
}

// Three ridges, each lower, nearer and darker than the last, with mist at their feet.
vec3 withHills(vec3 sky, vec3 direction, vec3 mist)
{
    vec2 bearing = normalize(direction.xz + 1e-6);
    vec3 ridges = textureLod(billows, bearing * 0.45, 0.0).gba;
    vec3 tops = hills.a * (ridges * vec3(1.5, 1.0, 0.7) - vec3(0.1, 0.02, 0.02));
    vec3 solidity = step(vec3(direction.y), tops) * vec3(0.36, 0.58, 0.8) * clamp(direction.y / max(tops, 1e-3) + 0.12, 0.0, 1.0);
    float solid = direction.y < tops.z ? solidity.z : direction.y < tops.y ? solidity.y : solidity.x;
    return direction.y < max(tops.x, max(tops.y, tops.z)) ? mix(mist, mix(hills.rgb, mist, 0.2), solid) : sky;
}

void main()
{
    vec3 direction = normalize(sight);
    vec3 mist = haze(direction);
    float facing = max(dot(direction, toSun), 0.0);
    float nearSun = pow(facing, 14.0);

    vec3 sky = mix(low, zenith, smoothstep(0.08, 0.75, direction.y));
    sky = mix(sky, mist + vec3(0.1, 0.06, 0.0) * sunLight, 1.0 - smoothstep(0.0, 0.26 + 0.4 * facing * facing, direction.y));
    sky = mix(sky, sunLight * 0.45 + 0.55, nearSun * 0.7 * step(0.01, sunLight.r));
    sky = withClouds(sky, direction, nearSun);
    sky += sunLight * (smoothstep(0.9988, 0.9993, facing) + 0.35 * pow(facing, 260.0));
    result = vec4(withHills(sky, direction, mist), 1.0);
}
