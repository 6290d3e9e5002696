/*
 * Lists the ready-made helicopters, each a shape paired with a livery. The shape's plain arguments
 * are length, width, height, boom, rotor radius and blades; the livery's are body, flank, stripe,
 * cowl and the words on the flank. Whatever an initialiser leaves out keeps the shape's default: a
 * round nose, an open rotor beside a fin, no fittings, two windows. Setting up this class makes no
 * meshes, since a model builds its pieces when they are first read, and everyone who uses a
 * property shares that one model.
 */
using static Brackenmoor.Content.Models.Helicopters.HelicopterShape;
using static Brackenmoor.Content.Models.Kit.Palette;

namespace Brackenmoor.Content.Models.Helicopters;

/// <summary>The looks of the island's helicopters.</summary>
public static class RescueHelicopters
{
    /// <summary>
    /// Wheels and twin engines together, for combining with further flags.
    /// </summary>
    private const Gear Heavy = Gear.Wheels | Gear.TwinEngines;

    /// <summary>
    /// The shrouded tail fixes the fan's radius at 0.45, whatever the main rotor's size. Body and
    /// flank are the same red, so only the yellow stripe sets the band off.
    /// </summary>
    public static HelicopterModel FireRescue { get; } =
        new(
            new(2.5f, 1.9f, 1.7f, 3.6f, 5.2f, 4)
            {
                Tail = TailKind.Shrouded,
                Fittings = Gear.TwinEngines | Gear.Hoist | Gear.Searchlight,
            },
            new(EngineRed, EngineRed, SafetyYellow, White, "FIRE RESCUE")
        );

    /// <summary>
    /// With no tail named it gets the open rotor, whose radius follows the main one: 5.2 * 0.17 =
    /// 0.884.
    /// </summary>
    public static HelicopterModel Mountain { get; } =
        new(
            new(1.9f, 1.75f, 1.6f, 4.3f, 5.2f, 3) { Fittings = Gear.Hoist, Belly = 0.6f },
            new(Flame, Charcoal, White, Flame, "MOUNTAIN")
        );

    public static HelicopterModel Ambulance { get; } =
        new(
            new(2.3f, 1.75f, 1.7f, 3.3f, 5f, 5)
            {
                Nose = NoseKind.Bubble,
                Tail = TailKind.Shrouded,
                Fittings = Gear.TwinEngines,
                Taper = 1.3f,
            },
            new(SafetyYellow, SafetyYellow, Forest, Forest, "AMBULANCE")
        );

    /// <summary>
    /// The belly is raised from the default 0.5 to 0.75, and the roof and rotor rise with it, as
    /// their heights are counted from the belly.
    /// </summary>
    public static HelicopterModel Tanker { get; } =
        new(
            new(3.2f, 2.3f, 1.75f, 5f, 6.5f, 4)
            {
                Windows = 3,
                Belly = 0.75f,
                Fittings = Gear.TwinEngines | Gear.BellyTank | Gear.WaterCannon,
            },
            new(White, EngineRed, Navy, EngineRed, "FIRE SERVICE")
        );

    /// <summary>
    /// The main rotor has 5 blades but the tail rotor only 4, the most an open one gets. The hub
    /// stands at 0.65 + 1.65 + 0.495 + 0.3 = 3.095.
    /// </summary>
    public static HelicopterModel Scout { get; } =
        new(
            new(1.2f, 1.5f, 1.65f, 2.7f, 4f, 5)
            {
                Nose = NoseKind.Bubble,
                Tail = TailKind.Tee,
                Belly = 0.65f,
                Mast = 0.3f,
            },
            new(Charcoal, SafetyYellow, Flame, Charcoal, "SCOUT")
        );

    /// <summary>
    /// The pointed nose adds 1.25 times the height, about 2.06, to the front of the cabin, so the
    /// tip lies at about z = 3.51.
    /// </summary>
    public static HelicopterModel Coastguard { get; } =
        new(
            new(2.9f, 2f, 1.65f, 3.7f, 5.8f, 4)
            {
                Nose = NoseKind.Pointed,
                Tail = TailKind.Shrouded,
                Windows = 3,
                Taper = 2.1f,
                Fittings = Heavy | Gear.Hoist | Gear.Radome,
            },
            new(Flame, White, Navy, Flame, "COASTGUARD")
        );

    public static HelicopterModel FireAttack { get; } =
        new(
            new(2.9f, 1.3f, 1.9f, 5.2f, 6.3f, 4)
            {
                Nose = NoseKind.Pointed,
                Taper = 2.2f,
                Fittings = Heavy | Gear.StubWings | Gear.Searchlight,
            },
            new(Charcoal, EngineRed, SafetyYellow, EngineRed, "FIRE ATTACK")
        );

