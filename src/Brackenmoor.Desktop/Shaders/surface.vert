// Light is worked out here, per vertex, to leave little for each pixel.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 colour;
layout(location = 4) in vec4 finishAndBones;
layout(location = 5) in vec4 instancePlace;
layout(location = 6) in vec2 instanceTurn;
layout(location = 7) in vec4 instanceTint;
layout(location = 8) in vec2 instanceGivenWay; // In the leaves and in the rest.

uniform mat4 model;
// Tint; emission and depth scale; texture offset, fog share and how far a body has given way in its leaves; and in the
// rest of it.
uniform vec4 material[4];
#ifdef SKINNED
uniform mat4 bones[32];
#endif

// Corrected for perspective even on a billboard that lies square to the eye. A software driver that cuts a triangle
// at two edges of the view hands on nothing interpolated in screen space to what it keeps, so a puff of spray across
// a corner of the view lost half its square, and foam that lies flat would bend along its diagonal.
out vec4 vColour;
out vec4 vLight; // Ambient light, and how squarely the sun strikes.
out vec4 vShine; // Light added to the surface's own, and the share of fog that it takes.
out vec2 vUv;
out vec2 vPatternUv;
flat out float vLayer;
out vec3 vShadow;
out vec3 vWorld;
out vec3 vNormal;
flat out float vGivenWay; // How far the body or the copy has given way round the eye.
// What every pixel needs of the view, handed on unchanged: a software driver reads these faster than from the view's
// block.
flat out vec4 vAir; // Fog density, far fade, night.
flat out vec3 vSunColour;
flat out vec3 vHaze;
#ifdef FACING
flat out int vLevel; // The billboard's mip level.
#endif

const vec3 LAMPLIGHT = vec3(1.0, 0.8, 0.48);

float is(float finish, int kind)
{
    return float(finish == float(kind));
}

vec2 patternUv(float finish)
{
    if (finish >= float(HouseWindows))
        return uv * 0.25;
    bool isLevel = abs(normal.y) > 0.96 || (finish >= float(Paving) && finish <= float(Ground));
    float along = abs(normal.x) > abs(normal.z) ? position.z : position.x;
    vec2 metres = isLevel ? position.xz : vec2(along, position.y / max(length(normal.xz), 0.25));
    return metres / (finish == float(Ground) ? 22.0 : finish == float(Asphalt) ? 12.0 : 4.8);
}

void light(vec3 world, vec3 n, float finish)
{
    vec3 toEye = normalize(eye - world);
    vec3 mirrored = reflect(-toEye, n);
    float facing = dot(n, sunDirection);
    float glancing = 1.0 - abs(dot(n, toEye));
    glancing *= glancing * glancing;

    // Shaded walls differ a little by bearing, or their corners would vanish.
    vec3 ambient = mix(groundAmbient, skyAmbient, 0.5 + 0.5 * n.y) * (1.0 + 0.06 * n.x + 0.06 * facing);
    float sun = max(mix(facing, facing * 0.7 + 0.25, is(finish, Foliage)), 0.0);

    float isFacade = step(float(HouseWindows), finish);
    float isGlass = is(finish, Glass) + is(finish, ShopGlass);
    float mirror = is(finish, Paint) * (0.03 + 0.25 * glancing) + is(finish, Metal) * (0.2 + 0.3 * glancing)
        + (isGlass + isFacade) * (0.3 + 0.45 * glancing);
    vec3 surroundings = mix(groundAmbient * 0.6, skyGradient(mirrored.y * 0.7 + 0.12), smoothstep(-0.5, 0.15, mirrored.y));
    float highlight = max(dot(mirrored, sunDirection), 0.0);
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight * highlight * min(mirror * 8.0, 0.6);
    vec3 shine = surroundings * mirror + sunColour * highlight;

    float glow = is(finish, Glow) + is(finish, NightGlow) * night;
    float shopLight = is(finish, ShopGlass) * night;
    shine += vColour.rgb * glow * 1.1 + LAMPLIGHT * shopLight * 0.8 + material[1].rgb;
    vColour.rgb *= (1.0 - glow) * (1.0 - mirror * (1.0 - isFacade));
    vLight = vec4(ambient, sun);
    vShine.rgb = shine;
}

void main()
{
#if defined(INSTANCED)
    mat3 turn = mat3(instanceTurn.y, 0, -instanceTurn.x, 0, 1, 0, instanceTurn.x, 0, instanceTurn.y);
    vec3 world = turn * position * instancePlace.w + instancePlace.xyz;
    vColour = colour * instanceTint;
    vec2 givenWay = max(vec2(material[2].w, material[3].x), instanceGivenWay);
#else
#ifdef SKINNED
    float weight = finishAndBones.w / 255.0;
    mat4 pose = bones[int(finishAndBones.y)] * (1.0 - weight) + bones[int(finishAndBones.z)] * weight;
#else
    mat4 pose = model;
#endif
    mat3 turn = mat3(pose);
    vec3 world = (pose * vec4(position, 1.0)).xyz;
    vColour = colour;
    vec2 givenWay = vec2(material[2].w, material[3].x);
#endif
    // A tree's trunk may stay as its crown gives way.
    vGivenWay = mix(givenWay.y, givenWay.x, is(finishAndBones.x, Foliage));
    gl_Position = viewProjection * vec4(world, 1.0);
    gl_Position.z *= material[1].w;
    gl_Position = withDepthRange(gl_Position);
    vUv = uv + material[2].xy;
#ifdef FACING
    vLevel = int(finishAndBones.y);
#endif

#ifndef DEPTH_ONLY
    vColour *= material[0];
    vShine = vec4(material[1].rgb, material[2].z);
    vAir = vec4(fogDensity, farFade, night, 0.0);
    vSunColour = sunColour;
    vHaze = haze;
    vWorld = world;
    vNormal = normalize(turn * normal + vec3(0.0, 1e-9, 0.0));
    vShadow = (worldToShadow * vec4(world + vNormal * shadowTexel * 1.3, 1.0)).xyz;
    float finish = finishAndBones.x;
#ifdef LIT
    light(world, vNormal, finish);
#endif
#ifdef FACING
    // A billboard faces the eye and is small beside the fog's reach, so it is lit and fogged at its corners, which
    // leaves each pixel only its texel to take. It has no lamps or shadows.
#ifdef LIT
    vColour.rgb *= vLight.rgb + sunColour * vLight.a;
#endif
    vColour.a *= 1.0 - fogAt(gl_Position.w) * vShine.a;
#endif
#ifdef PATTERNED
    vPatternUv = patternUv(finish);
    vLayer = max(finish - float(Brick - 1), 0.0);
#endif
#endif
}
