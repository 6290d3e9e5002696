/*
 * Crashes by cutting the engine at height, or lifts two containers in one go and delivers them
 * together. Win works from two fixed points, the seam between the containers and the platform, and
 * lowers the helicopter over each until the loads themselves meet a condition. The DockerMain
 * script then confirms the pair, the delivery and the star.
 */
namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Cuts the engine in the air; then lifts the pair of containers at once and sets both down on the platform.</summary>
public sealed class ContainerLiftScenario() : MissionScenario(106)
{
    private const float OverPlatform = 14f;

    protected override string LossText => "Your helicopter has crashed";
    protected override Place? StartPlace => Places.ApronHelipad.Offset(-30f, 10f, turn: 90f);

    protected override void Lose(Pilot player)
    {
        player.UntilInControl().Hover(Pilot.ClumsySeconds).TakeOff(150f);
        player.ReleaseKeys().Press(Key.Z);
    }

    protected override void Win(Pilot player)
    {
        var mission = Script<DockerMain>();
        var hover = player.UntilInControl().Pass(1f).Shot("ready").Hover(Pilot.ClumsySeconds);
        // The list fixes the pair, so the later conditions judge the same two loads.
        var pair = mission.Owner.AllInChildren<CanMagnet>().Take(2).ToList();
        // Halfway between the two, where the magnet can reach both; taken before they are lifted.
        var seam = Vectors.Lerp(pair[0].Owner.Position, pair[1].Owner.Position, 0.5f);
        hover.To(seam + Vectors.Up * 16f, within: 1.5f);
        player.Shot("over-the-pair");
        // Goes down to one cable length plus 1 and stays until both hang on, since rising earlier
        // could leave one behind.
        hover
            .To(seam + Vectors.Up * (SlungRigs.CableLength + 1f), () => pair.All(load => load.isConnect))
            .To(seam + Vectors.Up * 16f);
        player.Expect(mission.TwoInSameTime && Pilot.Sees("simultaneous"), "the bonus for two at once").Shot("pair");

        var platform = mission.DropZone.Owner.Position;
        hover
            .Through([mission.Star1Pos!.Owner.Position], within: 7f)
            .To(platform + Vectors.Up * OverPlatform, within: 2f);
        // Both loads must be within 0.4 of the platform's height before Space lets them go.
        hover.To(platform + Vectors.Up * 9f, () => pair.All(load => load.Owner.Position.Y < platform.Y + 0.4f));
        player.Pass(1f).Shot("over-platform").Press(Key.Space).Until(() => mission.isMissionOK, 5f, "a delivery");
        player.Expect(Pilot.Sees("Stars Collected"), "the star to be counted").UntilShown("Land on the Helipad");
        hover.Land(mission.DestinationPos.Position).Shot("landed");
    }
}
