namespace Brackenmoor.Content.Figures.Bodies;

/// <summary>What a person looks like, apart from their clothes.</summary>
public sealed record Appearance(bool IsMale, Colour Skin, Colour Hair, HairStyle Style)
{
    public static readonly Colour[] Skins =
    [
        .. new[] { 0xF3C9A8, 0xE5B08A, 0xC98F66, 0x9A6544, 0x70492F }.Select(rgb => Colour.Hex(rgb)),
    ];

    public static readonly Colour[] Hairs =
    [
        .. new[] { 0x26201E, 0x4E3424, 0x8E4423, 0xD2A857, 0xC4C2BD }.Select(rgb => Colour.Hex(rgb)),
    ];

    public bool IsStout { get; init; }
    public bool HasBeard { get; init; }
    public bool HasMoustache { get; init; }
    public bool HasGlasses { get; init; }

    /// <summary>The scale of the whole figure; at 1 it is 1.8 m tall.</summary>
    public float Stature { get; init; } = 1f;

    internal Physique Physique =>
        !IsMale ? Physique.Woman
        : IsStout ? Physique.StoutMan
        : Physique.Man;
}
