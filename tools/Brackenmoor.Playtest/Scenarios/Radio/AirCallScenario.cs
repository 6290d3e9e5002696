/*
 * Flies the common course of a bucket call: Prepare takes off, Win hovers over each assigned fire
 * in turn and refills before the second, and Afterwards checks that the helicopter is still
 * flying. Derived scenarios supply the water to dip in and the choice of call. The refill advice
 * serves as a second check on the bucket, expected only while it is used and not yet full.
 */
namespace Brackenmoor.Playtest.Scenarios.Radio;

/// <summary>A call that is fought from the helicopter: the bucket is emptied, refilled and emptied again.</summary>
public abstract class AirCallScenario : CallScenario
{
    private const float DropHeight = 26f;
    /// <summary>
    /// Height of the helicopter over the water, tied to the cable so that a longer one raises the
    /// hover to match.
    /// </summary>
    private const float DipHeight = SlungRigs.CableLength + 2f;

    protected static GoaMain Kind => Dispatcher.myGoAMission;
    private static GameManager_QRB State => GameManager_QRB.Instance;

    // How to refill the bucket is advice for one that has been used.
    private static bool ShowsRefillAdvice => Pilot.Sees(Kind.CurrentMission!.SecondObjectif);

    /// <summary>The surface of the water that the bucket is dipped in.</summary>
    protected abstract Vector3 Water { get; }

    protected override void Prepare(Pilot player)
    {
        player.Pass(1f).GetIn(player.NearestSpawn<HelicopterSpawnOne>()).Hover().TakeOff(30f);
        player.ReleaseKeys().Press(Key.N).Pass(1f).Shot("tower");
    }

    protected override void Win(Pilot player)
    {
        player
            .Until(() => Kind.isMissionStart, 5f)
            .Hover()
            .To(Kind.TargetPos.Position + Vectors.Up * DropHeight, () => Kind.Distance < 130f);
        player.Shot("approach").Expect(!ShowsRefillAdvice, "no refill advice for a full bucket");
        foreach (var (index, fire) in Kind.FireAreasAssigned.Index())
        {
            // A call with a single fire never refills. With three, the second load has to serve
            // for the last two.
            if (index == 1)
                Refill(player);
            Douse(player, fire, index == 0);
        }
        ExpectTimeToSpare(player, Kind);
    }

    /// <summary>
    /// The pattern also fails when there is no helicopter, so having left it does not pass.
    /// </summary>
    protected override void Afterwards(Pilot player) =>
        player.Expect(
            Config.MyControl is { MyHeli: { IsCrashed: false, IsOnGround: false }, goActionHeli.IsActive: false },
            "to fly on, without a water button"
        );

    private static void Douse(Pilot player, FireArea fire, bool takesShot)
    {
        // A fire that is already out is passed over, and its screenshot with it.
        if (fire.isDied)
            return;

        var above = fire.Owner.Position + Vectors.Up * DropHeight;
        player.Hover().To(above, within: 4f);
        // Space is pressed once to begin the drop and once more after the fire is out. The
        // screenshot falls between them, when less than half the fire's health is left.
        player.Press(Key.Space).Hover().To(above, () => fire.Health < fire.MaxHealth / 2f, patience: 15f);
        if (takesShot)
            player.Shot("dropping");
        player.Hover().To(above, () => fire.isDied, patience: 15f);
        player.Press(Key.Space);
    }

    /// <summary>
    /// Arrives over the water at the dropping height, sinks to the dipping height until the bucket
    /// is full, and climbs again before Win flies on to the next fire. The first check fails if the
    /// drop before it used no water.
    /// </summary>
    private void Refill(Pilot player)
    {
        player
            .Expect(State.WaterAmountCurrent < State.WaterAmountMax)
            .Expect(ShowsRefillAdvice, "the refill advice for a used bucket")
            .Hover()
            .To(Water + Vectors.Up * DropHeight, within: 6f);
        player
            .Hover()
            .To(Water + Vectors.Up * DipHeight, () => State.WaterAmountCurrent >= State.WaterAmountMax, patience: 20f);
        player.Shot("dipping").Expect(!ShowsRefillAdvice, "the refill advice to go once the bucket is full");
        player.Hover().To(Water + Vectors.Up * DropHeight, within: 10f);
    }
}
