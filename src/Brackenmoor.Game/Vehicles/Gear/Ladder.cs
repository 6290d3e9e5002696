namespace Brackenmoor.Game.Vehicles.Gear;

/// <summary>A helicopter's rescue ladder: a winch that pays out and hauls in a chain of hinged segments.</summary>
public sealed class Ladder : Component
{
    private const float Volume = 0.7f;
    private const float StoppedSpeed = 1e-7f;

    private readonly List<SceneObject> _segments = [];

    /// <summary>One segment: a kinematic body with a hinge joint.</summary>
    public required Template LadderRigged { get; init; }
    public int MaxLadders { get; init; } = 10;

    /// <summary>Metres paid out for each segment.</summary>
    public float HeightLadder { get; init; } = 0.45f;

    /// <summary>Metres in a fixed step.</summary>
    public float MaxSpeed { get; init; } = 0.01f;
    public float AccSpeed { get; init; } = 1f;

    /// <summary>The winch running, and the winch stopping.</summary>
    public required SoundClip treuilDebut { get; init; }
    public required SoundClip treuilFin { get; init; }

    /// <summary>The winch point; unless set, the object named "PlayerLadder".</summary>
    public SceneObject Target { get; set; } = null!;

    /// <summary>Whether the last command has been carried out.</summary>
    public bool isLadderReady { get; private set; }

    /// <summary>Oldest first, so that the last hangs at the winch.</summary>
    public IReadOnlyList<SceneObject> allLadder => _segments;
    public SceneObject ladderRoot => _segments[^1];
    public float ladderOneLength { get; private set; }
    public float ladderSpeed { get; private set; }

    /// <summary>The speed asked of the winch; positive pays out.</summary>
    public float TargetSpeed
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            Sound.Loop = value != 0f;
            Sound.Play(value != 0f ? treuilDebut : treuilFin);
        }
    }

    private SoundSource Sound => field ??= Owner.Require<SoundSource>();

    public void ExtandRope() => Command(MaxSpeed, isPossible: _segments.Count < MaxLadders - 1);

    public void RetractRope() => Command(-MaxSpeed, isPossible: _segments.Count > 1);

    public void StopRope() => Command(0f, isPossible: true);

    protected override void OnStarted()
    {
        Target ??= Stage.Find("PlayerLadder")!;
        Sound.Volume = Volume;
        AddSegment();
    }

    protected override void OnFixedStep()
    {
        ladderSpeed = Maths.Lerp(ladderSpeed, TargetSpeed, Clock.Delta * AccSpeed);
        if (ladderSpeed > StoppedSpeed)
            PayOut();
        else if (ladderSpeed < -StoppedSpeed)
            HaulIn();
        ladderRoot.SetPose(Target.Position + Vectors.Down * ladderOneLength, Target.Rotation);
    }

    private void Command(float speed, bool isPossible)
    {
        isLadderReady = !isPossible;
        if (isPossible)
            TargetSpeed = speed;
    }

    private void PayOut()
    {
        if (_segments.Count == MaxLadders - 1)
            (TargetSpeed, isLadderReady) = (0f, true);
        if (_segments.Count >= MaxLadders)
        {
            TargetSpeed = ladderSpeed = 0f;
            return;
        }

        ladderOneLength += ladderSpeed;
        if (ladderOneLength <= HeightLadder)
            return;
        ladderOneLength = 0f;
        var released = ladderRoot;
        released.Require<HingeJoint>().Connected = AddSegment().Require<Body>();
        released.Require<Body>().IsKinematic = false;
    }

    private void HaulIn()
    {
        ladderOneLength += ladderSpeed;
        if (ladderOneLength >= 0f)
            return;
        if (_segments.Count == 1)
        {
            TargetSpeed = ladderOneLength = ladderSpeed = 0f;
            return;
        }

        ladderOneLength = HeightLadder;
        ladderRoot.Destroy();
        _segments.RemoveAt(_segments.Count - 1);
        ladderRoot.Require<Body>().IsKinematic = true;
    }

    private SceneObject AddSegment()
    {
        _segments.Add(Stage.Spawn(LadderRigged(), Target.Position, Target.Rotation, Owner));
        return ladderRoot;
    }
}
