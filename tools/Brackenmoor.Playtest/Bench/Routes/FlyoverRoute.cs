/*
 * Switches the follow camera off, places the view at one end of a straight line, and moves it a
 * fixed distance each frame until it reaches the other.
 */
namespace Brackenmoor.Playtest.Bench.Routes;

/// <summary>The camera alone, low over the middle of the city, with the view distances of a flight.</summary>
public sealed class FlyoverRoute : BenchRoute
{
    private const float MetresPerSecond = 70f;

    /// <summary>
    /// The line is about 1,268 m long, so at 70 m a second the flight lasts some 18 seconds of
    /// play.
    /// </summary>
    private static readonly Vector3 From = new(-620f, 70f, -520f);
    private static readonly Vector3 To = new(380f, 90f, 260f);

    public override void Prepare(Pilot player)
    {
        Config.MyCamera.Enabled = false;
        Config.MyQuality.SetCamerasSettings(DebugForceOff: true);
        Config.MyCameraTransform.At(From, new(12f, (To - From).Heading(), 0f));
        Config.refreshObjectsForceFullRefresh = true;
        player.Pass(1f);
    }

    public override void Play(Pilot player)
    {
        var camera = Config.MyCameraTransform;
        // The exact comparison relies on MoveTowards landing on To itself in the last step.
        while (camera.Position != To)
        {
            camera.Position = Vectors.MoveTowards(camera.Position, To, MetresPerSecond * Session.FrameSeconds);
            player.Frame();
        }
    }
}
