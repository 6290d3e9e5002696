namespace Brackenmoor.Game.Ui.Wardrobe;

/// <summary>The catalogue record of one thing that the wardrobe offers. Every one of them is available.</summary>
public sealed record AvatarOne
{
    public required string ID { get; init; }
    public Config.UnlockTypeEnum UnlockType { get; init; }
    public float UnlockValue { get; init; }

    /// <summary>Whether the key under which it is owned carries the sex.</summary>
    public bool AddPrefix { get; init; } = true;
}
