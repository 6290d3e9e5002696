namespace Brackenmoor.Game.Ui.Map;

/// <summary>How a mission is marked on the map.</summary>
public enum MapMarkerFormat
{
    Hidden,

    /// <summary>A dot, for the minimap.</summary>
    Point,

    /// <summary>Its number and stars, for the full map.</summary>
    Pin,
}
