/*
 * Lists the helicopters with their models, figures and rotor sounds, and registers them as
 * selectable vehicles. The designs have no fields of their own, so other code reaches them through
 * All. AddTo gives each one a child with a VehicleOneHelicopter, whose identifier comes from the
 * design's place in the list and whose rig is built by a stored function.
 */
using static Brackenmoor.Content.Models.Helicopters.RescueHelicopters;
using static Brackenmoor.Content.Sounds.RotorSounds;

namespace Brackenmoor.Content.Catalogues;

/// <summary>The helicopters that the player can choose from. The first is the one that waits on a spawn point.</summary>
public static class HelicopterCatalogue
{
    /// <summary>In the order of their identifiers.</summary>
    public static readonly IReadOnlyList<HelicopterDesign> All =
    [
        new("Redstart Rescue", FireRescue, 2600f, 55f, 0.55f, Chop),
        new("Ptarmigan", Mountain, 1900f, 54f, 0.7f, Chop),
        new("Goldcrest Medic", Ambulance, 2400f, 58f, 0.6f, Buzz),
        new("Rainmaker", Tanker, 4800f, 52f, 0.35f, Chop),
        new("Bumble Scout", Scout, 1100f, 56f, 1f, Buzz),
        new("Gannet Coastguard", Coastguard, 3800f, 63f, 0.5f, Buzz),
        new("Salamander", FireAttack, 5600f, 66f, 0.65f, Chop),
        new("Packhorse Twin", TwinRotor, 11_000f, 54f, 0f, Rumble),
        new("Damselfly", Spotter, 3400f, 65f, 0.8f, Thump),
        new("Island Hopper", Courier, 1400f, 51f, 0.7f, Thump),
        new("Grey Seal", SeaRescue, 8500f, 50f, 0.1f, Rumble),
        new("Nightjar Patrol", Patrol, 2500f, 59f, 0.65f, Chop),
        new("Midge Trainer", Trainer, 620f, 42f, 0.9f, Buzz),
        new("Marshal", Command, 4000f, 67f, 0.55f, Buzz),
        new("Woodcutter", Forestry, 4000f, 48f, 0.4f, Thump),
        new("Windhover Tiltrotor", TiltRotor, 12_000f, 78f, 0.15f, Rumble),
    ];

    public static void AddTo(SceneObject container)
    {
        // The offset from HeliEnum.Default is the list position: Redstart Rescue is Default + 0,
        // Packhorse Twin Default + 7 and Windhover Tiltrotor Default + 15. Append new helicopters
        // at the end, or the later ones take different identifiers. The stored functions capture
        // the design of their own pass.
        foreach (var (index, design) in All.Index())
        {
            container
                .AddChild(design.Name)
                .Add(
                    new VehicleOneHelicopter
                    {
                        Id = Config.HeliEnum.Default + index,
                        Name = design.Name,
                        TemplateGO = () => HelicopterRig.ForPlayer(design),
                        Screenshot = new(() => new Portrait(design.Model.Still, Yaw: 55f).ToTexture()),
                    }
                );
        }
    }
}
