namespace Brackenmoor.Game.Controls.Interaction.Points;

/// <summary>The seat of a vehicle that takes control as soon as the character reaches it.</summary>
public abstract class InteractionCraft(Config.PlayerControlEnum mode) : InteractiveObject
{
    public override void ReachInteraction(Character character) => character.originalParent.SetParent(FinalSitPos);

    public override void StartInteraction(Character character) =>
        Config.MyControl.ChangeControl(mode, Config.isRestarting, thisVehicle);

    public override void InterruptInteraction(Character character) => LetOut(character);
}
