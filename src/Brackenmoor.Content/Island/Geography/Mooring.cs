namespace Brackenmoor.Content.Island.Geography;

/// <summary>A low jetty that runs out from dry land to its <paramref name="Head"/>, with deep water on its right.</summary>
public sealed record Mooring(Place Head)
{
    public const float DeckHeight = 0.5f;
    public const float DeckWidth = 4f;
    public const float Length = 46f;

    /// <summary>Where a float plane lies: off the end, so that its wing is clear of the jetty.</summary>
    public Place Seaplane => Head.Offset(DeckWidth / 2 + 3f, 4).AtHeight(0);

    /// <summary>Where a boat lies, at the water's surface and pointing out.</summary>
    public Place Vehicle => Head.Offset(DeckWidth / 2 + 2.6f, -3).AtHeight(0);

    /// <summary>Where one stands on the jetty to step aboard.</summary>
    public Place Boarding => Head.Offset(0, -7);

    /// <summary>The dry land that the jetty starts from.</summary>
    public Place Shore => Head.Offset(0, -Length - 4).AtHeight(DeckHeight + 0.3f);
}
