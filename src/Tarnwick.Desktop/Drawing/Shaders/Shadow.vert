layout(location = 0) in vec3 position;
layout(location = 2) in vec2 uv;

uniform mat4 toClip;

out vec2 texel;

void main()
{
    texel = uv;
    gl_Position = toClip * vec4(position, 1.0);
}
