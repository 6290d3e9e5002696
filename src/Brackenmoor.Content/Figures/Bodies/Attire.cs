namespace Brackenmoor.Content.Figures.Bodies;

/// <summary>What somebody who is not a firefighter wears.</summary>
public sealed record Attire(Colour Top, Colour Bottom, Colour Shoes)
{
    public bool HasShortSleeves { get; init; }
    public bool HasShorts { get; init; }
    public bool HasSkirt { get; init; }

    /// <summary>The shirt that shows down the front, which makes the top an open jacket.</summary>
    public Colour? Shirt { get; init; }
    public Colour? Tie { get; init; }

    /// <summary>A band across the chest.</summary>
    public Colour? Stripe { get; init; }

    /// <summary>A high-visibility vest or a life jacket.</summary>
    public Colour? Vest { get; init; }

    /// <summary>The two bands round the vest: silver ones, unless it is a vest of pouches and straps.</summary>
    public Coat? Bands { get; init; }

    /// <summary>A cap or, with a glossy finish, a hard hat.</summary>
    public Coat? Hat { get; init; }

    /// <summary>A scarf pulled up over the mouth and nose.</summary>
    public Colour? Mask { get; init; }
}
