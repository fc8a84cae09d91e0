in vec4 vUv;
uniform sampler2D uMain;

void main()
{
#ifdef CUTOUT
    if (texture(uMain, vUv.xy).a < 0.5)
        discard;
#endif
}
