layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec2 lightmapUv;

uniform mat4 toWorld;
uniform mat4 worldToClip;
uniform vec2 shake; // strength, time
uniform vec4 lightmapPatch;

out vec3 place;
out vec3 facing;
out vec2 texel;
out vec4 shade;
#ifdef LIGHTMAPPED
out vec2 lightmapTexel;
#endif

void main()
{
    place = (toWorld * vec4(position, 1.0)).xyz;
    if (shake.x > 0.0)
        place += shake.x * 0.04 * sin(place.yzx * 5.0 + shake.y * vec3(61.0, 47.0, 53.0));

    // Dividing by each axis's squared scale keeps normals upright on stretched meshes.
    mat3 axes = mat3(toWorld);
    facing = axes * (normal / vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2])));
    texel = uv;
    shade = color;
#ifdef LIGHTMAPPED
    lightmapTexel = lightmapUv * lightmapPatch.xy + lightmapPatch.zw;
#endif
    gl_Position = worldToClip * vec4(place, 1.0);
}
