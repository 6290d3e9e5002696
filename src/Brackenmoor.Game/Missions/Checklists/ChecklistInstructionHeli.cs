namespace Brackenmoor.Game.Missions.Checklists;

/// <summary>A helicopter's checklist, which has only the lights.</summary>
public sealed class ChecklistInstructionHeli : Checklist
{
    protected override IReadOnlyList<CheckLine> Lines => Config.AllChecklistHeli;

    protected override bool IsDone(int line) => AreLit(Config.MyControl.MyHeli!.thisLights);
}
