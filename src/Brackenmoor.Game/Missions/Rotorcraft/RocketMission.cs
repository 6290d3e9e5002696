namespace Brackenmoor.Game.Missions.Rotorcraft;

/// <summary>A mission flown in a helicopter whose action button fires its rockets, which are safe once it is over.</summary>
public abstract class RocketMission : HelicopterMission
{
    public required WeaponSystem myRockets { get; init; }

    protected override void OnStopped()
    {
        base.OnStopped();
        myRockets.IsArmed = false;
    }

    /// <summary>Puts the fire button on screen, for the script's own handler.</summary>
    protected void UseRocketButton(ControlManager.OnActionBT handler)
    {
        UseActionButton(HeliAction.Rockets, handler);
        Controls.goActionHeliFireBT.SetState(true, fromPC: true);
    }

    // The space key is the button's own, so that one press is one rocket, and none is fired behind a screen. The hint
    // that points at the button goes with the first press.
    protected void FireFromHint(bool on)
    {
        Controls.TutoActionHeliFire.SetActive(false);
        myRockets.Launch();
    }
}
