namespace Brackenmoor.Game.Controls.OnScreen;

/// <summary>Mirrors its element across the screen for right-handed play. Layouts are authored for the left hand.</summary>
public sealed class LeftModeMirrorUI : Component
{
    public const string VehicleOption = StoredKeys.LeftHandVehicle;
    public const string CharacterOption = StoredKeys.LeftHandCharacter;

    private bool _isMirrored;

    /// <summary>The option that the element obeys.</summary>
    public string IdLeftMode { get; init; } = VehicleOption;
    public bool XPosInverse { get; init; } = true;

    /// <summary>Flips the element's own picture too.</summary>
    public bool XScaleInverse { get; init; }

    public void SetLeftMode()
    {
        var isLeftHanded = IdLeftMode switch
        {
            VehicleOption => Config.leftHand_Vehicle,
            CharacterOption => Config.leftHand_Character,
            _ => false,
        };
        if (_isMirrored != isLeftHanded)
            return;
        _isMirrored = !isLeftHanded;

        var element = Owner.Require<Widget>();
        if (XScaleInverse)
            element.Scale = new(isLeftHanded ? 1f : -1f, 1f);
        if (!XPosInverse)
            return;
        var (min, max) = (element.AnchorMin, element.AnchorMax);
        element.AnchorMin = min with { X = 1f - max.X };
        element.AnchorMax = max with { X = 1f - min.X };
        element.Pivot = element.Pivot with { X = 1f - element.Pivot.X };
        element.Offset = element.Offset with { X = -element.Offset.X };
    }
}
