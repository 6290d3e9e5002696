namespace Brackenmoor.Game.Controls.Interaction;

/// <summary>A point on the walk round a car, which sends the character on to the next.</summary>
public sealed class InterractiveCheck : Component
{
    public Collider nextCheck { get; set; } = null!;
}
