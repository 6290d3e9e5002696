/*
 * Names the spots where vehicles wait and gathers them into a list for each kind. Bays, helipads
 * and parking are offsets from a landmark, so they move with it, while the jetties have
 * coordinates of their own. Static initialisers run from top to bottom, so a spot must be declared
 * above the list that holds it, or the list would pick up an unset value. A new bay, jetty or
 * helipad must also be added to its list by hand.
 */
namespace Brackenmoor.Content.Island.Geography;

/// <summary>Where vehicles wait: parking spots, moorings, helipads and aircraft stands, all with a clear way out.</summary>
public static class Berths
{
    public static Place StationBay { get; } = Places.FireStation.Offset(-8.1f, 3).Named("Station Bay");
    public static Place SecondStationBay { get; } = Places.FireStation.Offset(4.7f, 3).Named("Second Station Bay");
    /// <summary>
    /// Uses the same offset as StationBay, so it relies on both stations having a bay at that
    /// point.
    /// </summary>
    public static Place NewStationBay { get; } = Places.NewFireStation.Offset(-8.1f, 3).Named("New Station Bay");

    public static Mooring BeachJetty { get; } = Jetty("Beach Jetty", -330, -1050, 175);
    public static Mooring BeachSeaplaneJetty { get; } = Jetty("Beach Seaplane Jetty", -490, -1075, 175);
    public static Mooring HarbourJetty { get; } = Jetty("Harbour Jetty", 1075, -235, 185);
    public static Mooring SeaTowerJetty { get; } = Jetty("Sea Tower Jetty", 540, -745, 160);
    public static Mooring LighthouseJetty { get; } = Jetty("Lighthouse Jetty", -960, -1560, 110);
    public static Mooring RiverJetty { get; } = Jetty("River Jetty", 826, 680, 110);
    public static Mooring HideoutJetty { get; } = Jetty("Hideout Jetty", 320, 1903, 180);
    public static Mooring LakeSeaplaneJetty { get; } = Jetty("Lake Seaplane Jetty", 190, 1900, 150);
    /// <summary>
    /// Shares its z and heading with HarbourJetty and lies 65 away along x.
    /// </summary>
    public static Mooring HarbourSlip { get; } = Jetty("Harbour Slip", 1010, -235, 185);

    public static Place StationHelipad { get; } = Places.FireStation.Offset(26, 1).Named("Station Helipad");
    /// <summary>
    /// Lies 25 to one side, while Beside puts the hospital's parking 12 to the other, which keeps
    /// cars off the pad.
    /// </summary>
    public static Place HospitalHelipad { get; } = Places.Hospital.Offset(25, 1).Named("Hospital Helipad");
    public static Place AirportHelipad { get; } = Places.AirportApron.Offset(-215, 0).Named("Airport Helipad");
    public static Place AirfieldHelipad { get; } = Places.PortAirfield.Offset(75, 0).Named("Airfield Helipad");
    public static Place QuayHelipad { get; } = Places.Quay.Offset(-45, 10).Named("Quay Helipad");
    public static Place AirstripHelipad { get; } = Places.Airstrip.Offset(-60, -5).Named("Airstrip Helipad");
    public static Place HideoutHelipad { get; } = Places.Hideout.Offset(-46, -20).Named("Hideout Helipad");
    public static Place PowerPlantHelipad { get; } = Places.PowerPlant.Offset(50, 0).Named("Power Plant Helipad");

    /// <summary>Spots for cars and fire engines.</summary>
    public static IReadOnlyList<Place> Parking { get; } =
    [
        StationBay,
        SecondStationBay,
        NewStationBay,
        Beside(Places.Hospital),
        Beside(Places.SeaTower),
        Beside(Places.Beach),
        Beside(Places.Quay),
        Beside(Places.AirportTerminal),
        Beside(Places.PortAirfield),
        Beside(Places.PowerPlant),
        Beside(Places.WindFarm),
        Beside(Places.ForestCamp),
        Beside(Places.MountainStrip),
    ];

    public static IReadOnlyList<Mooring> Moorings { get; } =
    [
        BeachJetty,
        BeachSeaplaneJetty,
        HarbourJetty,
        SeaTowerJetty,
        LighthouseJetty,
        RiverJetty,
        HideoutJetty,
        LakeSeaplaneJetty,
        HarbourSlip,
    ];

    public static IReadOnlyList<Place> Helipads { get; } =
    [
        StationHelipad,
        HospitalHelipad,
        AirportHelipad,
        AirfieldHelipad,
        QuayHelipad,
        AirstripHelipad,
        HideoutHelipad,
        PowerPlantHelipad,
    ];

    /// <summary>Spots for aircraft on wheels, lined up for take-off. Nothing waits on the emergency runway.</summary>
    public static IReadOnlyList<Place> Stands { get; } =
    [.. Runways.All.Where(runway => runway != Runways.Emergency).Select(runway => runway.LineUp)];

    /// <summary>
    /// Callers give only x and z, because the height is taken from Mooring.DeckHeight. Changing
    /// that moves all the jetties together.
    /// </summary>
    private static Mooring Jetty(string name, float x, float z, float heading) =>
        new(new Place(name, new(x, Mooring.DeckHeight, z), heading));

    /// <summary>
    /// The name is built from the place's own, so a place called Quay would give Quay Parking, and
    /// renaming the place renames its parking too.
    /// </summary>
    private static Place Beside(Place place) => place.Offset(-12, 0).Named($"{place.Name} Parking");
}
