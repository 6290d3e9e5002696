layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 colour;

uniform vec4 material[3]; // The size of the window.

out vec2 vUv;
out vec4 vColour;

void main()
{
    vUv = uv;
    vColour = vec4(colour.rgb * colour.a, colour.a);
    gl_Position = vec4(position / material[0].xy * 2.0 - 1.0, 0.5, 1.0);
}
