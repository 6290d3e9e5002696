/*
 * Pairs shapes from CarShapes with liveries to make the ready vehicles, and gathers them in All.
 * Van, Pickup and Lorry use shapes whose body stops at the cabin, so each passes a fit callback
 * that puts a load on the bare chassis; the Bus body runs to the back and needs none.
 */
namespace Brackenmoor.Content.Models.Cars;

/// <summary>Everyday vehicles, for traffic, car parks and missions.</summary>
public static class CivilianCars
{
    public static readonly CarModel Taxi = new(
        CarShapes.Saloon,
        new(Palette.SafetyYellow) { Stripe = Palette.Charcoal, Lettering = Palette.Charcoal },
        "TAXI",
        car => car.RoofSign(Palette.Lamp)
    );
    public static readonly CarModel Van = new(
        CarShapes.Van,
        new(Palette.White) { Stripe = Palette.Teal },
        fit: car => car.BoxBody()
    );
    public static readonly CarModel Pickup = new(CarShapes.Pickup, new(Palette.Olive), fit: car => car.Bed());
    /// <summary>
    /// BoxBody returns the coachwork, so the sign can be chained after it.
    /// </summary>
    public static readonly CarModel Lorry = new(
        CarShapes.Lorry,
        new(Palette.Blue) { Stripe = Palette.White },
        fit: car => car.BoxBody().Sign("FREIGHT", -0.9f, 2.25f, 0.5f)
    );
    public static readonly CarModel Bus = new(
        CarShapes.Bus,
        new(Palette.Teal) { Stripe = Palette.Butter, Roof = Palette.White }
    );

    /// <summary>Private cars, in colours that leave red to the fire service.</summary>
    public static readonly IReadOnlyList<CarModel> Private =
    [
        new(CarShapes.Saloon, new(Palette.Navy)),
        new(CarShapes.Saloon, new(Palette.Steel)),
        new(CarShapes.Hatchback, new(Palette.Teal) { Roof = Palette.White }),
        new(CarShapes.Hatchback, new(Palette.Butter)),
        new(CarShapes.Estate, new(Palette.Forest), fit: car => car.RoofRack()),
        new(CarShapes.Suv, new(Palette.PaleBlue) { Roof = Palette.Charcoal }, fit: car => car.SpareWheel()),
        new(CarShapes.Coupe, new(Palette.Charcoal), fit: car => car.RacingStripes(Palette.White)),
    ];

    /// <summary>
    /// Must stay below the fields it reads: static initialisers run in textual order, and a field
    /// further down would still be null here. A new vehicle outside Private has to be added by
    /// hand.
    /// </summary>
    public static IReadOnlyList<CarModel> All { get; } = [.. Private, Taxi, Van, Pickup, Lorry, Bus];
}
