namespace Brackenmoor.Framework.Physics;

/// <summary>Which colliders a cast can meet.</summary>
/// <param name="Mask">One bit for each layer that counts.</param>
/// <param name="Triggers">Whether triggers count.</param>
/// <param name="Except">A body whose colliders do not count, usually the caster's own.</param>
public readonly record struct CastFilter(int Mask, bool Triggers = false, Body? Except = null)
{
    /// <summary>Whether to leave out every collider that belongs to a body.</summary>
    public bool OnlyScenery { get; init; }

    internal bool Accepts(Collider collider) =>
        (Mask & (1 << collider.Owner.Layer)) != 0
        && (Triggers || !collider.IsTrigger)
        && (collider.Attached is null || (!OnlyScenery && collider.Attached != Except));
}
