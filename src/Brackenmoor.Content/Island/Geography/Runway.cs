namespace Brackenmoor.Content.Island.Geography;

/// <summary>A dead flat strip, used along the heading of its <paramref name="Centre"/>.</summary>
public sealed record Runway(Place Centre, float Length, float Width)
{
    /// <summary>The numbers painted at the threshold and at the far end; a dirt strip has none.</summary>
    public (string Near, string Far)? Numbers { get; init; }
    public bool IsPaved => Numbers is not null;
    public Place Threshold => Centre.Offset(0, -Length / 2);

    /// <summary>The other threshold, facing back down the runway.</summary>
    public Place FarEnd => Centre.Offset(0, Length / 2, 180);

    /// <summary>Where an aircraft waits to take off.</summary>
    public Place LineUp => Threshold.Offset(0, 35);
}
