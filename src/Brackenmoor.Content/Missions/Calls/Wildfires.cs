/*
 * Builds the wildfire scenes that CallCatalogue.Wildfire can set at any of the open places in
 * CallSpots.Wilds. They are laid out as if on level ground and close with InTheWild, which moves
 * each piece and each fire to the terrain below it while keeping its height, then adds the marks
 * and the bucket.
 */
namespace Brackenmoor.Content.Missions.Calls;

/// <summary>Fires in open country. Three to a scene is what the clock leaves time for after the flight.</summary>
internal static class Wildfires
{
    private static readonly Colour Burnt = Colour.Hex(0x5A4636);

    public static IReadOnlyList<Template> All { get; } = [Copse, Stubble, Airliner, Campsite, LoggingCamp];

    /// <summary>
    /// The burnt pines stand round the three fires, and the untinted ones further out.
    /// </summary>
    private static SceneObject Copse() =>
        new CallScene("Burning Copse")
            .Scatter(Trees.Pine, Burnt, -20, 4, -16, -2, -5, -12, 0, -8, 3, 12, 8, 9, 18, -6, 22, -1)
            .Scatter(Trees.Pine, null, -28, -10, -12, 18, 14, -20, 28, 10, -4, -24)
            .Fire(-18, 1, 4.5f)
            .Fire(-2, -10, 5)
            .Fire(20, -4, 4.5f)
            .InTheWild();

    private static SceneObject Stubble() =>
        new CallScene("Burning Hayfield")
            .Scatter(YardProps.HayBale, null, -30, 14, -16, 16, -2, 18, 12, 14, 26, 16, -10, -14, 18, -12)
            .Fire(-16, 0, 5)
            .Fire(0, 3, 5.5f)
            .Fire(16, 1, 5)
            .Scatter(YardProps.Sheep, null, -6, 28, -3, 30, 0, 27, 4, 31)
            .Onlookers(9, 28)
            .InTheWild();

    /// <summary>
    /// Creates the airliner itself because the Put that takes a prop has no height. Draping keeps
    /// the -1.6, so the hull lies sunk in the ground wherever the scene is set.
    /// </summary>
    private static SceneObject Airliner() =>
        new CallScene("Burning Airliner")
            .Put(AirportProps.Airliner.Create(tint: Colour.Grey(0.7f)), 0, 0, 70, y: -1.6f)
            .Fire(-2, 9, 4.5f)
            .Fire(5, -9, 4.5f)
            .Fire(-26, -10, 4)
            .Scatter(YardProps.Crate, null, -20, -2, -32, -18, -34, -6)
            .Onlookers(20, 26, 22, 27, 23, 24, 25, 26)
            .InTheWild();

    /// <summary>
    /// The burnt tents, birches and van stand near the fires; the yellow tents are clear of them.
    /// </summary>
    private static SceneObject Campsite() =>
        new CallScene("Burning Campsite")
            .Scatter(YardProps.Tent, Palette.SafetyYellow, -12, 12, 10, 14, 22, 4)
            .Scatter(YardProps.Tent, Burnt, -9, -3, 6, -6)
            .Scatter(Trees.Birch, Burnt, -20, -10, 18, -14, 2, -18)
            .Wreck(CivilianCars.Van, -22, 4, 40)
            .Fire(-19, -5, 4)
            .Fire(-1, -4, 5)
            .Fire(16, -11, 4)
            .Onlookers(-2, 24, 0, 25, 3, 24)
            .InTheWild();

    /// <summary>
    /// The logs come in pairs, one pair round each fire: those at (-18, 4) and (-14, 9) go with the
    /// fire at (-16, 5).
    /// </summary>
    private static SceneObject LoggingCamp() =>
        new CallScene("Burning Logging Camp")
            .Scatter(YardProps.Logs, Colour.Grey(0.6f), -18, 4, -14, 9, 0, -14, 5, -11, 16, 8, 20, 3)
            .Put(YardProps.Shed, 0, 8, 20, Colour.Grey(0.5f))
            .Put(YardProps.Lorry, -6, 24, 100, Palette.Olive)
            .Fire(-16, 5, 4.5f)
            .Fire(2, -12, 4.5f)
            .Fire(18, 6, 4)
            .InTheWild();
}
