/*
 * Defines the cars, each with a model, a driving tune and an engine sound, and registers them as
 * selectable vehicles. Heavy and Sporty build tunes from three figures plus a shared set of
 * handling values, while other cars create a CarTuning directly and override only what differs.
 * AddTo then gives each design in All a child with a VehicleOneCar, numbered by its place in the
 * list. That record builds the player's car through CarRig when its template function is called.
 */
using static Brackenmoor.Game.Core.Config;

namespace Brackenmoor.Content.Catalogues;

/// <summary>The cars that the player can choose from. The first is the one that waits on a spawn point.</summary>
public static class CarCatalogue
{
    /// <summary>
    /// These named cars come before All because static fields are initialised in textual order, and
    /// the list would otherwise take nulls. Heavy can be called here because it is a static method
    /// that reads no field.
    /// </summary>
    public static readonly CarDesign Pumper = new(
        "Bracken Pumper",
        FireFleet.Pumper,
        Heavy(12_000f, 115f, 5f),
        RoadSounds.Diesel
    );
    public static readonly CarDesign ChiefsCar = new(
        "Chief's Saloon",
        FireFleet.ChiefsCar,
        new(1800f, 165f, 7.5f),
        RoadSounds.Petrol
    );
    public static readonly CarDesign LadderTruck = new(
        "Skyreach Ladder",
        FireFleet.LadderTruck,
        Heavy(18_000f, 105f, 4.4f),
        RoadSounds.Diesel
    );
    public static readonly CarDesign Tanker = new(
        "Reservoir Tanker",
        FireFleet.Tanker,
        Heavy(20_000f, 100f, 4.2f),
        RoadSounds.Diesel
    );
    /// <summary>
    /// Only the cornering is overridden, to 13.5, just above the 13 that Heavy gives. The van's
    /// other handling values stay as CarTuning sets them.
    /// </summary>
    public static readonly CarDesign RescueVan = new(
        "Rescue Van",
        FireFleet.RescueVan,
        new(3500f, 135f, 5.8f) { Cornering = 13.5f },
        RoadSounds.Diesel
    );

    /// <summary>In the order of their identifiers.</summary>
    public static readonly IReadOnlyList<CarDesign> All =
    [
        Pumper,
        ChiefsCar,
        new("Parade Roadster", FireFleet.Roadster, Sporty(1400f, 170f, 8f), RoadSounds.Petrol),
        new("Medic Estate", FireFleet.MedicEstate, new(1900f, 155f, 7f), RoadSounds.Petrol),
        new("Cinder GT", FireFleet.Tourer, Sporty(1500f, 205f, 10f), RoadSounds.Racing),
        Tanker,
        new(
            "Heathland Brush Truck",
            FireFleet.BrushTruck,
            new(6000f, 120f, 6.2f) { Cornering = 13f, SpringRate = 1.3f },
            RoadSounds.Diesel
        ),
        new("Flashover", FireFleet.Wedge, Sporty(1450f, 210f, 10.5f), RoadSounds.Racing),
        new("Runway Tender", FireFleet.AirportTender, Heavy(26_000f, 125f, 5.2f), RoadSounds.Diesel),
        new("Warden Pickup", FireFleet.Pickup, new(2600f, 145f, 6.6f) { SpringRate = 1.45f }, RoadSounds.Petrol),
        LadderTruck,
        RescueVan,
        new("Command Wagon", FireFleet.CommandWagon, new(2400f, 150f, 6.8f) { SpringRate = 1.45f }, RoadSounds.Petrol),
        new("Marshal Coupe", FireFleet.MuscleCar, Sporty(1750f, 185f, 9f), RoadSounds.Racing),
    ];

    /// <summary>
    /// Shared handling for the big fire engines, which differ only in the three arguments:
    /// LadderTruck passes 18,000, 105 and 4.4. A change to a value here alters each car tuned
    /// through this method, while the brush truck repeats 13 and 1.3 by itself and would not
    /// follow.
    /// </summary>
    public static CarTuning Heavy(float mass, float kmh, float acceleration) =>
        new(mass, kmh, acceleration)
        {
            Cornering = 13f,
            Braking = 10f,
            SteerLock = 42f,
            SpringRate = 1.3f,
            Gears = 6,
        };

    public static void AddTo(SceneObject container)
    {
        // Identifiers count from CarEnum.Default in list order, so Pumper is Default + 0, Tanker
        // Default + 5 and LadderTruck Default + 10. An entry inserted in the middle shifts those
        // behind it.
        foreach (var (index, design) in All.Index())
        {
            container
                .AddChild(design.Name)
                .Add(
                    new VehicleOneCar
                    {
                        Id = CarEnum.Default + index,
                        Name = design.Name,
                        TemplateGO = () => CarRig.ForPlayer(design),
                        Screenshot = new(() => new Portrait(design.Model.Still).ToTexture()),
                    }
                );
        }
    }

    /// <summary>
    /// Grips and brakes harder than Heavy, at 18 against 13 and 14 against 10, on stiffer springs.
    /// SteerLock is not set, so these cars keep the value that CarTuning gives.
    /// </summary>
    private static CarTuning Sporty(float mass, float kmh, float acceleration) =>
        new(mass, kmh, acceleration)
        {
            Cornering = 18f,
            Braking = 14f,
            SpringRate = 2f,
            Gears = 6,
        };
}
