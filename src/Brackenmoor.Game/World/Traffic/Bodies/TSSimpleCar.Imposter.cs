namespace Brackenmoor.Game.World.Traffic.Bodies;

// The cheap motion of a distant car, which hugs the ground that a ray finds a few times a second.
public sealed partial class TSSimpleCar
{
    private const float StepsEachSecond = 50f;
    private const float SlowestCornerShare = 0.2f;
    private const float SettlingRate = 7f;
    private const float TiltRate = 4f;
    private const float ProbeLift = 1f;
    private const float ProbeMetres = 5f;
    private const float ProbeSlots = 10f;

    /// <summary>The speed gained: in a step as it is set, and in a second once the car has been created.</summary>
    public float accXZ_imposter { get; set; } = 0.1f;

    /// <summary>The degrees turned at full steering, likewise.</summary>
    public float turnSpeed_imposter { get; set; } = 3f;

    public float vitesseXZ_imposter { get; private set; }
    public float goalVitesseXZ_imposter { get; private set; }
    public Vector3 currentSpeed_imposter { get; private set; }
    public Quaternion selfRotation { get; private set; }

    /// <summary>What the ground probe hits.</summary>
    public int layerMask { get; init; } = Layers.Mask(Layers.Ground, Layers.LargeScenery, Layers.HugeScenery);

    /// <summary>The seconds between two ground probes.</summary>
    public float RefreshTime { get; init; } = 0.25f;
    public float countRefreshTime { get; private set; }
    public CastHit groundHit { get; private set; }
    public float groundDistance { get; private set; }

    protected override void OnFrame()
    {
        countRefreshTime += Clock.Delta;
        if (countRefreshTime < RefreshTime)
            return;
        countRefreshTime -= RefreshTime;
        var isFound = Casts.Ray(
            Owner.Position + Vectors.Up * ProbeLift,
            -Owner.Up,
            ProbeMetres,
            out var hit,
            layerMask
        );
        (groundHit, groundDistance) = (hit, isFound ? hit.Distance - ProbeLift : ProbeMetres);
    }

    private void Glide()
    {
        var seconds = Clock.Delta;
        selfRotation = Owner.Rotation * Rotations.Yaw(turnSpeed_imposter * seconds * steering);

        var share = Maths.Clamp(1f - MathF.Abs(2f * steering), SlowestCornerShare, 1f);
        goalVitesseXZ_imposter = isBreaking || isPause ? 0f : currentMaxSpeed * share;
        var rate = vitesseXZ_imposter < goalVitesseXZ_imposter ? accXZ_imposter : 2f * accXZ_imposter;
        var speed = Maths.MoveTowards(vitesseXZ_imposter, goalVitesseXZ_imposter, rate * seconds);
        mySpeed = lastSpeed = vitesseXZ_imposter = Maths.Clamp(speed, 0f, currentMaxSpeed);

        var yaw = selfRotation.ToEuler().Y * Maths.DegreesToRadians;
        currentSpeed_imposter = new(
            mySpeed * CosSinFast.Sine(yaw),
            -SettlingRate * groundDistance,
            mySpeed * CosSinFast.Cose(yaw)
        );
        var level = Rotations.FromTo(Owner.Up, groundHit.Collider is null ? Vectors.Up : groundHit.Normal);
        Owner.SetPose(
            Owner.Position + currentSpeed_imposter * seconds,
            Quaternion.Lerp(selfRotation, level * selfRotation, TiltRate * seconds)
        );
    }
}
