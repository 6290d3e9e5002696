namespace Brackenmoor.Game.Ui.Map;

/// <summary>What the compass points to. The values are stored.</summary>
public enum SearchMode
{
    NextMission,
    NearestMission,
    Truck,
    Helicopter,
    Airplane,
    Boat,
    Star,
    Station,
}
