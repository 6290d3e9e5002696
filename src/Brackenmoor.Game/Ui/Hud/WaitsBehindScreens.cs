namespace Brackenmoor.Game.Ui.Hud;

/// <summary>
/// Keeps what pops up over play, such as a found star's banner or a race's count, out of sight while one of the
/// screens that open alone lies over the game, and shows it again once that screen has closed.
/// </summary>
public sealed class WaitsBehindScreens : Component
{
    private Widget _popup = null!;

    /// <summary>Whether such a screen is open, in which case what pops up over play waits.</summary>
    public static bool IsWaiting => Config.MyManageDialog.IfPresent()?.IsOverlayOpen == true;

    protected override void OnCreated() => _popup = Owner.Require<Widget>();

    protected override void OnEnabled() => Apply();

    protected override void OnLateFrame() => Apply();

    private void Apply() => _popup.Opacity = IsWaiting ? 0f : 1f;
}
