namespace Brackenmoor.Game.World.Weather;

/// <summary>
/// Keeps the rain and snow about the eye, reaching further the way it looks than behind it, wherever the camera is:
/// behind the player, high behind an aircraft, or out on a fly-by or a result's view of the scene. Kept about anything
/// else, such as what the camera follows, the weather would seem to stop whenever the camera stood off and to start
/// again when it came back.
/// </summary>
public sealed class SkyveilFollowCamera : Component
{
    private const float AheadMetres = 10f;

    // Late in the frame, once the camera has followed in the steps and any fly-by has taken it elsewhere.
    protected override void OnLateFrame()
    {
        if (Config.MyCameraTransform.IfPresent() is not { } eye)
            return;
        Owner.Position = eye.Position + eye.Forward * AheadMetres;
    }
}
