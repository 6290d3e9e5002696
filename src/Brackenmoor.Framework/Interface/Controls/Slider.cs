namespace Brackenmoor.Framework.Interface.Controls;

/// <summary>Chooses a number by dragging along its width. Setting it from code raises no event.</summary>
public sealed class Slider : Control
{
    public event Action<float>? Changed;

    public float Min { get; init; }

    public float Max { get; init; } = 1;

    public float Value
    {
        get => Math.Clamp(field, Min, Max);
        set
        {
            field = value;
            ShowValue();
        }
    }

    /// <summary>Anchored to the value's share of the width.</summary>
    public Widget? Handle { get; set; }

    /// <summary>Filled up to the value.</summary>
    public Image? Bar { get; set; }

    protected override void OnEnabled() => ShowValue();

    private protected override void Answer(Gesture gesture, Vector2 position)
    {
        if (gesture is not (Gesture.Press or Gesture.Drag))
            return;
        var before = Value;
        Value = float.Lerp(Min, Max, (FromScreen(position).X - Box.Min.X) / Box.Width);
        if (Value != before)
            Changed?.Invoke(Value);
    }

    private void ShowValue()
    {
        var share = (Value - Min) / (Max - Min);
        Bar?.Fill = share;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }
}
