namespace Brackenmoor.Game.Controls.OnScreen;

/// <summary>Lays a car's controls out for either hand, at the places of hidden placeholders.</summary>
public sealed class CarUIPatron : Component
{
    /// <summary>A control with its placeholders for the left and for the right hand.</summary>
    public sealed record Placing(Widget Element, Widget Left, Widget Right);

    public required Placing Gaz { get; init; }
    public required Placing Turn { get; init; }
    public Placing? Brake { get; init; }

    private IEnumerable<Placing> Placings => Brake is null ? [Gaz, Turn] : [Gaz, Turn, Brake];

    public void SetLeftMode(bool left)
    {
        foreach (var placing in Placings)
        {
            var place = left ? placing.Left : placing.Right;
            placing.Element.Pivot = place.Pivot;
            placing.Element.ScreenPosition = place.ScreenPosition;
            foreach (var control in placing.Element.Owner.AllInChildren<AnalogueControl>(includeHidden: true))
                control.Reset();
        }
    }

    protected override void OnCreated()
    {
        foreach (var placing in Placings)
        {
            placing.Left.Show(false);
            placing.Right.Show(false);
        }
    }
}
