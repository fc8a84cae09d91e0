in vec2 vUv;
uniform sampler2D uMain;
out vec4 oColor;

void main()
{
    oColor = texture(uMain, vUv);
}
