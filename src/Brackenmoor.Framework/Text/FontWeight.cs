namespace Brackenmoor.Framework.Text;

/// <summary>The cuts of the typeface that the game uses.</summary>
public enum FontWeight
{
    Medium,
    SemiBold,
    Bold,
}
