namespace Brackenmoor.Game.Opponents;

/// <summary>The hostages of one place, who sit directly under its object: it counts those saved, killed and hurt.</summary>
public sealed class HostageManager : Component
{
    public HostageController[] AllHostages { get; private set; } = [];
    public int NbInitHostages { get; private set; }
    public int NbHostagesSaved { get; private set; }
    public int NbHostagesKilled { get; private set; }

    /// <summary>Hits on hostages that the game refused, since they must not be harmed.</summary>
    public int NbHostagesKidsKilled { get; private set; }

    /// <summary>For the mission: a hostage has been killed.</summary>
    public event Action? HostageKilled;

    public void NotifyHostageSaved() => NbHostagesSaved++;

    public void NotifyHostageKilled()
    {
        PlayFailure();
        NbHostagesKilled++;
        HostageKilled?.Invoke();
    }

    public void NotifyHostageKidsKilled()
    {
        PlayFailure();
        NbHostagesKidsKilled++;
    }

    protected override void OnCreated()
    {
        AllHostages = [.. Owner.AllInChildren<HostageController>(includeHidden: true)];
        NbInitHostages = AllHostages.Length;
    }

    private static void PlayFailure()
    {
        var sound = Config.MyAirplaneMaps.audioKO;
        if (!sound.IsPlaying)
            sound.Play();
    }
}
