namespace Brackenmoor.Playtest.Scenarios.Vehicles;

/// <summary>Takes the pumper round the island by road, over its bridges and up the mountain, without a scratch.</summary>
public sealed class DriveIslandScenario : WorldScenario
{
    private static readonly Place[] Tour =
    [
        Places.AirportTerminal,
        Places.PowerPlant,
        Places.Church,
        Places.WindFarm,
        Places.Hideout,
        Places.MountainStrip,
        Places.PortAirfield,
        Places.Quay,
        Places.SeaTower,
    ];

    protected override Place? StartPlace => Places.Hospital;

    protected override void Play(Pilot player)
    {
        player.GetIn(player.NearestSpawn<CarSpawnOne>());
        var truck = Config.MyControl.MyCar!;
        foreach (var place in Tour)
            player
                .Drive()
                .At(115f)
                .To(RoadNetwork.LaneNear(place))
                .Expect(truck.Damage == 1f, $"to reach {place.Name} undamaged");
    }
}
