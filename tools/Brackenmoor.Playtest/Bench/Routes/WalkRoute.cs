namespace Brackenmoor.Playtest.Bench.Routes;

/// <summary>A walk across the market square and back, among the towers.</summary>
public sealed class WalkRoute : BenchRoute
{
    public override void Prepare(Pilot player) => StandAt(player, Places.MarketSquare);

    public override void Play(Pilot player) => player.Hold(Key.W, 4f).Hold(Key.D).Hold(Key.W, 8f).Release(Key.D);
}
