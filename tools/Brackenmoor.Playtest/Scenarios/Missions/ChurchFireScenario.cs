namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Cuts the engine in the air; then fills the bucket in the bay, puts out both fires on the church and lands.</summary>
public sealed class ChurchFireScenario() : MissionScenario(105)
{
    // Low enough over the sea that the bucket goes under, and over a fire that it hangs just above the flames.
    private const float DippingHeight = 6.5f;
    private const float OverFire = 17f;

    protected override string LossText => "Your helicopter has crashed";

    protected override void Lose(Pilot player)
    {
        player.UntilInControl().Hover(Pilot.ClumsySeconds).TakeOff(150f);
        player.ReleaseKeys().Press(Key.Z);
    }

    protected override void Win(Pilot player)
    {
        var mission = Script<CanadairMain>();
        var water = mission.myBucket.Water;
        var hover = player.UntilInControl().Pass(1f).Shot("ready").Hover(Pilot.ClumsySeconds);
        player.Expect(mission.allChildren.All(fire => !fire.IsOut), "the church to burn");

        var bay = mission.DestinationPos1.Position;
        hover.Through([mission.Star1Pos!.Owner.Position], within: 7f).To(bay + Vectors.Up * 16f, within: 3f);
        hover.To(bay + Vectors.Up * DippingHeight, () => water.IsFull).To(bay + Vectors.Up * 16f);
        player.Expect(Pilot.Sees("drop water"), "the way to the fire once the bucket is full").Shot("filled");

        hover.Through([mission.Star2Pos!.Owner.Position], within: 7f);
        foreach (var fire in mission.allChildren)
        {
            var above = fire.Owner.Position + Vectors.Up * OverFire;
            // Pouring on the way from the first fire, the bucket may put out the second before the helicopter is over it.
            hover.To(above, () => fire.IsOut || fire.isPlayerIn && player.Position.DistanceTo(above) < 3f);
            player.Shot("over-a-fire");
            if (!water.isEjectWater)
                player.Press(Key.Space);
            hover.To(above, () => fire.IsOut);
        }
        player.Expect(mission.isMissionOK, "the fire fight to be won").UntilShown("Land on the Helipad");
        if (water.isEjectWater)
            player.Press(Key.Space);
        player.Expect(Pilot.Sees("2/2"), "both fires in the tally").Shot("put-out");
        hover.Land(mission.DestinationPos.Position).Shot("landed");
    }
}
