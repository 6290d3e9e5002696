namespace Brackenmoor.Game.Ui.Wardrobe;

/// <summary>The line from a caption to whichever of its two buttons is chosen.</summary>
public sealed class LineToUIChoice : Component
{
    private const float Thickness = 2f;

    /// <summary>0 for the first button, anything else for the second.</summary>
    public int Choice { get; private set; }

    /// <summary>The dot on the caption, about which the line turns.</summary>
    public required Widget Circle1 { get; init; }
    public required Widget Circle2 { get; init; }
    public required Widget Circle3 { get; init; }
    public required Widget Line { get; init; }

    private Widget To => Choice == 0 ? Circle2 : Circle3;

    public void SetChoice(int i)
    {
        Choice = i;
        Circle2.Show(i == 0);
        Circle3.Show(i != 0);
    }

    protected override void OnCreated() => SetChoice(0);

    protected override void OnDisabled()
    {
        Circle2.Show(false);
        Circle3.Show(false);
    }

    protected override void OnEnabled() => SetChoice(Choice);

    protected override void OnLateFrame()
    {
        var reach = Circle1.FromScreen(To.ScreenPosition);
        (Line.Size, Line.Angle) = (new(reach.Length(), Thickness), Maths.Atan2Degrees(reach.Y, reach.X));
    }
}
