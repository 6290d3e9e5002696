/*
 * Defines the fire service's vehicles as fixed CarModel values. A model joins a body shape, a
 * livery, a short word and a function that adds fittings to the Coachwork it is given. Shapes and
 * liveries are varied by copying a base with changed figures, so the bases in CarShapes and Livery
 * stay as they were. Positions along a vehicle are z values, positive towards the front, and are
 * written as plain numbers: they don't follow a change to the shape and must be adjusted with it.
 */
namespace Brackenmoor.Content.Models.Cars;

/// <summary>The looks of the fire service's vehicles.</summary>
public static class FireFleet
{
    /// <summary>
    /// Static fields are set in the order they are written, so both liveries must stay above the
    /// models. Below them, they would still be null when a model reads them.
    /// </summary>
    private static readonly Livery Red = Livery.FireService;
    /// <summary>
    /// No roof colour is given, so RoofCoat falls back to the lime of the body.
    /// </summary>
    private static readonly Livery Lime = new(Colour.Hex(0xC9DB2F))
    {
        Stripe = Palette.Navy,
        Lettering = Palette.Navy,
        Rims = Palette.Steel,
    };

    /// <summary>
    /// BoxBody comes first as the surface that the rest is fixed to. The locker spans leave gaps of
    /// 0.1 between them, such as -1.35 to -1.45. The second ladder is placed 0.12 above the first,
    /// so the two lie stacked.
    /// </summary>
    public static readonly CarModel Pumper = new(
        CarShapes.CrewLorry,
        Red,
        "FIRE",
        truck =>
            truck
                .BoxBody()
                .PumpPanel(0.42f)
                .Lockers(2.3f, (-1.35f, -0.15f), (-2.8f, -1.45f), (-3.85f, -2.9f))
                .Sign("BRACKENMOOR", -1.6f, 2.48f, 0.2f)
                .RoofLadder(new(0.62f, 2.98f, -3.7f), 4.4f)
                .RoofLadder(new(0.62f, 3.1f, -3.5f), 3.9f, 0.42f)
                .HoseBed(new(-0.85f, 2.75f, -3.55f), 2.7f, 6)
                .Monitor(new(-0.4f, 2.75f, 0.1f))
                .Rails(-3.6f, 0.8f)
                .Chevrons(1.7f)
                .HoseReel(new(0f, 2.2f, -4.16f), 0.32f)
                .LightBar()
                .RearBeacons()
    );

    /// <summary>
    /// The longer body has three axles, listed from front to back because the chassis reaches from
    /// the first to the last. The cabin ends at 2.2, so the box starts at 2.2 - 0.06 + 0.05 = 2.19,
    /// just ahead of the front locker's edge at 2.
    /// </summary>
    public static readonly CarModel LadderTruck = new(
        CarShapes.CrewLorry with
        {
            Length = 10f,
            Axles = [2.95f, -1.75f, -3.05f],
            Cabin = (4.86f, 4.62f, 2.22f, 2.2f),
            Pillars = [3.55f],
            LoadHeight = 2f,
        },
        Red,
        "LADDER",
        truck =>
            truck
                .BoxBody()
                .Lockers(1.8f, (0.75f, 2f), (-1f, 0.15f), (-4.85f, -3.8f))
                .Sign("LADDER 7", -2.4f, 1.72f, 0.22f)
                .TurntableLadder()
                .Chevrons(1.8f)
                .LightBar()
                .RearBeacons()
    );

    /// <summary>
    /// Carries a tank instead of a box, so the words can't use the half width of the body: Sign is
    /// given 1.23 and sets them at 1.238 from the middle.
    /// </summary>
    public static readonly CarModel Tanker = new(
        CarShapes.Lorry with
        {
            Length = 8.6f,
            Axles = [2.3f, -1.5f, -2.8f],
            Cabin = (4.16f, 3.92f, 2.47f, 2.45f),
            LoadHeight = 3.1f,
        },
        Red,
        "FIRE",
        truck =>
            truck
                .Tank(1.45f, 2.2f)
                .Lockers(1.25f, (-0.7f, 0.35f), (0.45f, 1.5f))
                .Sign("WATER", -0.95f, 2.22f, 0.34f, 1.23f)
                .Chevrons(1.35f)
                .LightBar()
                .RearBeacons(1.45f)
    );

    /// <summary>
    /// The first monitor and the hose bed stand at 3.15, the same figure as LoadHeight, so a change
    /// to one needs the others changed too. The pillar at 2.95 falls between the ends of the roof
    /// and divides the side windows.
    /// </summary>
    public static readonly CarModel AirportTender = new(
        CarShapes.Lorry with
        {
            Length = 9.4f,
            Width = 2.9f,
            WheelRadius = 0.72f,
            WheelWidth = 0.55f,
            Axles = [2f, -1.3f, -3f],
            Taper = 0.16f,
            Tumble = 0.2f,
            LoadHeight = 3.15f,
            Heights = (0.7f, 1.6f, 2f, 2f, 3.15f),
            Cabin = (4.3f, 3.5f, 2.02f, 2f),
            Pillars = [2.95f],
        },
        Lime,
        "CRASH",
        truck =>
            truck
                .BoxBody()
                .Lockers(2.55f, (-0.4f, 1.1f), (-2.1f, -0.55f), (-3.8f, -2.25f))
                .Sign("AIRPORT RESCUE", -1.3f, 2.8f, 0.26f)
                .Rails(-4.2f, 1.6f)
                .Monitor(new(0f, 3.15f, 2.3f), 1.7f)
                .Monitor(new(0f, 0.95f, 4.8f), 0.7f)
                .RoofLadder(new(0.6f, 3.4f, -4f), 4.6f)
                .HoseBed(new(-0.9f, 3.15f, -3.8f), 3f, 4)
                .LightBar()
                .RearBeacons()
    );

