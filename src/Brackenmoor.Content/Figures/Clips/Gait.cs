namespace Brackenmoor.Content.Figures.Clips;

/// <summary>A way of walking or running. A planted foot moves back at exactly the gait's speed, so it never slides.</summary>
/// <param name="Speed">Metres a second.</param>
/// <param name="Seconds">The time of two steps.</param>
/// <param name="Contact">The share of that time for which each foot is down.</param>
/// <param name="Vigour">From a stroll at 0 to a sprint at 1: lift, lean, bounce and bend of the arms.</param>
internal sealed record Gait(float Speed, float Seconds, float Contact, float Vigour)
{
    public static readonly Gait Stroll = new(1.4f, 1f, 0.56f, 0f);
    public static readonly Gait Walk = new(1.8f, 0.86f, 0.53f, 0.06f);
    public static readonly Gait Jog = new(3.4f, 0.72f, 0.35f, 0.65f);
    public static readonly Gait Run = new(5.4f, 0.64f, 0.26f, 1f);

    /// <summary>The direction of travel, seen from the figure.</summary>
    public Vector3 Heading { get; init; } = Vector3.UnitZ;

    /// <summary>The clip, with each stance passed through an optional change of manner.</summary>
    public AnimationClip ToClip(Func<Stance, float, Stance>? manner = null)
    {
        var clip = Keyframes.Cycle(Seconds, angle => manner?.Invoke(At(angle), angle) ?? At(angle));
        clip.Velocity = Heading * Speed;
        return clip.WithCurve("FootstepCurve", phase => MathF.Sin(MathF.Tau * (phase - 0.03f)))
            .WithCurve("RightFoot", phase => Planted(phase))
            .WithCurve("LeftFoot", phase => Planted(phase + 0.5f));
    }

    // The right foot lands at angle 0, the left at half a turn.
    public Stance At(float angle)
    {
        var phase = angle / MathF.Tau;
        var swing = MathF.Cos(angle + 0.45f * Vigour) * Heading.Z;
        var midStance = MathF.Cos(2 * (angle - MathF.PI * Contact));
        var bob = float.Lerp(0.024f * midStance - 0.036f, -0.04f * midStance - 0.055f, MathF.Min(1, Vigour * 1.6f));
        var (right, rightToes) = Foot(phase, 1);
        var (left, leftToes) = Foot(phase + 0.5f, -1);
        var sway = MathF.Cos(angle - MathF.PI * Contact);
        return Stance.AtEase with
        {
            Shift = new(0.016f * sway, bob, 0.03f * Vigour),
            Hips = new(2 + 7 * Vigour, -(6 + 3 * Vigour) * swing, 2.5f * sway),
            Torso = new(2 + 6 * Vigour + 1.5f * midStance * Vigour, (11 + 11 * Vigour) * swing, -3.5f * sway),
            Gaze = new(2 + 3 * Vigour, 0, 0),
            RightFoot = right,
            RightToes = rightToes,
            LeftFoot = left,
            LeftToes = leftToes,
            RightHand = Hand(-swing, 1),
            LeftHand = Hand(swing, -1),
            Curl = 0.35f + 0.6f * Vigour,
        };
    }

    private float Planted(float phase) => phase % 1 < Contact ? MathF.Sin(MathF.PI * (phase % 1) / Contact) : 0;

    private (Vector3 Ankle, Vector3 Toes) Foot(float phase, float side)
    {
        phase %= 1;
        var stride = Speed * Seconds * Contact;
        var front = stride * (0.46f - 0.07f * Vigour);
        var back = front - stride;
        var air = 1 - Contact;

        // Along the heading, height and pitch: heel strike, flat foot, push-off, heel kick, knee drive, reach.
        var path = Keyframes.Between<Vector3>(
            [
                (0, new(front, 0.018f, -16)),
                (Contact * 0.25f, new(front - stride * 0.25f, 0, 0)),
                (Contact * 0.6f, new(front - stride * 0.6f, 0, 0)),
                (Contact, new(back, 0.085f + 0.04f * Vigour, 36 + 14 * Vigour)),
                (Contact + air * 0.22f, new(back + 0.06f - 0.1f * Vigour, 0.15f + 0.3f * Vigour, 50 + 55 * Vigour)),
                (Contact + air * 0.55f, new(-0.06f * Vigour, 0.07f + 0.3f * Vigour, 15 + 40 * Vigour)),
                (Contact + air * 0.85f, new(front + 0.1f * Vigour, 0.04f + 0.12f * Vigour, -12)),
                (1, new(front, 0.018f, -16)),
            ],
            phase
        );
        var along = phase < Contact ? front - stride * phase / Contact : path.X;
        var across = MathF.Abs(Heading.X);
        var home = new Vector3(
            side * (0.095f - 0.025f * Vigour + 0.08f * across),
            Skeleton.AnkleHeight,
            side * 0.05f * across
        );
        return (home + Heading * along + Vector3.UnitY * path.Y, new(path.Z * (1 - 0.7f * across), side * 5, 0));
    }

    private Vector3 Hand(float swing, float side)
    {
        var shoulder = float.DegreesToRadians((20 + 24 * Vigour) * swing - 3 - 12 * Vigour);
        var elbow = shoulder + float.DegreesToRadians(22 + 68 * Vigour + 12 * swing);
        var outward = 0.285f - 0.06f * Vigour * MathF.Max(swing, -0.2f);
        return new(
            side * outward,
            1.435f - 0.275f * MathF.Cos(shoulder) - 0.245f * MathF.Cos(elbow),
            0.275f * MathF.Sin(shoulder) + 0.245f * MathF.Sin(elbow)
        );
    }
}
