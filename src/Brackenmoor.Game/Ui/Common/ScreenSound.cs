namespace Brackenmoor.Game.Ui.Common;

/// <summary>What every screen does with sound.</summary>
public static class ScreenSound
{
    public static void Click() => Config.MyAudioClic.IfPresent()?.Play();

    /// <summary>Lets the game be heard again after a pause, unless the player has muted it.</summary>
    public static void Resume() => Listener.IsPaused = Config.muteAll;
}
