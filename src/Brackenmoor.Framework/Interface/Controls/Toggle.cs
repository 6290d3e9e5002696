namespace Brackenmoor.Framework.Interface.Controls;

/// <summary>A button that flips between on and off before it reports the click. Setting it from code reports nothing.</summary>
public sealed class Toggle : Button
{
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    /// <summary>Shown while it is on.</summary>
    public SceneObject? OnMark { get; set; }

    /// <summary>Shown while it is off.</summary>
    public SceneObject? OffMark { get; set; }

    protected override void OnEnabled() => ShowState();

    private protected override void Answer(Gesture gesture, Vector2 position)
    {
        if (gesture == Gesture.Click)
            IsOn = !IsOn;
        base.Answer(gesture, position);
    }

    private void ShowState()
    {
        OnMark?.SetActive(IsOn);
        OffMark?.SetActive(!IsOn);
    }
}
