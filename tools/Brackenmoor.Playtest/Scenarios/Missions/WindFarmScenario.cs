namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Cuts the engine in the air; then douses the three fires from the bucket.</summary>
public sealed class WindFarmScenario() : MissionScenario(22)
{
    private const float DropHeight = 22f;

    protected override string LossText => "Your helicopter has crashed";

    protected override void Lose(Pilot player)
    {
        WatchIntro(player).Shot("ready").Hover(Pilot.ClumsySeconds).TakeOff(150f);
        player.ReleaseKeys().Press(Key.Z);
    }

    protected override void Win(Pilot player)
    {
        var mission = Script<TurretHeli>();
        var hover = WatchIntro(player)
            .Hover(Pilot.ClumsySeconds)
            .Through([mission.Star1Pos!.Owner.Position], within: 7f);
        player.Shot("under-way");
        foreach (var fire in mission.MyFireAreas)
        {
            var above = fire.Owner.Position + Vectors.Up * DropHeight;
            hover.To(above, () => player.Position.FlatDistanceTo(above) < 45f);
            player.Shot("approach");
            hover.To(above);
            player.Press(Key.Space).Pass(1.2f).Shot("drop");

            // A dying fire is a small target, so the pilot leans against any drift from it.
            player.Until(
                () => fire.isDied,
                12f,
                "the fire to go out",
                () => hover.HeadFor(above + (above - player.Position).Flat() * 2f)
            );
            player.ReleaseKeys();
            player.Press(Key.Space);
        }
        player.UntilShown("3 / 3").UntilShown("Return and land");
        hover.Land(mission.DestinationPos.Position).Shot("landed");
    }
}
