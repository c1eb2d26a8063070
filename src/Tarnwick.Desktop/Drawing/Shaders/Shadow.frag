in vec2 texel;

uniform sampler2D picture;

void main()
{
#ifdef CUTOUT
    if (textureLod(picture, texel, 0.0).a < 0.5)
        discard;
#endif
}
