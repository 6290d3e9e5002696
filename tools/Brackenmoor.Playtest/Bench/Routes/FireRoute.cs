namespace Brackenmoor.Playtest.Bench.Routes;

/// <summary>A large fire, seen from as close as one stands to fight it.</summary>
public sealed class FireRoute : BenchRoute
{
    private static readonly Vector3[] Seats =
    [
        new(-5f, 0f, 11f),
        new(-2f, 0f, 8f),
        new(1f, 0f, 12f),
        new(3f, 0f, 8f),
        new(6f, 0f, 11f),
    ];

    public override void Prepare(Pilot player)
    {
        var place = Places.CoffeeShop.Offset(0f, 16f, 180f);
        StandAt(player, place);
        foreach (var seat in Seats)
            Stage.Spawn(Fires.OnGround(1.4f).At(place.ToWorld(seat)));
        player.Pass(5f);
    }

    public override void Play(Pilot player) => player.Pass(8f);
}
