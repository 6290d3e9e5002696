namespace Brackenmoor.Game.Ui.Toasts;

/// <summary>Shows short messages at the top or the bottom of the window; several stack up.</summary>
public sealed class ToastManager : Component
{
    public required Template ToastTemplate { get; init; }

    public required SceneObject TopStack { get; init; }

    public required SceneObject BottomStack { get; init; }

    public void showToast(string msg) => Show(msg, TopStack);

    public void showToastBottom(string msg) => Show(msg, BottomStack);

    protected override void OnCreated() => Config.myToast = this;

    private void Show(string message, SceneObject stack) =>
        stack.AddChild(ToastTemplate()).Require<Toast>().toastText.Text = message;
}
