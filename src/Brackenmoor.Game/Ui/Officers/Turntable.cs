namespace Brackenmoor.Game.Ui.Officers;

/// <summary>A display whose figure the player turns by dragging across the screen.</summary>
public abstract class Turntable : Component
{
    private const float FollowPerSecond = 3.8f;

    private float? _previousX;

    public required SceneObject modelParent { get; init; }

    /// <summary>The area that is dragged.</summary>
    public required PointerArea DragArea { get; init; }

    /// <summary>Replayed by switching it off and on.</summary>
    public required SceneObject TransitionEffect { get; init; }

    /// <summary>Degrees for each pixel dragged.</summary>
    public float TOUCH_SCALE_FACTOR { get; init; } = 0.18f;

    /// <summary>The turn that dragging has asked for, and the turn shown so far.</summary>
    public float goalRotateView { get; protected set; }
    public float currentRotateView { get; protected set; }

    public void RotateView(float x, float y) => goalRotateView += y;

    public void ShowTransitionEffect()
    {
        TransitionEffect.SetActive(false);
        TransitionEffect.SetActive(true);
    }

    /// <summary>Follows the drag for a frame, and turns a figure by it and by some more degrees.</summary>
    protected void Turn(SceneObject? figure, float extraDegrees = 0)
    {
        if (DragArea.IsPressed && _previousX is { } previous)
            RotateView(0, (Mouse.Position.X - previous) * TOUCH_SCALE_FACTOR);
        _previousX = DragArea.IsPressed ? Mouse.Position.X : null;
        currentRotateView = Maths.Lerp(currentRotateView, goalRotateView, Clock.Delta * FollowPerSecond);
        figure?.LocalRotation = Rotations.Yaw(-currentRotateView - extraDegrees);
    }
}
