namespace Brackenmoor.Playtest.Bench.Routes;

/// <summary>A walk round the engine hall, and into the practice range.</summary>
public sealed class StationRoute : BenchRoute
{
    public override void Prepare(Pilot player) => player.GoToStation();

    public override void Play(Pilot player)
    {
        var station = PoliceDepartmentScene.Instance!;
        player.WalkTo(station.Interaction_Mission.Position).WalkTo(station.Interaction_Clothes.Position).WalkToRange();
    }
}
