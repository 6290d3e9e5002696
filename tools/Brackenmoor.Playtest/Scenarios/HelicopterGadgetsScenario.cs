/*
 * Tries the helicopter's bucket and its magnet, one per launch, inside the opening of a campaign
 * mission. Launch sets the flag that picks the helipad, the mission and the gadget, and has to do
 * so before it calls Play. Play(Pilot) lets another scenario begin its mission, waits until the
 * pilot has control, and passes the gadget found in the mission's scene to Refill or Carry. The
 * two share ExpectOnCable, which checks that the slung thing stays within reach.
 */
namespace Brackenmoor.Playtest.Scenarios;

/// <summary>Empties the bucket and fills it in the lake; then carries a load, drops it and picks it up again.</summary>
public sealed class HelicopterGadgetsScenario : WorldScenario
{
    private static readonly Vector3 Lake = new(60f, 0f, 1680f);

    private bool _isMagnetsTurn;

    public override Action[] Launches => [() => Launch(withMagnet: false), () => Launch(withMagnet: true)];

    /// <summary>
    /// The index equals the number of missions listed before 42, the one ArsonistsBargeScenario
    /// plays: at index 5, five count as won.
    /// </summary>
    protected override int MissionsWon => Campaign.Roster.IndexOf(42);
    protected override Place? StartPlace =>
        (_isMagnetsTurn ? Berths.AirfieldHelipad : Berths.AirstripHelipad).Offset(-7f, 6f);

    /// <summary>
    /// The filled share of the bucket, from 0 to 1; Refill waits for exactly 0 and exactly 1.
    /// </summary>
    private static float Water => GameManager_QRB.Instance.WaterAmountCurrent / GameManager_QRB.Instance.WaterAmountMax;

    protected override void Play(Pilot player)
    {
        MissionScenario mission = _isMagnetsTurn ? new ArsonistsBargeScenario() : new WindFarmScenario();
        mission.Begin(player);
        var scene = Config.MyAirplaneMaps.CurrentMissionContent!;
        var hover = player.Until(() => Config.MyCamera.isDecroching, 10f).UntilInControl().Hover();
        if (_isMagnetsTurn)
            Carry(player, hover, scene.GetInChildren<CanMagnet>()!);
        else
            Refill(player, hover, scene.GetInChildren<WaterBall>()!);
    }

    private static void Refill(Pilot player, HoverPilot hover, WaterBall bucket)
    {
        hover.TakeOff(30f);
        player.Press(Key.Space);
        hover.To(Lake + Vectors.Up * 20f, () => Water == 0f);
        ExpectOnCable(player, bucket)
            .UntilShown("ran out of water")
            .Press(Key.Space)
            .Expect(!bucket.isDraining, "an empty bucket to stay shut");

        // The lake's Y is 0, so hovering one cable length above it brings the bucket down to the
        // surface; the leg lasts until the bucket is full.
        hover.To(Lake + Vectors.Up * 20f).To(Lake + Vectors.Up * SlungRigs.CableLength, () => Water == 1f);
        player.Shot("dipped");
        hover.To(Lake + Vectors.Up * 25f);
        player.Press(Key.Space).Pass(2f).Shot("pouring").Expect(bucket.isDraining && Water < 0.95f);
    }

    private static void Carry(Pilot player, HoverPilot hover, CanMagnet load)
    {
        var ashore = Places.LevelCrossing.Offset(0f, 22f).Position;
        // The speed condition ends this leg on the way, so the cable is checked while the load is
        // being towed fast.
        hover.PickUp(load).To(ashore + Vectors.Up * 15f, () => Config.MyControl.MyHeli!.Speed > 40f);
        ExpectOnCable(player, load).Shot("carrying");
        hover.To(ashore + Vectors.Up * 15f);
        // Four seconds let the load fall and settle before its distance from the drop point is
        // judged.
        player
            .Press(Key.Space)
            .Pass(4f)
            .Expect(!load.isConnect && !load.isInTrash && load.Owner.Position.DistanceTo(ashore) < 8f);
        hover.PickUp(load);
    }

    private static Pilot ExpectOnCable(Pilot player, Component slung) =>
        player.Expect(
            slung.Owner.Position.DistanceTo(player.Position) < SlungRigs.CableLength + 5f,
            "the cable not to stretch"
        );

    private void Launch(bool withMagnet)
    {
        _isMagnetsTurn = withMagnet;
        Play();
    }
}
