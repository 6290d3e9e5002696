/*
 * Gives ground calls their shared start: Prepare gets into the nearest vehicle, and DriveThere
 * takes it to the kerb and returns the pilot on foot, for Win to chain its work on. DriveThere
 * needs an accepted call, since it reads that call's scene.
 */
namespace Brackenmoor.Playtest.Scenarios.Radio;

/// <summary>A call that is fought on foot.</summary>
public abstract class GroundCallScenario : CallScenario
{
    protected static StopGangster Kind => Dispatcher.myStopGangsterMission;
    protected static StopGangsterPrefab Scene => Kind.MyPrefab;

    protected override void Prepare(Pilot player) => player.GetIn(player.NearestSpawn<CarSpawnOne>());

    protected static Pilot DriveThere(Pilot player)
    {
        var kerb = RoadNetwork.LaneNear(Scene.Beacon.Position);
        // Stops short only for the picture; the next leg goes on to the same kerb.
        player.Drive().To(kerb, () => Kind.Distance < 150f);
        player.Shot("approach").Drive().To(kerb);
        ExpectTimeToSpare(player, Kind);
        return player
            .Until(() => Kind.Step == StopGangster.Steps.Arrest, 2f, "to have arrived")
            .Shot("arrived")
            .GetOut();
    }
}
