namespace Brackenmoor.Framework.Text;

/// <summary>Where the lines of a text sit between the sides of their box.</summary>
public enum TextAlign
{
    Left,
    Centre,
    Right,
}
