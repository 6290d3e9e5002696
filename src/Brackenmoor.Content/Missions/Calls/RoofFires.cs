/*
 * Pairs tall roofs and ship decks with fire scenes for the helicopter, which
 * CallCatalogue.RoofFire splits into scenes and spawn points in the same order. Scenes on a tower
 * begin with Roof, which adds the refill tank, while those on a deck begin with a plain CallScene.
 * All close with FromTheAir, which adds the marks, the smoke and the bucket but doesn't fit the
 * pieces to the terrain, so heights count from the level of the place.
 */
namespace Brackenmoor.Content.Missions.Calls;

/// <summary>Fires on the towers' roofs and the ships' decks. A roof has a tank to dip the bucket in.</summary>
internal static class RoofFires
{
    /// <summary>
    /// Sizes both the drawn tank and its refill trigger, which reaches a metre further, to 6 m.
    /// </summary>
    private const float TankRadius = 5f;
    private const float TankHeight = 1.2f;

    /// <summary>
    /// One mesh serves all the tanks. The water disc lies 0.03 m above the cylinder's top so that
    /// the two surfaces don't flicker through each other.
    /// </summary>
    private static readonly Mesh TankShape = new MeshBuilder()
        .Paint(Coat.Gloss(Palette.Blue))
        .Cylinder(default, Vectors.Up * TankHeight, TankRadius, 16)
        .Paint(Palette.White)
        .Torus(Vectors.Up * TankHeight, TankRadius, 0.25f)
        .Paint(Coat.Gloss(Palette.Shallows))
        .Disc(Vectors.Up * (TankHeight + 0.03f), TankRadius)
        .Build();

    public static IReadOnlyList<(Place Place, Template Scene)> All { get; } =
    [
        (Places.MeridianRoof, PlantRoom),
        (Places.ExchangeRoof, Repairs),
        (Places.CrownRoof, Terrace),
        (Places.SeaTowerRoof, Terrace),
        (Places.HospitalRoof, PlantRoom),
        (Places.ShipDeck, Cargo),
        (Places.CarrierDeck, FlightDeck),
    ];

    private static CallScene Roof(string name)
    {
        // The tank is solid scenery, and its water is a child so that it can have a layer of its
        // own.
        var tank = new SceneObject("Tank").OnLayer(Layers.MediumScenery).WithSolid(TankShape);

        // Far deeper than the tank, because nobody can hold a swinging bucket to the metre.
        tank.AddChild("Water")
            .OnLayer(Layers.RefillWater)
            .Add(new SphereCollider { IsTrigger = true, Radius = TankRadius + 1f });
        // The tank covers about -15.5 to -5.5 in x and 5.5 to 15.5 in z, so scenes built on Roof
        // keep their pieces out of that corner.
        return new CallScene(name).Put(tank, -10.5f, 10.5f);
    }

    /// <summary>
    /// The flames share the transformer's spot at (10, 11), so move both together.
    /// </summary>
    private static SceneObject PlantRoom() =>
        Roof("Plant Room Fire")
            .Put(HarbourProps.Transformer, 10, 11, 0, Colour.Grey(0.6f))
            .Scatter(RoofProps.SolarPanels, null, -12, -4, -12, -8)
            .Flames(10, 1.5f, 11, 3.5f)
            .Fire(11, -10, 4)
            .Fire(-7, -10, 3.5f)
            .FromTheAir();

    private static SceneObject Repairs() =>
        Roof("Roofing Fire")
            .Scatter(YardProps.Barrel, Palette.Charcoal, 8, 13, 9, 12.4f, 13, 8, -4, -13)
            .Scatter(YardProps.Pallets, null, 14, 0, 13, -3, -13, -5)
            .Put(YardProps.Shed, 3, -13)
            .Fire(10, 9, 4)
            .Fire(7, -7, 4)
            .Fire(-8, -7, 4)
            .FromTheAir();

    /// <summary>
    /// Tables and parasols use the same four spots. Scatter works out the turn from the spot alone,
    /// so each parasol lines up with its table.
    /// </summary>
    private static SceneObject Terrace() =>
        Roof("Roof Terrace Fire")
            .Scatter(StreetProps.CafeTable, null, 2, 13, 14, 2, -13, -2, 2, -13)
            .Scatter(StreetProps.Parasol, Palette.SafetyYellow, 2, 13, 14, 2, -13, -2, 2, -13)
            .Fire(10, 10, 3.5f)
            .Fire(9, -8, 3.5f)
            .Fire(-7, -9, 3.5f)
            .FromTheAir();

    /// <summary>
    /// The two sets of flames sit 2 m up at the containers' own spots and have to follow them.
    /// </summary>
    private static SceneObject Cargo() =>
        new CallScene("Cargo Fire")
            .Put(YardProps.Container, -8, 16, 6, Palette.Rust)
            .Put(YardProps.Container, 8, -12, -10, Palette.Navy)
            .Scatter(YardProps.Barrel, Palette.SafetyYellow, 8, 8, 9, 9, -9, -4)
            .Flames(-8, 2, 16, 4)
            .Flames(8, 2, -12, 4)
            .Fire(-3, 0, 4)
            .FromTheAir();

    private static SceneObject FlightDeck() =>
        new CallScene("Flight Deck Fire")
            .Put(AirportProps.LightPlane, 2, 20, 40, Colour.Grey(0.5f))
            .Fire(2, 22, 5)
            .Fire(-4, 2, 4)
            .Fire(-1, -16, 4)
            .Put(Civilians.Crew(7).Doing("Waving"), 20, 30, 250)
            .FromTheAir();
}
