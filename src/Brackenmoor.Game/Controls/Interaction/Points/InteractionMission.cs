namespace Brackenmoor.Game.Controls.Interaction.Points;

/// <summary>A point whose button starts a mission at once.</summary>
public abstract class InteractionMission : InteractiveObject
{
    public required MissionOne thisMission { get; init; }

    public override bool OffersMission => true;
}
