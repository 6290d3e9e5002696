namespace Brackenmoor.Game.Controls.OnScreen;

/// <summary>On a hint: keeps its words clear of the control's neighbours and inside the window.</summary>
public sealed class ControlHint : Component
{
    private const float EdgeMargin = 10;

    /// <summary>The bubble's point, which stays over the control when the bubble moves aside.</summary>
    public required Widget Tip { get; init; }

    protected override void OnEnabled() => Owner.Parent!.SetSiblingIndex(int.MaxValue);

    protected override void OnLateFrame()
    {
        var (bubble, canvas) = (Owner.Require<Widget>(), Owner.GetInParent<Canvas>()!);
        var middle = canvas.FromScreen(bubble.Parent!.ScreenBox.Centre).X;
        var room = canvas.Box.Grown(-bubble.Extent.X / 2 - EdgeMargin);
        var shift = Maths.Clamp(middle, room.Min.X, room.Max.X) - middle;
        bubble.Offset = bubble.Offset with { X = shift };
        Tip.Offset = Tip.Offset with { X = -shift };
    }
}