    /// <summary>
    /// The hubs stand at z = 3.2 and -5, only 8.2 apart, while two radii make 11.2. The discs
    /// therefore overlap, and what keeps them apart is the rear hub's extra 0.9 of height. Check
    /// this when changing length, taper or radius. A mast height would have no effect, as tandem
    /// hubs are placed from the roof.
    /// </summary>
    public static HelicopterModel TwinRotor { get; } =
        new(
            new(7f, 2.6f, 2.4f, 0.5f, 5.6f, 3)
            {
                Tail = TailKind.Tandem,
                Windows = 6,
                Taper = 2.4f,
                Belly = 0.65f,
                Fittings = Heavy | Gear.Sponsons,
            },
            new(White, EngineRed, SafetyYellow, EngineRed, "HEAVY LIFT")
        );

    public static HelicopterModel Spotter { get; } =
        new(
            new(2.6f, 1.15f, 1.7f, 5f, 6f, 2)
            {
                Nose = NoseKind.Pointed,
                Taper = 2f,
                Mast = 0.6f,
                Fittings = Gear.StubWings | Gear.Searchlight,
            },
            new(White, Forest, Flame, Forest, "FIRE WATCH")
        );

    public static HelicopterModel Courier { get; } =
        new(
            new(1.9f, 1.45f, 1.55f, 4.2f, 5f, 2) { Nose = NoseKind.Pointed, Mast = 0.65f },
            new(Blue, White, Palette.Sky, White, "ISLAND AIR")
        );

    public static HelicopterModel SeaRescue { get; } =
        new(
            new(5.6f, 2.2f, 2.3f, 4.4f, 7.4f, 5)
            {
                Windows = 5,
                Taper = 2.6f,
                Belly = 0.6f,
                Fittings = Heavy | Gear.Sponsons | Gear.Hoist | Gear.Radome,
            },
            new(SafetyYellow, SafetyYellow, Charcoal, SafetyYellow, "SEA RESCUE")
        );

    public static HelicopterModel Patrol { get; } =
        new(
            new(2.2f, 1.8f, 1.65f, 3.8f, 5.1f, 4)
            {
                Tail = TailKind.Tee,
                Fittings = Gear.TwinEngines | Gear.Searchlight,
            },
            new(Navy, Navy, SafetyYellow, SafetyYellow, "PATROL")
        );

    /// <summary>
    /// The cabin is only 0.9 long, hence the single window. The tall mast makes up for the low
    /// belly and puts the hub at 0.4 + 1.55 + 0.465 + 0.8 = 3.215.
    /// </summary>
    public static HelicopterModel Trainer { get; } =
        new(
            new(0.9f, 1.3f, 1.55f, 3.5f, 3.8f, 2)
            {
                Nose = NoseKind.Bubble,
                Windows = 1,
                Taper = 1f,
                Mast = 0.8f,
                Belly = 0.4f,
            },
            new(White, Teal, SafetyYellow, Teal, "CADET")
        );

    /// <summary>
    /// The tail ends at -1.55 - 2.2 - 3.9 = -7.65, and the fan sits 0.45 behind that, at -8.1.
    /// </summary>
    public static HelicopterModel Command { get; } =
        new(
            new(3.1f, 2f, 1.7f, 3.9f, 6f, 5)
            {
                Nose = NoseKind.Pointed,
                Tail = TailKind.Shrouded,
                Windows = 3,
                Taper = 2.2f,
                Fittings = Heavy | Gear.Searchlight,
            },
            new(White, Navy, EngineRed, Navy, "FIRE CHIEF")
        );

    public static HelicopterModel Forestry { get; } =
        new(
            new(2.9f, 2.35f, 1.7f, 5.2f, 6.7f, 2)
            {
                Windows = 3,
                Mast = 0.7f,
                Belly = 0.65f,
                Fittings = Gear.BellyTank,
            },
            new(Olive, Olive, Flame, Flame, "FORESTRY")
        );

    /// <summary>
    /// The hubs lie 4 + 1.15 * 0.7 = 4.805 to either side, so the inner blade tips stay 0.805 from
    /// the middle and the discs never meet. The flags are written out because Heavy would add twin
    /// engines.
    /// </summary>
    public static HelicopterModel TiltRotor { get; } =
        new(
            new(6f, 2.3f, 2.2f, 1.8f, 4f, 3)
            {
                Tail = TailKind.TiltRotor,
                Windows = 5,
                Taper = 2.6f,
                Belly = 0.55f,
                Fittings = Gear.Wheels | Gear.Sponsons | Gear.Radome,
            },
            new(Chrome, EngineRed, Flame, EngineRed, "AIR RESCUE")
        );
}
