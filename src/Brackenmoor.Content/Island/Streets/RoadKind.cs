namespace Brackenmoor.Content.Island.Streets;

/// <summary>What a road is for, which sets its width, its markings and how it takes a slope.</summary>
public enum RoadKind
{
    Street,
    Highway,
    Country,
    Mountain,

    /// <summary>Unpaved.</summary>
    Track,
}
