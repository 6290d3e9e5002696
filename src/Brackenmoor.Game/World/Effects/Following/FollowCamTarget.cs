namespace Brackenmoor.Game.World.Effects.Following;

/// <summary>Keeps its object at the middle of the game camera's near plane.</summary>
public sealed class FollowCamTarget : Component
{
    protected override void OnFrame()
    {
        var camera = Config.MyCamera.thisCam;
        Owner.Position = camera.ScreenToWorld(new(Screen.Width / 2, Screen.Height / 2, camera.NearClip));
    }
}
