/*
 * Takes one player through falling, gliding, drowning, running, jumping and aiming, while a
 * CameraWatch made before the first step counts frames. The legs depend on their order: the glide
 * ends on the lost screen, Continue puts the player back on the ground, and the run from there
 * ends by the apartments, where the wall is backed against.
 */
namespace Brackenmoor.Playtest.Scenarios.OnFoot;

/// <summary>Glides from a roof into the sea, drowns and respawns, then runs, jumps and looks about in the city.</summary>
public sealed class WalkAboutScenario : WorldScenario
{
    protected override Place? StartPlace => Places.SeaTowerRoof with { Heading = 180f };

    private static Character.StatusEnum Status => Config.MyCharacter.Status;

    protected override void Play(Pilot player)
    {
        // Out of step with the physics, which is when a judder shows.
        Session.FrameSeconds = 1f / 60f;
        var watch = new CameraWatch();

        GlideIntoTheSea(player);
        player.Click("Continue").UntilInControl().Pass(1f).Shot("respawned");
        player.Expect(Status == Character.StatusEnum.Ground);

        RunThroughTheCity(player);
        BackAgainstAWall(player, watch);
        // At 60 frames a second, 1000 frames are nearly 17 seconds of play.
        player.Expect(watch.SteadyFrames > 1000);
    }

    private static void GlideIntoTheSea(Pilot player)
    {
        player.Shot("roof").Hold(Key.W);
        // Space does two jobs here: on the roof it jumps, and in free fall it opens the
        // paraglider. Forward stays held from the roof until the glide is under way.
        player.Until(() => player.Position.FlatDistanceTo(Places.SeaTowerRoof) > 14f, 8f).Press(Key.Space);
        player.Until(() => Status == Character.StatusEnum.Fall, 8f).Pass(1f).Shot("free-fall");
        player.Press(Key.Space).Expect(Status == Character.StatusEnum.Paraglider).Pass(4f).Shot("gliding");
        player.ReleaseKeys().Until(() => Config.Step == GamePhase.Lost, 120f);
        player.UntilShown("You have drowned").Pass(1f).Shot("drowned");
    }

    private static void RunThroughTheCity(Pilot player)
    {
        // Walks to the last of every six points of the route. A shorter final group still ends on
        // the route's last point: of 14 points, the 6th, 12th and 14th are visited.
        foreach (var point in RoadNetwork.Route(player.Position, Places.Apartments).Chunk(6))
            player.WalkTo(point[^1], within: 6f);
        player.Hold(Key.W).Pass(1.5f).Shot("running").Expect(Config.MyCharacter.Speed > 4f);

        // The height is taken before the jump, which must rise more than a metre above it. Forward
        // is still held from the run, and let go only after landing.
        var ground = player.Position.Y;
        player.Press(Key.Space).Until(() => player.Position.Y > ground + 1f, 1f).Shot("jumping");
        player.Until(() => Status == Character.StatusEnum.Ground, 4f).ReleaseKeys().Pass(0.5f);

        var heading = Config.MyCameraTransform.Euler.Y;
        player.LookAround(right: 120f, up: 130f, shot: "looking-up");
        player.Expect(Maths.AngleBetween(heading, Config.MyCameraTransform.Euler.Y) > 15f).Pass(2f);

        player.AimAt(Places.MeridianRoof).Shot("aiming").StopAiming();
        player.Until(() => !Config.MyCamera.isAiming, 3f);
    }

    private static void BackAgainstAWall(Pilot player, CameraWatch watch)
    {
        var forecourt = Places.Apartments.Offset(9f, 0f);
        player.WalkTo(forecourt).Face(forecourt.Offset(0f, 50f));
        // The watch has been counting since the start, so only the growth matters: with 50 blocked
        // frames before, more than 80 are needed after, which is over half a second against the
        // wall.
        var blockedBefore = watch.BlockedFrames;
        player.Hold(Key.S, seconds: 9f).Shot("back-to-wall").Expect(watch.BlockedFrames > blockedBefore + 30);
        player.Hold(Key.A, seconds: 0.6f).Pass(0.5f).Shot("along-wall").Hold(Key.A, seconds: 3f);

        // Aiming, the camera may not rise over the wall, and draws in as far as the player's head.
        player.AimAt(forecourt.Offset(0f, 50f)).Hold(Key.S, seconds: 2f).Hold(Key.D, seconds: 1f);
        player.Shot("aiming-at-wall").StopAiming();
    }
}
