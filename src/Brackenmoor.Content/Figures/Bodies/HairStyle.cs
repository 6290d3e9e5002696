namespace Brackenmoor.Content.Figures.Bodies;

/// <summary>How a person wears their hair.</summary>
public enum HairStyle
{
    Bald,
    Cropped,
    Swept,
    Curly,
    Bob,
    Ponytail,
    Bun,
}
