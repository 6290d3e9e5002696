namespace Brackenmoor.Game.Player.Tools;

/// <summary>The mark on the screen that shots go through.</summary>
public sealed class GunCrosshair : Component
{
    private const float FadesPerSecond = 6f;

    public required Widget DefaultCross { get; init; }

    /// <summary>Shown in the same place while the player aims at someone who must not be hit.</summary>
    public required Widget ForbiddenCross { get; init; }

    public Widget CurrentCrosshair => ForbiddenCross.Owner.IsActiveSelf ? ForbiddenCross : DefaultCross;

    /// <summary>The game camera's line of sight through the mark.</summary>
    public (Vector3 Origin, Vector3 Direction) Sight =>
        (
            Config.MyCameraTransform.Position,
            Config.MyCamera.thisCam.DirectionThrough(CurrentCrosshair.ScreenBox.Centre)
        );

    public void ShowCrosshair(Config.WeaponTypeEnum type)
    {
        var isForbidden = type == Config.WeaponTypeEnum.Forbidden;
        DefaultCross.Owner.SetActive(!isForbidden);
        ForbiddenCross.Owner.SetActive(isForbidden);
    }

    /// <summary>Goes back to the default mark.</summary>
    public void HideCrosshair() => ShowCrosshair(Config.WeaponTypeEnum.None);

    // With the tool lowered the mark would only sit on the character's back.
    protected override void OnFrame()
    {
        var opacity = Config.MyGunsManager.AimStatus == GunsManager.AimEnum.None ? 0f : 1f;
        DefaultCross.Opacity = Maths.MoveTowards(DefaultCross.Opacity, opacity, FadesPerSecond * Clock.RealDelta);
    }
}
