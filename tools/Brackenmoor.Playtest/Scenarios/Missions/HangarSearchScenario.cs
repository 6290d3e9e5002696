/*
 * Drives a truck to a hidden hangar and checks that the tracking signal changes on the way. Win
 * stops the first leg short of the hangar to compare the signal with its starting value, then
 * drives on until the script is finished.
 */
namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Drives off the quay; then finds the hangar, with the signal growing on the way.</summary>
public sealed class HangarSearchScenario() : MissionScenario(52)
{
    protected override string LossText => "Your truck has crashed";

    protected override void Lose(Pilot player) =>
        WatchIntro(player)
            .Shot("ready")
            .Drive()
            .At(40f)
            .Along(
                [Places.Quay.Offset(10f, 20f), Places.Quay.Offset(10f, 300f)],
                () => Config.MyControl.MyCar!.IsCrashed
            );

    protected override void Win(Pilot player)
    {
        var mission = Script<LocatePresident>();
        // Kept from before the drive as the yardstick: BeepHz must fall below a third of it, so a
        // start of 3 would have to drop under 1.
        var firstBeep = mission.BeepHz;
        // Both the script's own distance and the player's real one must be under 90 m, so the two
        // have to agree.
        WatchIntro(player)
            .Drive()
            .To(Places.Hangar, () => mission.Distance < 90f && player.Position.FlatDistanceTo(Places.Hangar) < 90f);
        player
            .Shot("close")
            .Expect(
                mission.BeepHz < firstBeep / 3f
                    && Config.MyManageDialog.myMissionGui.msgInstruction.Contains("stronger")
            );
        player.Drive().To(Places.Hangar, () => mission.isFinnished);
        player.ReleaseKeys().Pass(1.5f).Shot("found");
    }
}
