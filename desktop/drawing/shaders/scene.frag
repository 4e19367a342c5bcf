in vec4 paint;
#ifdef LIT
in vec4 shade;
#endif
#ifdef PICTURE
in vec2 place;
uniform sampler2D picture;
#endif

out vec4 pixel;

void main()
{
#if defined(LIT)
    pixel = vec4(mix(shade.rgb, paint.rgb, clamp((shade.a - 0.26) * 22.0, 0.0, 1.0)), paint.a);
#elif defined(PICTURE)
    pixel = texture(picture, place) * paint;
#else
    pixel = paint;
#endif
}
