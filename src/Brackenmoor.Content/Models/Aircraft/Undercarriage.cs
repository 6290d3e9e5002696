namespace Brackenmoor.Content.Models.Aircraft;

/// <summary>What an aircraft stands on.</summary>
public enum Undercarriage
{
    Fixed,
    Folding,

    /// <summary>Floats or a hull, for water alone.</summary>
    Water,

    /// <summary>Floats or a hull, with wheels below.</summary>
    Amphibious,
}
