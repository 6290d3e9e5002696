/*
 * Lists the boats with their models, figures and engine sounds, and registers them as selectable
 * vehicles. AddTo numbers the designs by their place in All, counting up from BoatEnum.Default,
 * and gives each a child object holding a VehicleOneBoat. That record carries functions that build
 * the player's rig and the portrait from the same design. Reordering All therefore changes which
 * boat an identifier means.
 */
using static Brackenmoor.Game.Core.Config;

namespace Brackenmoor.Content.Catalogues;

/// <summary>The boats that the player can choose from. The first is the one that waits on a spawn point.</summary>
public static class BoatCatalogue
{
    /// <summary>
    /// Fireboat, Cruiser and Interceptor are fields so that code can refer to them directly, and
    /// All holds the same objects. They have to be declared before it, since static initialisers
    /// run in textual order.
    /// </summary>
    public static readonly BoatDesign Fireboat = new(
        "Otter Fireboat",
        RescueBoats.Fireboat,
        4500f,
        22f,
        48f,
        RoadSounds.Outboard
    );
    public static readonly BoatDesign Cruiser = new(
        "Curlew Cruiser",
        RescueBoats.Cruiser,
        4200f,
        23f,
        46f,
        RoadSounds.Inboard
    );
    public static readonly BoatDesign Interceptor = new(
        "Storm Petrel",
        RescueBoats.Interceptor,
        4800f,
        33f,
        46f,
        RoadSounds.Racing
    );

    /// <summary>In the order of their identifiers.</summary>
    public static readonly IReadOnlyList<BoatDesign> All =
    [
        Fireboat,
        new("Surf Skimmer", RescueBoats.SurfScooter, 450f, 25f, 78f, RoadSounds.Outboard),
        new("Dipper Sport", RescueBoats.SportScooter, 420f, 28f, 82f, RoadSounds.Racing),
        new("Inshore Lifeboat", RescueBoats.InshoreInflatable, 1200f, 24f, 60f, RoadSounds.Outboard),
        new("Dive Tender", RescueBoats.DiveInflatable, 1000f, 23f, 64f, RoadSounds.Outboard),
        new("Coast Runner", RescueBoats.CoastInflatable, 1900f, 26f, 55f, RoadSounds.Outboard),
        new("Harbour Launch", RescueBoats.PilotLaunch, 7000f, 20f, 42f, RoadSounds.Inboard),
        Cruiser,
        new("Commodore", RescueBoats.Yacht, 14_000f, 20f, 36f, RoadSounds.Inboard),
        new("Firefly Twelve", RescueBoats.Powerboat, 3800f, 31f, 50f, RoadSounds.Racing),
        Interceptor,
    ];

    public static void AddTo(SceneObject container)
    {
        // The index becomes the identifier as an offset from Default: Fireboat is Default + 0,
        // Cruiser Default + 7 and Interceptor Default + 10. A new boat at the end leaves the
        // existing identifiers alone.
        foreach (var (index, design) in All.Index())
        {
            container
                .AddChild(design.Name)
                .Add(
                    new VehicleOneBoat
                    {
                        Id = BoatEnum.Default + index,
                        Name = design.Name,
                        TemplateGO = () => BoatRig.ForPlayer(design),
                        Screenshot = new(() => new Portrait(design.Model.Still, Yaw: 55f).ToTexture()),
                    }
                );
        }
    }
}
