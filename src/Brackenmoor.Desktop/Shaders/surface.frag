in vec4 vColour;
in vec4 vLight;
in vec4 vShine;
in vec2 vUv;
in vec2 vPatternUv;
flat in float vLayer;
in vec3 vShadow;
in vec3 vWorld;
in vec3 vNormal;
flat in float vGivenWay;
flat in vec4 vAir;
flat in vec3 vSunColour;
flat in vec3 vHaze;
#ifdef FACING
flat in int vLevel;
#endif

uniform sampler2D picture;
uniform sampler2DArray patterns;
uniform sampler2DShadow shadowMap;
uniform sampler2D noise;

// Tint; emission and depth scale; texture offset, fog share and how far a body that thins has given way whole in its
// leaves; and in the rest of it.
uniform vec4 material[4];

out vec4 result;

// As the view's own fogAt, from the values handed on.
float fogOf(float depth)
{
    float thickness = depth * vAir.x;
    float fog = 1.0 - 1.0 / (1.0 + thickness * (1.0 + 0.6 * thickness));
    return mix(fog, 1.0, clamp(depth * vAir.y * 4.0 - 3.0, 0.0, 1.0));
}

float sunlight()
{
#ifdef SHADOWED
    vec2 fromCentre = abs(vShadow.xy - 0.5);
    float fade = clamp(max(fromCentre.x, fromCentre.y) * 10.0 - 4.0, 0.0, 1.0);
    return max(texture(shadowMap, vShadow), max(vShadow.z < 0.0 ? 1.0 : fade, 1.0 - shadowStrength.x));
#else
    return 1.0;
#endif
}

vec3 lamp(vec4 place, vec4 colour, vec4 beam)
{
    vec3 toLamp = place.xyz - vWorld;
    float squared = dot(toLamp, toLamp) + 0.01;
    toLamp *= inversesqrt(squared);
    float strength = max(1.0 - squared * place.w, 0.0);
    float inBeam = clamp((-dot(toLamp, beam.xyz) - colour.w) * beam.w, 0.0, 1.0);
    return colour.rgb * (strength * strength * inBeam * max(dot(vNormal, toLamp) * 0.6 + 0.4, 0.0));
}

// Lamps level off as they pile up, and partly replace the light already there, so they tint rather than bleach.
vec3 withLamps(vec3 light)
{
#ifdef LAMPLIT
    // Written out, because a software driver reads an array far more slowly in a loop. The lamps are read from the
    // view's block: handing them on from each vertex costs the thread that sets triangles up more than it saves here.
    vec3 sum = lamp(lamps[0], lamps[1], lamps[2]) + lamp(lamps[3], lamps[4], lamps[5]);
#ifdef FOUR_LAMPS
    sum += lamp(lamps[6], lamps[7], lamps[8]) + lamp(lamps[9], lamps[10], lamps[11]);
#endif
    float brightest = max(sum.r, max(sum.g, sum.b));
    float levelling = 1.0 / (1.0 + brightest * mix(1.5, 0.7, vAir.z));
    return light * (1.0 - 0.5 * brightest * levelling) + sum * levelling;
#else
    return light;
#endif
}

#ifdef WATER
vec3 water(vec3 albedo, float shore)
{
    vec3 toEye = normalize(eye - vWorld);
#ifdef RIPPLES
    vec4 swell = texture(noise, vWorld.xz * 0.0043 + time * vec2(0.0021, 0.0033));
    vec4 chop = texture(noise, vWorld.zx * 0.023 - time * vec2(0.011, 0.006));
    vec2 slope = (swell.xy + chop.xy - 1.0) * 0.42;
    float wash = sin(time * 1.1 - shore * 7.0 + swell.w * 16.0);
    float surf = smoothstep(0.62, 0.8, shore * (0.8 + 0.14 * wash) + (chop.w - 0.5) * min(shore * 2.0, 0.8));
#else
    vec2 slope = vec2(0.0);
    float surf = smoothstep(0.7, 1.0, shore);
#endif
    vec3 n = normalize(vec3(slope.x, 1.0, slope.y));
    vec3 mirrored = reflect(-toEye, n);
    float glancing = 1.0 - max(dot(n, toEye), 0.0);
    glancing *= glancing;
    vec3 light = skyAmbient + sunColour * max(dot(n, sunDirection), 0.0) * sunlight();
    vec3 colour = mix(albedo * light, skyGradient(abs(mirrored.y) + 0.1), 0.04 + 0.55 * glancing * glancing);
    float toSun = dot(mirrored, sunDirection);
    float sheen = max(toSun * 5.0 - 4.0, 0.0);
    colour += sunColour * (smoothstep(0.993, 0.999, toSun) * 1.3 + sheen * sheen * 0.3);
    return mix(colour, light * 0.96, surf * 0.85);
}
#endif

