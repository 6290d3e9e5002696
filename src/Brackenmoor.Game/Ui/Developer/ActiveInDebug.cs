namespace Brackenmoor.Game.Ui.Developer;

/// <summary>Hides its object unless the game is in developer mode.</summary>
public sealed class ActiveInDebug : Component
{
    protected override void OnCreated() => Owner.SetActive(Config.DEBUG);
}
