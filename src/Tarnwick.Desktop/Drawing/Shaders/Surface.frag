in vec3 place;
in vec3 facing;
in vec2 texel;
in vec4 shade;
out vec4 result;

uniform sampler2D picture;
uniform vec4 tint;
uniform vec3 glow;
uniform vec3 eye;
uniform vec2 fogSpan; // start, 1 / length
uniform vec3 ambientUp;
uniform vec3 ambientDown;
uniform int pointCount;
uniform vec4 points[2 * MOST_POINTS]; // position and 1 / range², then radiance and focus

#ifdef LIGHTMAPPED
in vec2 lightmapTexel;
uniform sampler2D lightmap;
#endif

#ifdef SHADOWED
uniform sampler2D sceneryShadow;
uniform sampler2D movingShadow;
uniform mat4 toSceneryShadow;
uniform mat4 toMovingShadow;
uniform vec2 shadowPixel; // the width of a pixel of each map

// Looks from a little above the surface, or it would shadow itself. Shadows fade out toward the map's rim.
float sunlitBy(sampler2D map, mat4 toMap, vec3 lift)
{
    vec3 at = (toMap * vec4(place + lift, 1.0)).xyz;
    float beyond = clamp(max(abs(at.x), abs(at.y)) * 8.0 - 7.0, 0.0, 1.0);
    return max(beyond, step(at.z * 0.5 + 0.5, textureLod(map, at.xy * 0.5 + 0.5, 0.0).r));
}
#endif

vec3 lightOn(vec3 normal)
{
    // The steep start lets a low sun still gild level ground.
    float sun = clamp(dot(normal, toSun), 0.0, 1.0);
    sun *= 1.75 - 0.9 * sun;
#ifdef SHADOWED
    vec3 lift = normal * 1.1 + toSun * 0.6;
    sun *= sunlitBy(sceneryShadow, toSceneryShadow, lift * shadowPixel.x);
#ifdef MOVING_SHADOWS
    sun *= sunlitBy(movingShadow, toMovingShadow, lift * shadowPixel.y);
#endif
#endif
    vec3 light = mix(ambientDown, ambientUp, normal.y * 0.5 + 0.5) + sunLight * sun;

    for (int i = 0; i < pointCount; i++)
    {
        vec3 toPoint = points[2 * i].xyz - place;
        float squared = dot(toPoint, toPoint) + 0.01;
        float near = squared * points[2 * i].w;
        float fade = max(1.0 - near, 0.0);

        // Wrapped a little round the surface, so that a torch lights the wall it hangs on.
        float slant = max(dot(normal, toPoint) * inversesqrt(squared) * 0.7 + 0.3, 0.0);
        light += points[2 * i + 1].rgb * (slant * fade * fade / (1.0 + (3.0 + points[2 * i + 1].w) * near));
    }

#ifdef LIGHTMAPPED
    light *= texture(lightmap, lightmapTexel).rgb;
#endif
    return light;
}

void main()
{
    vec4 color = texture(picture, texel) * shade * tint;
#ifdef CUTOUT
    if (color.a < 0.5)
        discard;
#endif

#ifdef LIT
    color.rgb *= lightOn(facing * inversesqrt(dot(facing, facing) + 1e-12));

    // Bright light rolls off, where clipping would bleach the texture.
    vec3 excess = max(color.rgb - 0.75, 0.0);
    color.rgb += excess / (1.0 + 3.0 * excess) - excess;
#endif
    color.rgb += glow;

    vec3 sight = place - eye;
    float far = length(sight);
    float fog = clamp((far - fogSpan.x) * fogSpan.y, 0.0, 1.0);
    fog *= 2.0 - fog;

#if defined(ADDITIVE)
    // Alpha follows the brightness, so that the light shows in a transparent target too.
    color.rgb *= color.a * (1.0 - fog);
    result = vec4(color.rgb, max(color.r, max(color.g, color.b)));
#elif defined(TRANSLUCENT)
    result = vec4(mix(color.rgb, haze(sight / far), fog), 1.0) * color.a;
#else
    result = vec4(mix(color.rgb, haze(sight / far), fog), 1.0);
#endif
}
