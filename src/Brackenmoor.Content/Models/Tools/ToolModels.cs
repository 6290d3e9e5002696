/*
 * Assembles the tools in two forms: working ones with a GunPhysics component, and bare ones for
 * display and holsters. Both take their meshes from Shapes and pass through AddLooks, which keeps
 * the paintable part in a child of its own. Colours and Paints run in parallel, so one index picks
 * both the name a player sees and the material that is worn. The hand tools share HandTool, while
 * the water gun and the bucket set up their own jets and sounds.
 */
namespace Brackenmoor.Content.Models.Tools;

/// <summary>The six tools, as they are held and as they are carried.</summary>
public static class ToolModels
{
    /// <summary>The colours that the player can choose from.</summary>
    public static readonly ToolColour[] Colours =
    [
        new("Red", Palette.EngineRed),
        new("Yellow", Palette.SafetyYellow),
        new("Orange", Palette.Flame),
        new("Teal", Palette.Teal),
        new("Blue", Palette.Blue),
        new("Purple", Colour.Hex(0x8E5BD0)),
        new("White", Palette.White),
        new("Black", Palette.Charcoal),
    ];

    /// <summary>
    /// Must stay below Colours: static fields are initialised in the order they are written, and
    /// this one reads that array. Index 3 is Teal in both.
    /// </summary>
    private static readonly Material[] Paints = Array.ConvertAll(
        Colours,
        paint => Material.Standard with { Tint = paint.Colour }
    );

    // In the order of the tools' values.
    private static readonly ToolShapes[] Shapes =
    [
        ToolShapes.Nozzle,
        ToolShapes.Pail,
        ToolShapes.Axe,
        ToolShapes.Hammer,
        ToolShapes.Spade,
        ToolShapes.Cutters,
    ];

    /// <summary>The tool's looks alone, centred on the origin, for a rack or a picture.</summary>
    public static SceneObject Display(Config.WeaponEnum tool, int colour = 0)
    {
        var display = new SceneObject(tool.ToString());
        var shapes = ShapesOf(tool);
        // Shifting the model by minus its centre puts that centre on the origin. Only the painted
        // part takes the chosen material; a colour outside 0 to 7 throws.
        AddLooks(display.AddChild("Model", -shapes.Centre), shapes).Require<MeshRenderer>().Material = Paints[colour];
        return display;
    }

    /// <summary>One hidden copy of each tool, for one place on the body.</summary>
    public static SceneObject Holsters()
    {
        var group = new SceneObject("Holsters");
        // Steps through the enum by value, so the tools must stay contiguous, with WaterGun lowest
        // and BoltCutter highest. The children are added in that order, in the first colour.
        for (var tool = Config.WeaponEnum.WaterGun; tool <= Config.WeaponEnum.BoltCutter; tool++)
            group.AddChild(Display(tool).Hidden());
        return group;
    }

    public static SceneObject WaterGun()
    {
        // Created before the component because the initialiser below hangs the hand grip, nozzle,
        // paint and sound source on this same object.
        var tool = new SceneObject("Water Gun");
        return tool.With(
            new GunPhysics
            {
                Tool = Config.WeaponEnum.WaterGun,
                ToolType = Config.WeaponTypeEnum.WaterGunish,
                AmmoType = GunPhysics.AmmoEnum.Unlimited,
                FullAuto = true,

                AimFOV = 52f,
                Reach = 28f,
                IKLeftHand = tool.AddChild("Left Hand", new(0f, 0.05f, 0.2f)),
                FX_Shoot = WaterJets.Hose(tool.AddChild("Nozzle", new(0f, 0.09f, 0.41f))),
                ParentColor = AddLooks(tool, ToolShapes.Nozzle),
                AllColorTex = Paints,
                audioShoot = tool.Add(
                    new SoundSource
                    {
                        Clip = RescueSounds.Jet,
                        Loop = true,
                        Range = Mix.HoseRange,
                        FullVolumeRange = Mix.HoseFullVolumeRange,
                    }
                ),
            }
        );
    }