    /// <summary>
    /// Changes three colours of the red livery. The white roof is still the one set in
    /// Livery.FireService.
    /// </summary>
    public static readonly CarModel BrushTruck = new(
        CarShapes.OffRoader,
        Red with
        {
            Stripe = Palette.SafetyYellow,
            Rims = Palette.EngineRed,
            Lettering = Palette.White,
        },
        "FOREST",
        truck =>
            truck
                .BoxBody()
                .Lockers(1.85f, (-0.95f, -0.15f), (-3f, -2.45f))
                .HoseReel(new(0f, 2.38f, -2.3f), 0.42f)
                .Monitor(new(0f, 2f, -1f), 1.3f)
                .Rails(-2.7f, -0.15f)
                .Chevrons(1.85f)
                .BullBar()
                .LightBar()
                .RearBeacons()
    );

    /// <summary>
    /// Keeps the white roof and the default chrome rims, as only the stripe and the lettering are
    /// replaced.
    /// </summary>
    public static readonly CarModel RescueVan = new(
        CarShapes.Van,
        Red with
        {
            Stripe = Palette.SafetyYellow,
            Lettering = Palette.White,
        },
        "FIRE",
        van =>
            van.BoxBody()
                .Lockers(1.95f, (-1f, 0.25f), (-2.85f, -2.25f))
                .Sign("RESCUE", -1.25f, 2.22f, 0.32f)
                .RoofLadder(new(0f, 2.85f, -2.7f), 3.1f)
                .Chevrons(2.4f)
                .LightBar()
                .RearBeacons()
    );

    /// <summary>
    /// Uses an open bed, so the hose reel and hose are meant to be seen standing in it. Bed puts
    /// its floor 0.22 below LoadHeight, but their own heights are fixed here.
    /// </summary>
    public static readonly CarModel Pickup = new(
        CarShapes.Pickup,
        Red,
        "WARDEN",
        car => car.Bed().HoseReel(new(0f, 1.5f, -1.5f)).HoseBed(new(-0.4f, 1.15f, -2.7f), 0.7f, 6).BullBar().LightBar()
    );

    /// <summary>
    /// Starts from a new livery instead of Red, so whatever isn't set comes from the defaults in
    /// Livery, here the chrome rims.
    /// </summary>
    public static readonly CarModel CommandWagon = new(
        CarShapes.Suv,
        new(Palette.White)
        {
            Stripe = Palette.EngineRed,
            Lettering = Palette.EngineRed,
            Roof = Palette.EngineRed,
        },
        "COMMAND",
        car => car.RoofRack().BullBar().SpareWheel().LightBar()
    );

    public static readonly CarModel ChiefsCar = new(CarShapes.Saloon, Red, "CHIEF", car => car.LightBar());

    /// <summary>
    /// Without a roof colour the roof is yellow like the body, and the rims are the default chrome.
    /// </summary>
    public static readonly CarModel MedicEstate = new(
        CarShapes.Estate,
        new(Palette.SafetyYellow) { Stripe = Palette.Forest, Lettering = Palette.Forest },
        "MEDIC",
        car => car.RoofRack().LightBar()
    );

    /// <summary>
    /// Replaces the body colour itself and keeps the yellow lettering. RacingStripes leaves out its
    /// roof part if the shape has an open top.
    /// </summary>
    public static readonly CarModel Roadster = new(
        CarShapes.Roadster,
        Red with
        {
            Body = Colour.Hex(0x9E1B32),
            Stripe = Palette.Butter,
        },
        "PARADE",
        car => car.RacingStripes(Palette.Butter).LightBar()
    );

    /// <summary>
    /// No Stripe is set, so the band along the flanks takes the body colour and can't be told from
    /// it. The white racing stripes are separate pieces on top.
    /// </summary>
    public static readonly CarModel Tourer = new(
        CarShapes.Supercar,
        new(Palette.EngineRed) { Roof = Palette.Charcoal, Rims = Palette.SafetyYellow },
        "FIRE",
        car => car.SportsTrim().RacingStripes(Palette.White).Wing(0.1f).LightBar()
    );

    /// <summary>
    /// The roof is only 0.7 long, from 0.15 back to -0.55. The lid keeps its full height from -0.05
    /// to -0.4, so there is little room to shorten it before its sections cross.
    /// </summary>
    public static readonly CarModel Wedge = new(
        CarShapes.Supercar with
        {
            Taper = 0.08f,
            Heights = (0.16f, 0.52f, 0.95f, 1.06f, 1.42f),
            Cabin = (1.3f, 0.15f, -0.55f, -2.1f),
            Axles = [1.6f, -1.5f],
        },
        new(Palette.Flame)
        {
            Stripe = Palette.Charcoal,
            Rims = Palette.Steel,
            Lettering = Palette.Charcoal,
        },
        "RAPID",
        car => car.SportsTrim().Wing(0.3f).LightBar()
    );

    /// <summary>
    /// The roof falls back to the navy of the body and the lettering to white. The wing stands just
    /// 0.06 above the tail.
    /// </summary>
    public static readonly CarModel MuscleCar = new(
        CarShapes.Coupe,
        new(Palette.Navy) { Stripe = Palette.EngineRed },
        "MARSHAL",
        car => car.RacingStripes(Palette.White).Wing(0.06f).LightBar()
    );
}
