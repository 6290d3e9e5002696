namespace Brackenmoor.Game.Ui.Common;

/// <summary>Offers its object's sound as the click of every button, heard in paused menus too.</summary>
public sealed class AudioClic : Component
{
    protected override void OnCreated()
    {
        Config.MyAudioClic = Owner.Require<SoundSource>();
        Config.MyAudioClic.IgnoresListenerPause = !Config.muteAll;
    }
}
