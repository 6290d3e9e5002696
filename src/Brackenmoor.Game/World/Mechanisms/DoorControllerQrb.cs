namespace Brackenmoor.Game.World.Mechanisms;

/// <summary>A door or gate that opens, or closes again, each time it is triggered.</summary>
public sealed class DoorControllerQrb : Component
{
    private float _secondsLeft;

    public bool isInteractOnEnable { get; init; } = true;
    public required float Speed { get; init; }

    /// <summary>Seconds that one motion lasts.</summary>
    public required float RotateTime { get; init; }

    public required Vector3 OpenedRot { get; init; }
    public Vector3 ClosedRot { get; init; }
    public required SceneObject RotateTransform { get; init; }

    /// <summary>A second leaf, which turns the other way.</summary>
    public SceneObject? RotateTransformMirror { get; init; }

    public bool isOpened { get; private set; }
    public bool isTriggered => _secondsLeft > 0f;

    /// <summary>Starts a motion, unless one is running.</summary>
    public void Interact()
    {
        if (!isTriggered)
            _secondsLeft = RotateTime;
    }

    protected override void OnEnabled()
    {
        if (isInteractOnEnable)
            Interact();
    }

    protected override void OnFrame()
    {
        if (!isTriggered)
            return;
        var target = isOpened ? ClosedRot : OpenedRot;
        Turn(RotateTransform, target);
        if (RotateTransformMirror is not null)
            Turn(RotateTransformMirror, -target);
        _secondsLeft -= Clock.Delta;
        if (!isTriggered)
            isOpened = !isOpened;
    }

    private void Turn(SceneObject leaf, Vector3 euler) =>
        leaf.LocalRotation = Rotations.Slerp(leaf.LocalRotation, Rotations.FromEuler(euler), Clock.Delta * Speed);
}
