namespace Brackenmoor.Game.Player.Range;

/// <summary>A pop-up target of the practice range. It faces along x, and falls about z.</summary>
public sealed class ShootingTrainingTarget : Component
{
    private const float DownDegrees = 90f;
    private const float FallsPerSecond = 10f;
    private const float RisesPerSecond = 2f;

    // There is only ever one motion, so a knock-down always ends a raise.
    private bool _isWantedUp;
    private float _progress = 1f;
    private float _startDegrees = DownDegrees;
    private float _currentMoving;
    private int _sens = 1;

    public required ShootingTraining MyManager { get; init; }

    /// <summary>The part that turns down and up, and moves.</summary>
    public required SceneObject Target { get; init; }

    /// <summary>Whether it slides, or swings, while it stands in a series.</summary>
    public bool IsMoving { get; init; }
    public bool IsRotate { get; init; }

    /// <summary>Metres a second, or degrees when it swings.</summary>
    public float XSpeed { get; init; } = 1f;

    /// <summary>How far it goes to either side.</summary>
    public float XMoving { get; init; } = 5f;

    /// <summary>Standing, so that a hit counts.</summary>
    public bool IsAlive => _isWantedUp && _progress >= 1f;

    private float Degrees => Maths.Lerp(_startDegrees, _isWantedUp ? 0f : DownDegrees, _progress);

    public void SetShootCollision()
    {
        if (!IsAlive)
            return;
        MyManager.SetTouchTarget(this);
        SetActive(false);
    }

    /// <summary>Raises it or knocks it down.</summary>
    public void SetActive(bool active)
    {
        if (active != _isWantedUp)
            (_startDegrees, _isWantedUp, _progress) = (Degrees, active, 0f);
    }

    public void SessionStart()
    {
        _sens = Utils.nbRandomSens();
        SetActive(false);
    }

    protected override void OnStarted() => Pose();

    protected override void OnFrame()
    {
        if (_progress < 1f)
            _progress = MathF.Min(1f, _progress + Clock.Delta * (_isWantedUp ? RisesPerSecond : FallsPerSecond));
        else if (IsAlive && MyManager.ActiveSession && (IsMoving || IsRotate))
            Move();
        else
            return;
        Pose();
    }

    private void Move()
    {
        _currentMoving += XSpeed * Clock.Delta * _sens;
        if (MathF.Abs(_currentMoving) > XMoving)
            _sens = -Math.Sign(_currentMoving);
    }

    private void Pose()
    {
        Target.LocalPosition = Target.LocalPosition with { Z = IsMoving ? _currentMoving : 0f };
        Target.LocalRotation =
            Rotations.FromEuler(new(0f, 0f, Degrees))
            * Rotations.FromEuler(new(IsRotate ? -_currentMoving : 0f, 0f, 0f));
    }
}
