namespace Brackenmoor.Game.Player.Tools;

/// <summary>A tool's record in the catalogue.</summary>
public sealed class GunOne : Component
{
    public required string Name { get; init; }
    public required Config.WeaponEnum Id { get; init; }

    /// <summary>How it is held and swung.</summary>
    public Config.WeaponTypeEnum Type { get; init; }

    /// <summary>Its tab on the tools screen.</summary>
    public Config.WeaponTypeUIEnum TypeUI { get; init; }

    /// <summary>The model for the hand, with a <see cref="GunPhysics"/> on its root. Empty hands have none.</summary>
    public Template? Model { get; init; }

    public Config.UnlockTypeEnum UnlockType { get; init; }
    public float UnlockValue { get; init; }

    /// <summary>One picture for each colour, in the order of the colours. Empty hands have just one.</summary>
    public required IReadOnlyList<Sprite> Screenshots { get; init; }

    /// <summary>The picture of its slot, its tile and its HUD slot, in the colour chosen for it.</summary>
    public Sprite Screenshot => Screenshots[Math.Clamp(CurrentColor, 0, Screenshots.Count - 1)];

    /// <summary>A full load.</summary>
    public int NbAmmo { get; init; } = 1;

    public int CurrentColor { get; set; }
    public string ColourKey => $"color-gun-{Id}";

    protected override void OnCreated() => CurrentColor = Settings.GetInt(ColourKey);
}
