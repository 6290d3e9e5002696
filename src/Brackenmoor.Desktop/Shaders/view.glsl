// What every 3-D shader knows of the view. The layout mirrors ViewBlock.
layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 worldToShadow;
    vec3 eye;           float time;
    vec3 sunDirection;  float night;
    vec3 sunColour;     float shadowTexel;
    vec3 skyAmbient;    float cloudCover;
    vec3 groundAmbient; float fogDensity;
    vec3 zenith;        float farFade;
    vec3 haze;          float thinnedReach;
    vec3 cloudColour;   float subjectMargin;
    vec3 subject;       float sightSpread;
    vec4 shadowStrength; // Only x: how much of the sun's light a shadow takes away.
    vec4 lamps[12]; // Three to a lamp: position and 1 / range squared; colour and beam edge; beam direction.
};

vec3 skyGradient(float height)
{
    float low = 1.0 - clamp(height, 0.0, 1.0);
    low *= low;
    return mix(zenith, haze, low * low * (0.45 + 0.55 * low));
}

// The share of a thing's colour that is lost to the air, reaching all of it at the far plane.
float fogAt(float depth)
{
    float thickness = depth * fogDensity;
    float fog = 1.0 - 1.0 / (1.0 + thickness * (1.0 + 0.6 * thickness));
    return mix(fog, 1.0, clamp(depth * farFade * 4.0 - 3.0, 0.0, 1.0));
}

// Depth runs from 1 to 0. A driver without clip control expects it stretched over -1 to 1.
vec4 withDepthRange(vec4 position)
{
#ifdef SIGNED_DEPTH
    position.z = 2.0 * position.z - position.w;
#endif
    return position;
}