void main()
{
#ifdef NEAR_THINNED
    // Close to the eye, or to the line of sight to the subject, the surface gives way in a four by four ordered
    // dither, fixed to the screen so that it never crawls: gone a metre inside its reach, whole at the edge of it.
    ivec2 cell = ivec2(gl_FragCoord.xy) & 3;
    int across = cell.x ^ cell.y;
    int rank = ((across & 1) << 3) | ((cell.y & 1) << 2) | (across & 2) | ((cell.y & 2) >> 1);
    float whole = distance(vWorld, eye) - thinnedReach + 1.0;

    // In the cone of sight to the subject, short of it, the surface gives way from two thirds of the cone's width.
    vec3 toSubject = subject - eye;
    float reach = length(toSubject);
    float along = dot(vWorld - eye, toSubject) / max(reach, 0.001);
    if (along > 0.0 && along < reach - subjectMargin)
    {
        float width = along * sightSpread;
        float off = distance(vWorld, eye + toSubject * (along / reach));
        whole = min(whole, (off / width - 0.66) * 3.0);
    }
    whole = min(whole, 1.0 - vGivenWay);
    if (whole < (float(rank) + 0.5) / 16.0)
        discard;
#endif
    vec4 albedo = vColour;
#ifdef FACING
    ivec2 size = textureSize(picture, vLevel);
    vec4 fetched = texelFetch(picture, min(ivec2(vUv * vec2(size)), size - 1), vLevel);
    result = vec4(albedo.rgb * fetched.rgb * (1.0 / max(fetched.a, 0.004)) + vShine.rgb, albedo.a * fetched.a);
    return;
#endif
#ifdef TEXTURED
    vec4 texel = texture(picture, vUv);
    albedo *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
#ifdef CUT_OUT
    if (albedo.a < 0.5)
        discard;
#endif

#if defined(DEPTH_ONLY)
    vec3 colour = vec3(0.0);
#elif defined(WATER) && defined(TEXTURED)
    vec3 colour = water(albedo.rgb, (1.0 - texel.a) * 2.0);
#elif defined(WATER)
    vec3 colour = water(albedo.rgb, vUv.x);
#elif defined(LIT)
    vec3 light = withLamps(vLight.rgb + vSunColour * vLight.a * sunlight());
#ifdef PATTERNED
    // Red shades the surface, green is glass, blue is light behind the glass, alpha is white trim.
    vec4 pattern = texture(patterns, vec3(vPatternUv, vLayer));
    float shade = pattern.r * 2.0;

    // The ground's picture is seen from above, so it streaks a cliff; bands of rock by height break the streaks.
    if (vLayer == float(Ground - Brick + 1) && vNormal.y < 0.8)
    {
        float strata = texture(noise, vec2((vWorld.x + vWorld.z) * 0.0011, vWorld.y * 0.021)).z;
        shade *= 1.0 + smoothstep(0.8, 0.45, vNormal.y) * (strata - 0.5) * 0.8;
    }
    vec3 wall = mix(albedo.rgb, vec3(0.95, 0.94, 0.9), pattern.a) * light;
    vec3 glass = vShine.rgb + (vec3(0.1, 0.16, 0.22) + albedo.rgb * 0.12) * light;
    vec3 colour = mix(wall, glass, pattern.g) * shade + vec3(1.0, 0.78, 0.42) * pattern.b * vAir.z;
    colour += vLayer < float(HouseWindows - Brick) + 0.5 ? vShine.rgb : vec3(0.0);
#else
    vec3 colour = albedo.rgb * light + vShine.rgb;
#endif
#else
    vec3 colour = albedo.rgb + vShine.rgb;
#endif

#ifndef DEPTH_ONLY
    float fog = fogOf(1.0 / gl_FragCoord.w) * vShine.a;
#ifdef BLENDED
    result = vec4(colour, albedo.a * (1.0 - fog));
#else
    result = vec4(mix(colour, vHaze, fog), 1.0);
#endif
#endif
}
