in vec2 vUv;
in vec4 vColour;

uniform sampler2D picture;

out vec4 result;

void main()
{
#if defined(TEXTURED)
    // The bias favours the larger of two mipmaps, which keeps small pictures and letters crisp.
    result = vColour * texture(picture, vUv, -0.5);
#else
    result = vColour;
#endif
}
