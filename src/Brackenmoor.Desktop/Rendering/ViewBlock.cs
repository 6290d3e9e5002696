/*
 * Packs what the shaders need to know of one view into matrices and four-float vectors, with a
 * lone number often riding in the W of a colour or direction. The constructor reads the viewpoint,
 * the shadow map and the chosen lamps, so the map must be aimed and the lamps chosen for that same
 * view first. Field order and size are the layout the shader reads, so a change here needs its
 * match there.
 */
using System.Runtime.CompilerServices;

namespace Brackenmoor.Desktop.Rendering;

/// <summary>The values that hold for a whole view, laid out as view.glsl reads them.</summary>
internal struct ViewBlock
{
    public const int MaxLamps = 4;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 WorldToShadow;
    public Vector4 EyeAndTime;
    public Vector4 SunDirectionAndNight;
    public Vector4 SunColourAndShadowTexel;
    public Vector4 SkyAmbientAndCloudCover;
    public Vector4 GroundAmbientAndFogDensity;
    public Vector4 ZenithAndFarFade;
    public Vector4 Haze;
    public Vector4 CloudColour;
    public Vector4 Subject;
    public Vector4 ShadowStrength;
    public LampValues Lamps;

    public ViewBlock(in Viewpoint view, ShadowMap shadows, NearestLamps lamps)
    {
        var air = view.Atmosphere;
        var fadesIntoSky = view.Camera.Background is null && air.FogDensity > 0f;
        ViewProjection = view.ViewProjection;
        WorldToShadow = shadows.WorldToMap;
        EyeAndTime = new(view.Eye, (float)Clock.Time);
        SunDirectionAndNight = new(air.SunDirection, air.Night);
        SunColourAndShadowTexel = Pack(air.SunColour, shadows.TexelSize);
        SkyAmbientAndCloudCover = Pack(air.SkyAmbient, air.CloudCover);
        GroundAmbientAndFogDensity = Pack(air.GroundAmbient, air.FogDensityAt(view.Eye.Y));
        // Zero turns the fade off. The floor of 1000 means that a far clip of 400 still gives 1 /
        // 1000.
        ZenithAndFarFade = Pack(air.Zenith, fadesIntoSky ? 1f / MathF.Max(view.Camera.FarClip, 1000f) : 0f);
        Haze = Pack(air.Haze, Material.ThinnedReach);
        CloudColour = Pack(air.CloudColour, Material.SubjectMargin);
        // With no subject, the cone of sight shrinks to the eye and nothing lies in it.
        Subject = new(view.Subject ?? view.Eye, Material.SightSpread);
        ShadowStrength = new(air.ShadowStrength, 0f, 0f, 0f);
        // Fills three vectors for each chosen lamp from the front; the slots of absent lamps stay
        // zero.
        lamps.Write(Lamps);
    }

    public static Vector4 Pack(Colour colour, float last) => new(colour.R, colour.G, colour.B, last);

    [InlineArray(MaxLamps * 3)]
    internal struct LampValues
    {
        private Vector4 _first;
    }
}
