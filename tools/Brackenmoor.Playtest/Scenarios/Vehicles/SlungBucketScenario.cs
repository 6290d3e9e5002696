/*
 * Takes the bucket through one full cycle of pouring, refusing to pour when empty, filling and
 * pouring again, with the water level read from the game manager as the measure of each step.
 */
namespace Brackenmoor.Playtest.Scenarios.Vehicles;

/// <summary>Empties the helicopter's bucket, fills it in the lake and pours again.</summary>
public sealed class SlungBucketScenario() : SlungLoadScenario<WaterBall>(new WindFarmScenario(), Berths.AirstripHelipad)
{
    private static readonly Vector3 Lake = new(60f, 0f, 1680f);

    private static float Water => GameManager_QRB.Instance.WaterAmountCurrent / GameManager_QRB.Instance.WaterAmountMax;

    protected override void TryOut(Pilot player, HoverPilot hover, WaterBall load)
    {
        hover.TakeOff(30f);
        player.Press(Key.Space);
        hover.To(Lake + Vectors.Up * 20f, () => Water == 0f);
        ExpectOnCable(player, load)
            .UntilShown("ran out of water")
            .Press(Key.Space)
            .Expect(!load.isDraining, "an empty bucket to stay shut");

        // The second point is one cable length above the lake, so that a bucket hanging straight
        // down reaches the water.
        hover.To(Lake + Vectors.Up * 20f).To(Lake + Vectors.Up * SlungRigs.CableLength, () => Water == 1f);
        player.Shot("dipped");
        hover.To(Lake + Vectors.Up * 25f);
        player.Press(Key.Space).Pass(2f).Shot("pouring").Expect(load.isDraining && Water < 0.95f);
    }
}
