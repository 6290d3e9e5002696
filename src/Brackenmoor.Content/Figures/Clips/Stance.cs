using System.Runtime.InteropServices;

namespace Brackenmoor.Content.Figures.Clips;

/// <summary>A pose as an animator thinks of it: where the weight, feet, hands and tool are. Angles are degrees.</summary>
/// <remarks>It holds nothing but floats, so that two stances can be mixed number by number.</remarks>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Stance
{
    public static readonly Stance AtEase = new()
    {
        Shift = new(0, -0.008f, 0),
        LeftFoot = new(-0.125f, Skeleton.AnkleHeight, 0.01f),
        RightFoot = new(0.125f, Skeleton.AnkleHeight, -0.01f),
        LeftToes = new(0, -9, 0),
        RightToes = new(0, 9, 0),
        LeftHand = new(-0.29f, 0.925f, 0.05f),
        RightHand = new(0.29f, 0.925f, 0.05f),
        Elbows = new(0.3f, -0.3f, -1),
        Curl = 0.3f,
    };

    /// <summary>How far the hips are from their resting place.</summary>
    public Vector3 Shift { get; init; }

    public Vector3 Hips { get; init; }

    /// <summary>The chest's turn against the hips.</summary>
    public Vector3 Torso { get; init; }

    /// <summary>The head's turn against the ground, so that a gaze holds while the body works.</summary>
    public Vector3 Gaze { get; init; }

    /// <summary>A turn of the whole finished pose about the hips, for lying, swimming and falling.</summary>
    public Vector3 Tumble { get; init; }

    /// <summary>The ankle, measured from the figure's origin.</summary>
    public Vector3 LeftFoot { get; init; }

    public Vector3 RightFoot { get; init; }
    public Vector3 LeftToes { get; init; }
    public Vector3 RightToes { get; init; }

    /// <summary>The wrist, measured on the resting figure and carried along by the chest.</summary>
    public Vector3 LeftHand { get; init; }

    public Vector3 RightHand { get; init; }

    /// <summary>The way the right elbow points; the left mirrors it.</summary>
    public Vector3 Elbows { get; init; }

    /// <summary>From flat hands at 0 to fists at 1.</summary>
    public float Curl { get; init; }

    /// <summary>How fully the left (x) and the right (y) hand are on the tool.</summary>
    public Vector2 Hold { get; init; }

    /// <summary>The right fist on the tool, measured from the figure's origin.</summary>
    public Vector3 Grip { get; init; }

    public Vector3 Aim { get; init; }

    /// <summary>The left fist, in the tool's own axes.</summary>
    public Vector3 Support { get; init; }

    /// <summary>Both wrists, the left as the mirror image of the right.</summary>
    public Stance Hands(float x, float y, float z) => this with { LeftHand = new(-x, y, z), RightHand = new(x, y, z) };

    /// <summary>Both ankles, the left as the mirror image of the right.</summary>
    public Stance Feet(float x, float y, float z) => this with { LeftFoot = new(-x, y, z), RightFoot = new(x, y, z) };

    public Pose ToPose() => new Poser(this).Solve();
}
