namespace Brackenmoor.Game.World.Cameras;

// Keeping scenery from coming between the camera and what it looks at.
public sealed partial class CameraMove
{
    /// <summary>The tag of colliders that never pull the camera in.</summary>
    public const string IgnoredTag = "IgnoreCam";

    private const float BlockingRadius = 0.2f;

    // So near that even the corners of the picture stay inside the sphere that is kept free.
    private const float CrampedNearClip = 0.1f;

    // How far the corners of the near plane are from the camera, in near distances, on a wide screen.
    private const float CornerReach = 1.8f;

    // Enough for one cast to start clearly on the right side of the surface that another has met.
    private const float Margin = 0.05f;

    // A vehicle is drawn wider and longer than the boxes that it collides with: lockers, ladders, steps and mirrors
    // stand out from its hull by up to about this much, so the camera keeps that much further off a vehicle's hull.
    private const float BodyworkMargin = 0.5f;

    private static readonly int Vehicles = Layers.Mask(Layers.PlayerVehicle);
    private static readonly List<Collider> Alongside = [];

    private readonly List<Collider> _touched = [];
    private float _nearClip = FootNearClip;

    /// <summary>The layers that block the view.</summary>
    public int layerMask { get; init; } = Layers.Mask(Layers.Ground, Layers.MediumScenery, Layers.LargeScenery);

    // A jammed door or a heap of rubble is a wall until it is broken; to someone on foot, so is a parked fire engine.
    private int Blockers => Config.IsOnFoot ? RidingBlockers | Vehicles : RidingBlockers;

    private int RidingBlockers => layerMask | Layers.Mask(Layers.Breakable);

    private void SetNearClip(float metres) => thisCam.NearClip = _nearClip = metres;

    // Drawn in nearer than this, the camera would stand in the player's head or against the wall; it rises over what
    // stands behind instead, by the first of these steps that leaves it room, or else swings aside past a post.
    private const float LeastReach = 1.5f;
    private static readonly float[] RiseDegrees = [15f, 30f, 45f, 60f];
    private static readonly float[] SwingDegrees = [20f, -20f, 40f, -40f];

    private Vector3 KeepClearOfScenery(Vector3 direction)
    {
        if (isPlayerTransition > 0f || Config.PlayerControl == Config.PlayerControlEnum.Airplane)
            return direction;
        // Aiming looks over the shoulder along the shot, which a raised camera would no longer do.
        var isAimed = isAiming || Config.MyGunsManager.AimStatus == GunsManager.AimEnum.Aiming;
        (direction, distance) = ClearView(targetPosition, direction, distance, Blockers, canRise: !isAimed);
        return direction;
    }

    /// <summary>
    /// The way from a look point to the camera, and how far along it the camera may stand: as wanted, drawn in by what
    /// is in the way, or raised over it or swung past it when drawing in would bring the camera too near.
    /// </summary>
    private static (Vector3 Direction, float Reach) ClearView(
        Vector3 look,
        Vector3 direction,
        float wanted,
        int blockers,
        bool canRise = true
    )
    {
        var reach = FreeDistance(look, direction, wanted, blockers);
        var least = MathF.Min(wanted, LeastReach);
        var across = direction with { Y = 0f };
        if (!canRise || reach >= least || across.LengthSquared() < 1e-4f)
            return (direction, reach);
        var elevation = MathF.Asin(Math.Clamp(direction.Y, -1f, 1f));
        across = Vector3.Normalize(across);
        foreach (var rise in RiseDegrees)
        {
            var angle = elevation + float.DegreesToRadians(rise);
            var raised = across * MathF.Cos(angle) + Vectors.Up * MathF.Sin(angle);
            var room = FreeDistance(look, raised, wanted, blockers);
            if (room >= least)
                return (raised, room);
        }
        foreach (var swing in SwingDegrees)
        {
            var swung = Vector3.Transform(direction, Rotations.Yaw(swing));
            var room = FreeDistance(look, swung, wanted, blockers);
            if (room >= least)
                return (swung, room);
        }
        return (direction, reach);
    }

    // Drawn in so near that it comes into the player's head, as it may while aiming against a wall, where it does not
    // rise, the camera does not draw the body, and the view is the player's own along the shot.
    private const float HeadRoom = 0.45f;

    // A cast does not see what it starts inside, so the look point itself must stay out of the walls.
    private float ShoulderShift(Vector3 centre, Vector3 right) =>
        vectorRIGHT <= 0f ? vectorRIGHT : Utils.ZeroSup(FreeDistance(centre, right, vectorRIGHT + Margin) - Margin);

    private void KeepOutOfOwnHead()
    {
        if (!Config.IsOnFoot || !Config.MyCharacter.Exists())
            return;
        var isInHead = Owner.Position.DistanceTo(Config.MyCharacter.Head.Position) < HeadRoom;
        if (isInHead == (_hiddenFigure.Count == 0))
            ShowOwnFigure(!isInHead, isBodyOnly: true);
    }

    private void FitNearClip()
    {
        var corners = _nearClip * CornerReach;
        var isCramped =
            Casts.Overlap(Owner.Position, corners, _touched, Blockers & ~Vehicles) > 0
            || Casts.Overlap(Owner.Position, corners + BodyworkMargin, _touched, Blockers & Vehicles) > 0;
        thisCam.NearClip = isCramped ? MathF.Min(CrampedNearClip, _nearClip) : _nearClip;
    }

    private float FreeDistance(Vector3 from, Vector3 direction, float wanted) =>
        FreeDistance(from, direction, wanted, Blockers);

    private static float FreeDistance(Vector3 from, Vector3 direction, float wanted, int blockers)
    {
        var reach = FreeDistance(from, direction, wanted, blockers & ~Vehicles, BlockingRadius);
        if ((blockers & Vehicles) == 0)
            return reach;
        // A wide cast keeps the camera off the bodywork as it passes a vehicle. One that starts within the margin, by a
        // vehicle that the player stands against, does not see that vehicle, so then the narrow cast is drawn in by it.
        var wide = BlockingRadius + BodyworkMargin;
        if (Casts.Overlap(from, wide, Alongside, Vehicles) == 0)
            return FreeDistance(from, direction, reach, Vehicles, wide);
        var narrow = FreeDistance(from, direction, reach, Vehicles, BlockingRadius);
        return narrow < reach ? MathF.Max(narrow - BodyworkMargin, 0f) : reach;
    }

    private static float FreeDistance(Vector3 from, Vector3 direction, float wanted, int blockers, float radius)
    {
        // A cast that goes on from inside an ignored collider passes through it.
        for (var start = 0f; start < wanted; )
        {
            if (!Casts.Sphere(from + direction * start, radius, direction, wanted - start, out var hit, blockers))
                break;
            if (hit.Collider.Owner.Tag != IgnoredTag)
                return start + hit.Distance;
            start += hit.Distance + Margin;
        }
        return wanted;
    }
}
