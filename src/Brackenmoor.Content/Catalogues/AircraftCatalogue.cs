/*
 * Joins each aircraft's model, figures and engine sound under a display name, and turns the
 * designs into records for the game's vehicle list. AddTo walks All and hangs one child with a
 * VehicleOneAirplane under the container for each design, asking IdOf for its identifier. IdOf
 * reads the identifier from the design's place in All, so the order of that list is the numbering
 * itself. The player's rig is handed over as a function, so it is the call to that function that
 * builds an aircraft.
 */
using static Brackenmoor.Content.Sounds.FlightSounds;

namespace Brackenmoor.Content.Catalogues;

/// <summary>The aircraft that the player can choose from. The first is the one that waits on a spawn point.</summary>
public static class AircraftCatalogue
{
    /// <summary>
    /// The named designs must stay above All: static fields are initialised from top to bottom, so
    /// a design declared below the list would still be null when the list copies its reference.
    /// </summary>
    public static readonly AircraftDesign Amphibian = new(
        "Moorhen Amphibian",
        LightAircraft.Amphibian,
        46f,
        29f,
        Radial
    );
    public static readonly AircraftDesign Tourer = new("Meadowlark", LightAircraft.Tourer, 48f, 30f, Piston);
    public static readonly AircraftDesign FloatTourer = new(
        "Tern Floatplane",
        LightAircraft.FloatTourer,
        45f,
        29f,
        Piston
    );
    public static readonly AircraftDesign Scooper = new("Pelican Scooper", HeavyAircraft.Scooper, 48f, 24f, Radial);
    public static readonly AircraftDesign CityLiner = new(
        "Puffin City Liner",
        HeavyAircraft.CityLiner,
        64f,
        22f,
        Turbofan
    );

    /// <summary>In the order of their identifiers.</summary>
    public static readonly IReadOnlyList<AircraftDesign> All =
    [
        Amphibian,
        Tourer,
        CityLiner,
        new("Northway Long Haul", HeavyAircraft.LongLiner, 68f, 20f, Turbofan),
        Scooper,
        new("Pipit", LightAircraft.Trainer, 36f, 33f, Piston),
        new("Tumbler Aerobat", LightAircraft.Aerobat, 56f, 36f, Piston) { IsAerobatic = true },
        new("Avocet", HeavyAircraft.Pusher, 64f, 27f, Turboprop),
        new("Woodcock Spotter", LightAircraft.Spotter, 38f, 34f, Radial),
        new("Super Pelican", HeavyAircraft.SuperScooper, 54f, 25f, Turboprop),
        FloatTourer,
        new("Shearwater Racer", LightAircraft.FloatRacer, 60f, 33f, Radial),
        new("Coot", LightAircraft.FloatTrainer, 35f, 32f, Piston),
        new("Meridian Giant", HeavyAircraft.DoubleDecker, 66f, 18f, Turbofan),
        new("Deluge Tanker", HeavyAircraft.FireTanker, 68f, 19f, Turbofan),
        new("Air Ambulance", HeavyAircraft.Ambulance, 58f, 27f, Turboprop),
        new("Swift Executive", HeavyAircraft.BusinessJet, 74f, 27f, Turbofan),
        new("Redstart", HeavyAircraft.DisplayJet, 82f, 36f, Afterburner),
        new("Thunderhead", HeavyAircraft.Interceptor, 92f, 35f, Afterburner),
    ];

    /// <summary>
    /// The position in All is cast straight to the enum, so Amphibian gives 0, CityLiner 2 and
    /// FloatTourer 10. Inserting or moving an entry renumbers those after it. A design that is not
    /// in the list gives -1 with no exception. The list is copied at each call because
    /// IReadOnlyList has no IndexOf.
    /// </summary>
    public static Config.AircraftEnum IdOf(AircraftDesign design) => (Config.AircraftEnum)All.ToList().IndexOf(design);

    public static void AddTo(SceneObject container)
    {
        // Each pass has its own design variable, so the functions stored below keep the aircraft
        // of their own pass.
        foreach (var design in All)
        {
            container
                .AddChild(design.Name)
                .Add(
                    new VehicleOneAirplane
                    {
                        Id = IdOf(design),
                        Name = design.Name,
                        isWater = design.IsWater,
                        TemplateGO = () => AircraftRig.ForPlayer(design),
                        Screenshot = new(() => new Portrait(design.Model.Still, Yaw: 50f).ToTexture()),
                    }
                );
        }
    }
}
