namespace Brackenmoor.Game.Controls.OnScreen.Buttons;

/// <summary>Steps through the current vehicle's camera views.</summary>
public sealed class CtrlButtonCamera : TouchControl
{
    public event Action<int>? OnClick;

    /// <summary>A picture for each view; the last one serves for any further views.</summary>
    public IReadOnlyList<Sprite> textureState { get; init; } = [];
    public int State { get; private set; }

    /// <summary>Sets the view. With <paramref name="init"/> it is silent and raises nothing.</summary>
    public void SetState(int state, bool init)
    {
        State = state < Config.MyControl.MyVehicle?.CameraPostions.Count ? state : 0;
        if (textureState.Count > 0)
            Area.Sprite = textureState[Math.Min(State, textureState.Count - 1)];
        if (init)
            return;
        Owner.Get<SoundSource>()?.Play();
        OnClick?.Invoke(State);
    }

    // Counted from the camera's own view, which every change of control puts back to the first.
    protected override void OnPressed(Vector2 pointer) =>
        SetState(Config.MyCamera.currentCameraPosition + 1, init: false);
}
