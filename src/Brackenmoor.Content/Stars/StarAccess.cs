namespace Brackenmoor.Content.Stars;

/// <summary>How a hidden star is meant to be reached.</summary>
public enum StarAccess
{
    /// <summary>On foot, from a road or a jetty.</summary>
    Walk,

    /// <summary>By helicopter or paraglider.</summary>
    Air,
    Boat,
}
