/*
 * Begins a mission from a save in which those before it are won, waits until the player has
 * control, and hands the hovering helicopter and the mission's TLoad component to the subclass's
 * TryOut.
 */
namespace Brackenmoor.Playtest.Scenarios.Vehicles;

/// <summary>Tries out what hangs under the helicopter in one of the missions, without playing that to its end.</summary>
public abstract class SlungLoadScenario<TLoad>(MissionScenario mission, Place helipad) : WorldScenario
    where TLoad : Component
{
    protected override int MissionsWon => Roster.MissionsBefore(mission.Id);
    protected override Place? StartPlace => helipad.Offset(-7f, 6f);

    public override string Group => "helicopter-gadgets";

    protected abstract void TryOut(Pilot player, HoverPilot hover, TLoad load);

    protected sealed override void Play(Pilot player)
    {
        mission.Begin(player);
        var hover = player.Until(() => Config.MyCamera.isDecroching, 10f).UntilInControl().Hover();
        // The load is looked up only now, because it is searched for in the content of the mission
        // begun above.
        TryOut(player, hover, Config.MyAirplaneMaps.CurrentMissionContent!.GetInChildren<TLoad>()!);
    }

    protected static Pilot ExpectOnCable(Pilot player, TLoad load) =>
        player.Expect(
            load.Owner.Position.DistanceTo(player.Position) < SlungRigs.CableLength + 5f,
            "the cable not to stretch"
        );
}
