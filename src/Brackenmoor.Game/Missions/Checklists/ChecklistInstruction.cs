namespace Brackenmoor.Game.Missions.Checklists;

/// <summary>An aircraft's pre-flight checklist, shown a line at a time. It never fails and never holds the mission up.</summary>
public sealed class ChecklistInstruction : Component
{
    private const float TickSeconds = 1.5f;

    public bool ChecklistOK { get; private set; }
    public int CurrentCheck { get; private set; }

    private static ControlManager Controls => Config.MyControl;
    private static MissionGui Hud => Config.MyManageDialog.myMissionGui;

    public void StartChecklist()
    {
        ChecklistOK = false;
        Run(WorkThrough(Controls.MyAircraft!));
    }

    private IEnumerator<Wait> WorkThrough(AircraftPhysics aircraft)
    {
        List<Func<bool>> lines =
        [
            () => Controls.myDoor.onOff,
            () => Controls.mySeatbelt.onOff,
            () => aircraft.thisLights is { blightCollision: true, blightPosition: true },
        ];
        if (aircraft is { hasAnimGear: true, hasWaterLanding: false })
            lines.Add(() => !aircraft.GearON);

        foreach (var (index, isDone) in lines.Index())
        {
            Hud.SetNewCheck(Config.AllChecklist[CurrentCheck = index]);
            while (!isDone())
                yield return Wait.Seconds(Config.ActiveWaitCoroutineHz);
            Hud.SetCheckOK();
            yield return Wait.Seconds(TickSeconds);
        }
        Hud.SetCheckAllOK();
        ChecklistOK = true;
    }
}
