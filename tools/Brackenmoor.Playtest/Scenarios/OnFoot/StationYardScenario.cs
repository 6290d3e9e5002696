namespace Brackenmoor.Playtest.Scenarios.OnFoot;

/// <summary>
/// Walks into and past the fire engines that wait on the station yard's marked spots, weaving and backing against them,
/// and fails if the follow camera's near plane ever cuts into an engine's drawn body, whose lockers, ladders and steps
/// stand out from the boxes it collides with.
/// </summary>
public sealed class StationYardScenario : WorldScenario
{
    private const float YardMetres = 40f;
    private const float ApproachMetres = 6f;
    private const int Weaves = 30;
    private const float WeaveSeconds = 0.1f;

    protected override int MissionsWon => 1;
    protected override Place? StartPlace => Places.FireStation.Offset(0f, 14f);

    protected override void Play(Pilot player)
    {
        var spawns = Stage
            .All<CarSpawnOne>()
            .Where(spawn => spawn.Owner.Position.FlatDistanceTo(Places.FireStation) < YardMetres)
            .ToList();
        player.Expect(spawns.Count >= 2, "the mission's engine and the second bay's on the yard");
        foreach (var spawn in spawns)
        {
            var spot = spawn.Owner.Position;
            var away = (spot - Places.FireStation.Position).Xz().Normalised();
            player.WalkTo(spot + new Vector3(away.X, 0f, away.Y) * ApproachMetres).Face(spot);
            var engine = spawn.CurrentVehicle!;
            var sight = new Sight([spot], ApproachMetres * 2f);
            void Check()
            {
                var (eye, camera) = (Config.MyCameraTransform.DrawPosition, Config.MyCamera.thisCam);
                if (camera.Enabled && sight.Touches(eye, engine, NearPlaneReach(camera)))
                    throw new PlaytestFailure($"The camera's near plane cuts into {engine} at {eye:0.00}.");
            }
            Session.Stepped += Check;
            try
            {
                Weave(player, Key.W);
                Weave(player, Key.S);
                player.Shot($"{spawn.Owner.Name}".ToLowerInvariant().Replace(' ', '-'));
                player.LookAround(right: 90f, up: 20f).LookAround(right: -180f, up: -30f).ReleaseKeys().Pass(1f);
            }
            finally
            {
                Session.Stepped -= Check;
            }
        }
    }

    // How far the corners of the camera's near plane are from its eye.
    private static float NearPlaneReach(Camera camera)
    {
        var up = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2f);
        return camera.NearClip * MathF.Sqrt(1f + up * up * (1f + camera.Aspect * camera.Aspect));
    }

    // Into the engine or back against it, stepping from side to side.
    private static void Weave(Pilot player, Key way)
    {
        player.Hold(way);
        for (var step = 0; step < Weaves; step++)
            player.Hold(step % 10 < 5 ? Key.A : Key.D, WeaveSeconds).Pass(WeaveSeconds);
        player.ReleaseKeys();
    }
}
