using static Brackenmoor.Content.Figures.Clips.Keyframes;

namespace Brackenmoor.Content.Figures.Clips;

/// <summary>Getting in, steering and getting out. A seated figure's origin is the floor beneath its hips.</summary>
internal static class VehicleClips
{
    public static readonly Stance Seated = Stance.AtEase.Feet(0.14f, 0.11f, 0.58f).Hands(0.17f, 1.08f, 0.3f) with
    {
        Shift = new(0, -0.5f, 0),
        Hips = new(-14, 0, 0),
        Torso = new(10, 0, 0),
        LeftToes = new(-15, -8, 0),
        RightToes = new(-15, 8, 0),
    };

    // On a water scooter's saddle, whose origin is the floor of the wells beside it: a foot in each well and both fists on
    // the bars.
    private static readonly Stance Astride = Seated
        .Feet(0.34f, Skeleton.AnkleHeight, 0.16f)
        .Hands(0.33f, 1.31f, 0.37f) with
    {
        Shift = new(0, -0.32f, 0),
        LeftToes = new(-10, -22, 0),
        RightToes = new(-10, 22, 0),
        Elbows = new(0.8f, -1, -0.2f),
        Curl = 1,
    };

    private static readonly Stance Ease = Stance.AtEase;

    // One foot in the cab and one on the step, ducking under the roof.
    private static readonly Stance Climbing = Ease with
    {
        Shift = new(0.04f, -0.2f, -0.04f),
        Hips = new(16, 0, 0),
        Torso = new(20, 10, -6),
        Gaze = new(15, 25, 0),
        RightFoot = new(0.3f, 0.42f, 0.3f),
        LeftHand = new(-0.12f, 1.5f, 0.42f),
        RightHand = new(0.42f, 1.45f, 0.32f),
        Curl = 0.9f,
    };

    private static readonly Stance AtDoor = Steering(0) with
    {
        LeftHand = new(-0.6f, 1.24f, 0.26f),
        Torso = new(10, -14, 8),
        Gaze = new(5, -50, 0),
    };

    /// <summary>Seconds into getting in at which the driver is seated and takes control; the door is shut by then.</summary>
    public const float SeatedSeconds = 1.4f;

    /// <summary>Control passes just after the figure has been drawn into its seat.</summary>
    public static readonly AnimationClip GetInCar = Through(
            (0, Ease),
            (0.25f, Ease with { Torso = new(4, 25, 0), Gaze = new(0, 45, 0), RightHand = new(0.4f, 1.35f, 0.42f) }),
            (0.55f, Ease with { Torso = new(0, -5, 0), Gaze = new(0, 35, 0), RightHand = new(0.05f, 1.35f, 0.42f) }),
            (0.82f, Climbing),
            (1.2f, AtDoor),
            (1.6f, Steering(0))
        )
        .WithEvent(0.2f, nameof(AnimatorEvents.PlayInteractionAudio))
        .WithEvent(SeatedSeconds, nameof(AnimatorEvents.StartInteraction));

    /// <summary>Control returns just after the figure has been drawn out to the kerb.</summary>
    public static readonly AnimationClip GetOutCar = Through(
            (0, Steering(0)),
            (0.4f, AtDoor),
            (0.9f, AtDoor with { Hips = new(0, -30, 0), LeftFoot = new(-0.42f, 0.1f, 0.3f) }),
            (1.2f, Climbing with { Gaze = new(25, -30, 0) }),
            (1.5f, Ease.Hands(0.36f, 1.02f, 0.16f) with { Shift = new(0, -0.14f, -0.04f), Torso = new(14, 0, 0) }),
            (1.8f, Ease with { Torso = new(0, 15, 0), Gaze = new(0, 30, 0), RightHand = new(0.42f, 1.3f, 0.35f) }),
            (2.1f, Ease)
        )
        .WithEvent(0.2f, nameof(AnimatorEvents.PlayInteractionAudio))
        .WithEvent(2.08f, nameof(AnimatorEvents.RetrieveControlToCharacter));

    public static readonly ClipSource Drive = BySteering(Steering);

    public static readonly AnimationClip Ride = Held(Astride);

    public static readonly ClipSource Helm = BySteering(turn =>
        OnWheel(Ease.Feet(0.19f, 0.09f, 0) with { Shift = new(0, -0.03f, 0) }, turn, 1.14f)
    );

    private static ClipBlend BySteering(Func<float, Stance> stanceAt) =>
        new("Steering", (-1, Held(stanceAt(-1))), (0, Held(stanceAt(0))), (1, Held(stanceAt(1))));

    private static Stance Steering(float turn) => OnWheel(Seated, turn, 1.27f);

    private static Stance OnWheel(Stance body, float turn, float height)
    {
        const float WheelRadius = 0.18f;
        var (sin, cos) = MathF.SinCos(turn);
        var rim = new Vector3(cos, -sin, -0.3f * sin) * WheelRadius;
        var hub = new Vector3(0, height, 0.37f);
        return body with
        {
            Torso = body.Torso + new Vector3(0, 0, -4 * turn),
            Gaze = new(0, 18 * turn, 0),
            LeftHand = hub - rim,
            RightHand = hub + rim,
            Elbows = new(0.4f, -1, -0.3f),
            Curl = 1,
        };
    }
}
