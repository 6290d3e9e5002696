/*
 * Decides when each line of the aircraft checklist counts as done, from switch, light and gear
 * states that the base class's loop polls.
 */
namespace Brackenmoor.Game.Missions.Checklists;

/// <summary>An aircraft's checklist: doors, seat belt, lights and, if it folds, the landing gear.</summary>
public sealed class ChecklistInstruction : Checklist
{
    protected override IReadOnlyList<CheckLine> Lines => Config.AllChecklist;
    /// <summary>
    /// Only the last line can be dropped, so the gear line must stay last.
    /// </summary>
    protected override int LineCount =>
        Aircraft is { hasAnimGear: true, hasWaterLanding: false } ? Lines.Count : Lines.Count - 1;

    private static AircraftPhysics Aircraft => Config.MyControl.MyAircraft!;

    protected override bool IsDone(int line) =>
        line switch
        {
            0 => Config.MyControl.myDoor.onOff,
            1 => Config.MyControl.mySeatbelt.onOff,
            2 => AreLit(Aircraft.thisLights),
            _ => !Aircraft.GearON,
        };
}
