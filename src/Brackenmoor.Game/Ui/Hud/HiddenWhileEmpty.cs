namespace Brackenmoor.Game.Ui.Hud;

/// <summary>Keeps a plate invisible until something has been written on it.</summary>
public sealed class HiddenWhileEmpty(Label label) : Component
{
    protected override void OnLateFrame() => Owner.Require<Widget>().Opacity = label.Text == "" ? 0 : 1;
}
