namespace Brackenmoor.Game.Missions.Frame;

/// <summary>Leads the player through a chain of rings, and tells the script how that ends.</summary>
public sealed class RingCourse(CheckOne firstCheck)
{
    public const string MissedText = "You have missed a checkpoint...";

    /// <summary>The ring to pass next; null once all are passed.</summary>
    public CheckOne? CurrentCheck { get; private set; } = firstCheck;

    /// <param name="onPassed">Called after each ring.</param>
    /// <param name="onMissed">Called when a ring is entered out of order.</param>
    public void Begin(Action onPassed, Action onMissed)
    {
        var events = CurrentCheck!.myCheckmat;
        events.ValideEvent += () => WhilePlaying(ValidCheckpoint, onPassed);
        events.MissEvent += () => WhilePlaying(Config.MyAirplaneMaps.audioKO.Play, onMissed);
        PointAtCurrent();
    }

    private static void WhilePlaying(Action own, Action script)
    {
        if (Config.Step != GamePhase.Playing)
            return;
        own();
        script();
    }

    private void ValidCheckpoint()
    {
        CurrentCheck!.stopClignote(desactive: true);
        Config.MyAirplaneMaps.audioOK.Play();
        CurrentCheck = CurrentCheck.nextCheck;
        PointAtCurrent();
    }

    private void PointAtCurrent()
    {
        if (CurrentCheck is null)
            return;
        CurrentCheck.startClignote();
        Config.MyManageDialog.myMap.SetDesitination(CurrentCheck.Owner);
    }
}
