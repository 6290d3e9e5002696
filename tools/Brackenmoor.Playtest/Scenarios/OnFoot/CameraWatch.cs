namespace Brackenmoor.Playtest.Scenarios.OnFoot;

/// <summary>
/// Fails a run in which the drawn camera is inside scenery or inside the runner's drawn head, or judders against the
/// runner it follows.
/// </summary>
public sealed class CameraWatch
{
    private const float ClearanceMetres = 0.08f;

    // Nearer than this to the middle of the head, the camera sees it from inside.
    private const float HeadMetres = 0.25f;

    // A change of speed across the screen, from one frame to the next, that the eye would take for a shake.
    private const float JudderPixels = 3f;
    private const float SteadyRunSeconds = 1f;

    private readonly List<Collider> _touched = [];
    private Vector2 _lastPixel;
    private Vector2 _lastStep;
    private float _secondsRunning;

    public CameraWatch() => Session.Stepped += Check;

    /// <summary>The frames in which the runner's steadiness was measured.</summary>
    public int SteadyFrames { get; private set; }

    /// <summary>The frames in which scenery held the camera nearer than it wanted to be.</summary>
    public int BlockedFrames { get; private set; }

    private void Check()
    {
        var camera = Config.MyCamera;
        if (!camera.IsLive || !Config.MyCharacter.Exists() || Config.Step != GamePhase.Playing)
            return;
        var eye = camera.Owner.DrawPosition;
        if (Casts.Overlap(eye, ClearanceMetres, _touched, camera.layerMask) > 0)
            throw new PlaytestFailure($"The camera is inside {_touched[0].Owner} at {eye}.");

        if (
            eye.DistanceTo(Config.MyCharacter.Head.DrawPosition) < HeadMetres
            && Config.MyCharacter.originalParent.AllInChildren<SkinnedRenderer>().Any(body => body.Enabled)
        )
            throw new PlaytestFailure($"The camera is inside the player's head, which is drawn, at {eye}.");

        var isBlocked = camera.distance < camera.goalDistance - 0.05f;
        BlockedFrames += isBlocked && Config.MyCharacter.Status == Character.StatusEnum.Ground ? 1 : 0;
        CheckSteadiness(isBlocked);
    }

    private void CheckSteadiness(bool isBlocked)
    {
        var character = Config.MyCharacter;
        var isRunning = character is { Status: Character.StatusEnum.Ground, inputAxeY: 1f } && !isBlocked;
        _secondsRunning = isRunning ? _secondsRunning + Clock.Delta : 0f;

        Matrix4x4.Invert(Config.MyCameraTransform.DrawMatrix, out var view);
        var seen = Vector3.Transform(character.animator.Owner.DrawPosition, view);
        var pixel = new Vector2(seen.X, seen.Y) / seen.Z * Screen.Height;
        var step = pixel - _lastPixel;
        if (_secondsRunning > SteadyRunSeconds)
        {
            SteadyFrames++;
            if (Vector2.Distance(step, _lastStep) > JudderPixels)
                throw new PlaytestFailure(
                    $"The runner judders by {step - _lastStep} pixels at {character.Owner.Position}."
                );
        }
        (_lastPixel, _lastStep) = (pixel, step);
    }
}
