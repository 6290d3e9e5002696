namespace Brackenmoor.Game.Player.Avatar;

/// <summary>The stored description of an avatar, one for each sex. A cap or glasses of -1 means none.</summary>
public sealed record AvatarSetting
{
    public int HairModel { get; set; }
    public int HairColor { get; set; }
    public int FaceColor { get; set; }
    public int BodyModel { get; set; }
    public int BodyBottomModel { get; set; }
    public int CapModel { get; set; }
    public int GlassModel { get; set; }

    public static AvatarSetting Default() => new() { CapModel = -1, GlassModel = -1 };
}
