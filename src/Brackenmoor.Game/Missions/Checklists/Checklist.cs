namespace Brackenmoor.Game.Missions.Checklists;

/// <summary>A pre-flight checklist. It shows one line at a time and ticks it when it is done; it never fails.</summary>
public abstract class Checklist : Component
{
    private const float TickedSeconds = 1.5f;

    public bool ChecklistOK { get; private set; }

    /// <summary>The index of the line that is shown.</summary>
    public int CurrentCheck { get; private set; }

    protected abstract IReadOnlyList<CheckLine> Lines { get; }

    /// <summary>How many of the lines apply to the vehicle at hand.</summary>
    protected virtual int LineCount => Lines.Count;

    public void StartChecklist()
    {
        StopRoutines();
        ChecklistOK = false;
        Run(GoThroughLines());
    }

    protected static bool AreLit(LightsManager lights) => lights is { blightCollision: true, blightPosition: true };

    protected abstract bool IsDone(int line);

    private IEnumerator<Wait> GoThroughLines()
    {
        var hud = Config.MyManageDialog.myMissionGui;
        for (var line = 0; line < LineCount; line++)
        {
            hud.SetNewCheck(Lines[CurrentCheck = line]);
            while (!IsDone(line))
                yield return Wait.Seconds(Config.ActiveWaitCoroutineHz);
            hud.SetCheckOK();
            yield return Wait.Seconds(TickedSeconds);
        }
        hud.SetCheckAllOK();
        ChecklistOK = true;
    }
}
