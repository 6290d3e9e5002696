// Copies the 3-D view to its destination, blurring along any edge that runs through a pixel.
in vec2 vUv;

uniform vec4 material[3]; // The size of a source pixel, whether to flip, and how much to darken the corners.
uniform sampler2D picture;

out vec4 result;

float brightnessAt(vec2 place)
{
    return dot(textureLod(picture, place, 0.0).rgb, vec3(0.35, 0.55, 0.1));
}

void main()
{
    vec2 place = vec2(vUv.x, mix(vUv.y, 1.0 - vUv.y, material[0].z));
#ifdef SMOOTH_EDGES
    vec2 pixel = material[0].xy;
    float rising = brightnessAt(place + pixel * 0.5) - brightnessAt(place - pixel * 0.5);
    float falling = brightnessAt(place + pixel * vec2(0.5, -0.5)) - brightnessAt(place + pixel * vec2(-0.5, 0.5));
    vec2 along = vec2(falling - rising, falling + rising);
    float contrast = max(abs(along.x), abs(along.y));
    along = clamp(along / (min(abs(along.x), abs(along.y)) * 1.5 + contrast * 0.5 + 0.0001), -1.6, 1.6);
    along *= pixel * 0.62 * smoothstep(0.02, 0.07, contrast);
    result = 0.5 * (textureLod(picture, place + along, 0.0) + textureLod(picture, place - along, 0.0));
#else
    result = textureLod(picture, place, 0.0);
#endif
    vec2 fromCentre = vUv - 0.5;
    float corner = dot(fromCentre, fromCentre);
    result.rgb *= 1.0 - corner * corner * material[0].w;
}
