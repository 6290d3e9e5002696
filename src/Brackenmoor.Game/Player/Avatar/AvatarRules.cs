namespace Brackenmoor.Game.Player.Avatar;

/// <summary>Notes on how an item of clothing fits with others. They describe the item; nothing enforces them.</summary>
public sealed class AvatarRules : Component
{
    public bool RemoveCap { get; init; }
    public bool RemoveHair { get; init; }
    public bool RemoveHand { get; init; }
    public bool RemovePant { get; init; }
    public bool MaskTex { get; init; }
    public bool CanBeBlack { get; init; } = true;
    public string FaceSize { get; init; } = "";
    public SceneObject? PropAdjustment { get; init; }
    public SceneObject? BadgeAdjustment { get; init; }
    public SceneObject? PoliceAdjustment { get; init; }
    public SceneObject[] BlacklistHair { get; init; } = [];
    public SceneObject? CapWhitelistHair { get; init; }
}