    /// <summary>
    /// Gives no left-hand grip and no AmmoType, so both keep the defaults of GunPhysics, unlike in
    /// the other tools.
    /// </summary>
    public static SceneObject Bucket()
    {
        var tool = new SceneObject("Bucket");
        return tool.With(
            new GunPhysics
            {
                Tool = Config.WeaponEnum.Bucket,
                ToolType = Config.WeaponTypeEnum.Bucketish,
                FireRate = 0.4f,
                AimFOV = 54f,
                Reach = 0f,
                isAnimatorBasedShoot = true,
                isExecuteCompletely = true,
                FX_Shoot = WaterJets.Thrown(tool.AddChild("Rim", new(0f, -0.1f, 0f))),
                ParentColor = AddLooks(tool, ToolShapes.Pail),
                AllColorTex = Paints,
                audioShoot = tool.Add(new SoundSource { Clip = RescueSounds.Slosh }),
            }
        );
    }

    public static SceneObject FireAxe() =>
        HandTool(Config.WeaponEnum.FireAxe, Config.WeaponTypeEnum.TwoHanded, new(0f, 0f, 0.24f));

    /// <summary>
    /// Differs from the fire axe only in its id, which selects the name and the shapes.
    /// </summary>
    public static SceneObject Sledgehammer() =>
        HandTool(Config.WeaponEnum.Sledgehammer, Config.WeaponTypeEnum.TwoHanded, new(0f, 0f, 0.24f));

    public static SceneObject Shovel() =>
        HandTool(Config.WeaponEnum.Shovel, Config.WeaponTypeEnum.Shovel, new(0f, 0f, 0.3f));

    /// <summary>
    /// The left hand sits 0.22 to the side along x, where the other hand tools place it forward
    /// along z.
    /// </summary>
    public static SceneObject BoltCutter() =>
        HandTool(Config.WeaponEnum.BoltCutter, Config.WeaponTypeEnum.BoltCutter, new(-0.22f, 0f, 0f));

    /// <summary>
    /// Tool values start at 1 and the array at 0: value 1 reads Shapes[0] and value 6 reads
    /// Shapes[5]. A value of 0 throws, and a new tool needs its shapes at the matching place.
    /// </summary>
    private static ToolShapes ShapesOf(Config.WeaponEnum tool) => Shapes[(int)tool - 1];

    private static SceneObject HandTool(Config.WeaponEnum id, Config.WeaponTypeEnum type, Vector3 leftHand)
    {
        var tool = new SceneObject(id.ToString());
        // One source serves both the swing and the knock, so a setting changed for one applies to
        // the other.
        var sound = tool.Add(new SoundSource());
        return tool.With(
            new GunPhysics
            {
                Tool = id,
                ToolType = type,
                AmmoType = GunPhysics.AmmoEnum.Unlimited,
                Damage = 34,
                AimFOV = 56f,
                HitSphereRadius = 0.4f,
                Reach = 2f,
                isAnimatorBasedShoot = true,
                isExecuteCompletely = true,
                IKLeftHand = tool.AddChild("Left Hand", leftHand),
                FX_Hit = tool.AddEmitter(ParticleStyles.Dust.Once(3).Scaled(0.4f), playing: false),
                ParentColor = AddLooks(tool, ShapesOf(id)),
                AllColorTex = Paints,
                audioBeforeHit = sound,
                SFX_BeforeHit = RescueSounds.Swings,
                audioHit = sound,
                SFX_Hit = RescueSounds.Knocks,
            }
        );
    }

    /// <summary>Returns the painted part.</summary>
    private static SceneObject AddLooks(SceneObject tool, ToolShapes shapes)
    {
        // The plain look goes on the tool itself and the painted mesh on a child, so that swapping
        // the returned part's material leaves the plain look as it was.
        tool.AddLook(shapes.Plain);
        return tool.AddChild("Paint").With(new MeshRenderer { Mesh = shapes.Painted, Material = Paints[0] });
    }
}
