namespace Brackenmoor.Playtest.Bench.Routes;

/// <summary>The fire engine through the streets, from its bay to the hospital.</summary>
public sealed class DriveRoute : BenchRoute
{
    public override void Prepare(Pilot player)
    {
        StandAt(player, Berths.StationBay.Offset(7f, 9f, turn: 200f));
        player.GetIn(player.NearestSpawn<CarSpawnOne>()).Pass(2f);
    }

    public override void Play(Pilot player) => player.Drive().To(Places.Hospital);
}
