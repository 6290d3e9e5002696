/*
 * Builds a paraglider whose canopy and lines are one mesh, made on first use and shared by later
 * gliders. Its animator plays the opening clip once and goes on to the looping flight clip; both
 * only move the canopy's transform. Inflate must end unscaled and level, because Breathe starts
 * from a scale of 1 and never sets the tilt.
 */
namespace Brackenmoor.Content.Figures;

/// <summary>The canopy and its lines, built about the harness.</summary>
public static class Paraglider
{
    /// <summary>
    /// CellColour matches on distances from the tip of 0 to 6, which holds for 14 cells; another
    /// count needs new cases there.
    /// </summary>
    private const int Cells = 14;
    private const float ArcDegrees = 58f;
    private const float ArcRadius = 3.2f;
    private const float ArcCentre = 0.5f;
    private const float OpeningSeconds = 0.9f;

    private static readonly Lazy<Mesh> Wing = new(BuildWing);

    public static SceneObject Build()
    {
        var root = new SceneObject("Paraglider");
        var canopy = root.AddChild("Canopy").With(new MeshRenderer { Mesh = Wing.Value });
        var opening = new AnimationClip(OpeningSeconds, phase => Inflate(canopy, phase));
        var flying = new AnimationClip(3f, phase => Breathe(canopy, phase)) { Loops = true };
        var states = new AnimatorLayer()
            .State("GliderOn", opening, next: "Flying", speed: "Speed")
            .State("Flying", flying);
        return root.With(
            new ParagliderManager
            {
                AnimGlider = canopy.Add(new Animator(states)),
                audioOn = canopy.Add(new SoundSource { Clip = BodySounds.CanopyOpening }),
                audioOff = canopy.Add(new SoundSource { Clip = BodySounds.CanopyClosing }),
            }
        );
    }

    // The lines pay out behind first; then the cells fill and the wing swings overhead.
    private static void Inflate(SceneObject canopy, float phase)
    {
        // The span starts at 0.1 and is fully open by phase 0.8. The last term swells it to 1.08
        // at 0.825 and has died away at 1, so the wing overshoots and settles.
        var span =
            0.1f
            + 0.9f * Maths.SmoothEdge(0.25f, 0.8f, phase)
            + 0.08f * MathF.Sin(MathF.PI * Maths.InverseLerp(0.65f, 1f, phase));
        canopy.LocalScale = new(
            span,
            0.15f + 0.85f * Maths.SmoothEdge(0f, 0.45f, phase),
            0.4f + 0.6f * Maths.Smooth(phase)
        );
        canopy.LocalEuler = new(-45f * (1f - Maths.Smooth(phase)), 0, 0);
    }

    private static void Breathe(SceneObject canopy, float phase) =>
        canopy.LocalScale = new(1f + 0.012f * MathF.Sin(MathF.Tau * phase), 1, 1);

    private static Mesh BuildWing()
    {
        Vector2[] aerofoil = Outlines.Of(
            0.5f,
            0,
            0.44f,
            0.07f,
            0.25f,
            0.125f,
            -0.1f,
            0.09f,
            -0.5f,
            -0.02f,
            -0.1f,
            -0.012f,
            0.4f,
            -0.04f
        );
        // There are 29 ribs at stations from -1 to 1. Even ones are the seams, drawn in to 0.8 of
        // the thickness, and odd ones the crests at 1.1, so each cell bulges across two spans.
        // That is why the colour is chosen by span / 2.
        var ribs = Enumerable
            .Range(0, 2 * Cells + 1)
            .Select(rib =>
                Array.ConvertAll(
                    aerofoil,
                    point => At(rib / (float)Cells - 1, point * new Vector2(1, rib % 2 == 0 ? 0.8f : 1.1f))
                )
            );
        var mesh = new MeshBuilder()
            .Smooth()
            .Paint(Palette.EngineRed)
            .Skin(
                [.. ribs],
                (span, band) => new Coat(band == 6 ? Palette.Charcoal : CellColour(span / 2), Finish.Foliage)
            );
        return mesh.Mirrored(Lines).Build();

        static Colour CellColour(int cell) =>
            Math.Min(cell, Cells - 1 - cell) switch
            {
                0 or 6 => Palette.SafetyYellow,
                2 or 5 => Palette.White,
                _ => Palette.EngineRed,
            };
    }

    /// <summary>
    /// Only the side with positive x is drawn, as Mirrored supplies the other. At each of four
    /// stations one line runs forward and one aft from the link.
    /// </summary>
    private static void Lines(MeshBuilder mesh)
    {
        var link = new Vector3(0.34f, 0.62f, 0.04f);
        mesh.Paint(Palette.Charcoal).Beam(new(0.15f, 0.12f, -0.06f), link, 0.03f, 0.012f).Paint(Palette.White);
        foreach (var along in (float[])[0.15f, 0.43f, 0.72f, 0.98f])
            mesh.Cylinder(link, At(along, new(0.35f, 0)), 0.006f, 3)
                .Cylinder(link, At(along, new(-0.35f, 0)), 0.006f, 3);
    }

    /// <summary>A point of the aerofoil, at a station from -1 at the left tip to 1 at the right.</summary>
    private static Vector3 At(float station, Vector2 point)
    {
        // The chord narrows from 2.1 in the middle to about 0.94 at the tips. The middle of the
        // wing lies 3.7 above the harness, and the tips about 2.7 out and 2.2 up.
        var chord = 2.1f * MathF.Sqrt(1f - 0.8f * station * station);
        var radius = ArcRadius + point.Y * chord;
        return new(
            radius * Maths.SinDegrees(station * ArcDegrees),
            ArcCentre + radius * Maths.CosDegrees(station * ArcDegrees),
            point.X * chord
        );
    }
}
