namespace Brackenmoor.Game.World.Weather;

/// <summary>Keeps the rain and snow about the camera's target.</summary>
public sealed class SkyveilFollowCamera : Component
{
    protected override void OnFrame()
    {
        if (Config.MyCamera.Exists())
            Owner.Position = Config.MyCamera.targetPosition;
    }
}
