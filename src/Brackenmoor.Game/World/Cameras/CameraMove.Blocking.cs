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

    private readonly List<Collider> _touched = [];
    private float _nearClip = FootNearClip;

    /// <summary>The layers that block the view.</summary>
    public int layerMask { get; init; } = Layers.Mask(Layers.Ground, Layers.MediumScenery, Layers.LargeScenery);

    // A jammed door or a heap of rubble is a wall until it is broken; to someone on foot, so is a parked fire engine.
    private int Blockers => Config.IsOnFoot ? RidingBlockers | Layers.Mask(Layers.PlayerVehicle) : RidingBlockers;

    private int RidingBlockers => layerMask | Layers.Mask(Layers.Breakable);

    private void SetNearClip(float metres) => thisCam.NearClip = _nearClip = metres;

    private void KeepClearOfScenery(Vector3 direction)
    {
        if (isPlayerTransition <= 0f && Config.PlayerControl != Config.PlayerControlEnum.Airplane)
            distance = FreeDistance(targetPosition, direction, distance);
    }

    // A cast does not see what it starts inside, so the look point itself must stay out of the walls.
    private float ShoulderShift(Vector3 centre, Vector3 right) =>
        vectorRIGHT <= 0f ? vectorRIGHT : Utils.ZeroSup(FreeDistance(centre, right, vectorRIGHT + Margin) - Margin);

    private void FitNearClip()
    {
        var isCramped = Casts.Overlap(Owner.Position, _nearClip * CornerReach, _touched, Blockers) > 0;
        thisCam.NearClip = isCramped ? MathF.Min(CrampedNearClip, _nearClip) : _nearClip;
    }

    private float FreeDistance(Vector3 from, Vector3 direction, float wanted) =>
        FreeDistance(from, direction, wanted, Blockers);

    private static float FreeDistance(Vector3 from, Vector3 direction, float wanted, int blockers)
    {
        // A cast that goes on from inside an ignored collider passes through it.
        for (var start = 0f; start < wanted; )
        {
            if (
                !Casts.Sphere(
                    from + direction * start,
                    BlockingRadius,
                    direction,
                    wanted - start,
                    out var hit,
                    blockers
                )
            )
                break;
            if (hit.Collider.Owner.Tag != IgnoredTag)
                return start + hit.Distance;
            start += hit.Distance + Margin;
        }
        return wanted;
    }
}
