in vec2 vUv;

uniform vec4 material[3]; // The line of sight through the centre, and its change to the right and top edges.
uniform sampler2D noise;

out vec4 result;

float stars(vec3 sight)
{
    vec2 place = sight.xz / (1.0 + sight.y) * 70.0;
    vec3 random = fract(floor(place).xyx * vec3(0.1031, 0.1030, 0.0973));
    random += dot(random, random.yxz + 33.33);
    random = fract((random.xxy + random.yzz) * random.zyx);
    vec2 offset = fract(place) - 0.15 - random.xy * 0.7;
    return max(1.0 - dot(offset, offset) * 130.0, 0.0) * max(random.z * 2.4 - 1.3, 0.0);
}

void main()
{
    vec2 across = vUv * 2.0 - 1.0;
    vec3 sight = normalize(material[0].xyz + material[1].xyz * across.x + material[2].xyz * across.y);
    float height = max(sight.y, 0.0);
    float aboveHaze = min(height * 9.0, 1.0);
    float clear = 1.0 - cloudCover * cloudCover * cloudCover;

    float toSun = dot(sight, sunDirection);
    float halo = max(toSun * 2.5 - 1.5, 0.0);
    halo *= halo;
    halo *= halo;
    vec3 colour = skyGradient(height) + sunColour * halo * (0.25 + 0.45 * halo * halo * halo) * aboveHaze;
    colour += vec3(1.0, 0.95, 0.8) * smoothstep(0.9993, 0.9997, toSun) * min(sunColour.b * 7.0, 1.0) * clear * aboveHaze;
    colour += stars(vec3(sight.x, height, sight.z)) * night * clear * aboveHaze;

    // A second look, a little nearer the sun, tells the lit edge of a cloud from its shaded belly.
    vec2 place = sight.xz / (height + 0.25) * 0.2 + time * vec2(0.0009, 0.0004) + eye.xz * 0.00004;
    float density = textureLod(noise, place, 0.0).z;
    float towardsSun = textureLod(noise, place + (sunDirection.xz * 0.5 - sight.xz) * 0.022, 2.0).z;
    float edge = 0.72 - 0.5 * cloudCover;
    float cloud = smoothstep(edge, edge + 0.05, density) * aboveHaze;
    float shaded = smoothstep(-0.06, 0.24 + cloudCover * cloudCover * 0.3, towardsSun - edge);
    vec3 lit = cloudColour * mix(vec3(1.0), vec3(0.78, 0.84, 0.93), shaded) + sunColour * halo * 0.3;
    float mist = clamp(fogDensity * 190.0 - 0.07, 0.0, 1.0);
    result = vec4(mix(mix(colour, lit, cloud * 0.95), haze, mist), 1.0);
}
