namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Lets the clock run out; then lifts the burning wreck to the breakers' yard and lands.</summary>
public sealed class HighwayWreckScenario() : MissionScenario(107)
{
    // Lower than the pilot's habit, because the flat fields between the road and the yard leave a minute for all of it.
    private const float Clearance = 14f;

    protected override string LossText => DockerAccident.TooLateText;
    protected override Place? StartPlace => Places.BreakersYard.Offset(0f, 14f, turn: 90f);

    protected override void Lose(Pilot player) =>
        WatchIntro(player).Hold(Key.W, 0.3f).Pass(Script<DockerAccident>().TimeLeft);

    protected override void Win(Pilot player)
    {
        var mission = Script<DockerAccident>();
        WatchIntro(player);
        var hover = new HoverPilot(player, Config.MyControl.MyHeli!, Pilot.ClumsySeconds) { Clearance = Clearance };
        var wreck = mission.Owner.GetInChildren<CanMagnet>()!;
        player.Expect(!mission.particleFire.isDied, "the wreck to burn");
        hover.To(wreck.Owner.Position + Vectors.Up * (SlungRigs.CableLength + 1f), () => wreck.isConnect);
        player.Expect(mission.particleFire.isDied, "the fire to die as the wreck is lifted").Shot("picked-up");

        var platform = mission.DropZone.Owner.Position;
        hover.Through([mission.Star1Pos!.Owner.Position], within: 7f);
        hover.To(platform + Vectors.Up * 8f, () => wreck.Owner.Position.Y < platform.Y + 0.6f);
        player.Shot("over-platform").Press(Key.Space).Until(() => mission.isMissionOK, 5f, "a delivery");
        player.UntilShown("Land on the Helipad");
        hover.Land(mission.DestinationPos.Position).Shot("landed");
    }
}
