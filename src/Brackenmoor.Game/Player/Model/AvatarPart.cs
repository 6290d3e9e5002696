namespace Brackenmoor.Game.Player.Model;

/// <summary>A component of an avatar model that works for the character whom the model shows.</summary>
public abstract class AvatarPart : Component
{
    /// <summary>Set by the character when it takes this model.</summary>
    public Character character { get; set; } = null!;

    protected Animator animator => field ??= Owner.Require<Animator>();
}
