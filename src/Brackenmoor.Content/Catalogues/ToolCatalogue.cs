/*
 * Builds the records that describe what the player can hold, and draws the flat icons for them.
 * AddTo attaches one GunOne for empty hands and one for each tool to the manager object. The tools
 * go through Record, which fills in the shared settings and asks PictureOf for a portrait in each
 * colour, so the pictures show the real models. Empty hands have no model, and use the first entry
 * of Symbols instead.
 */
namespace Brackenmoor.Content.Catalogues;

/// <summary>The records of the tools and of empty hands, and the tools' icons.</summary>
public static class ToolCatalogue
{
    /// <summary>
    /// Declared above Symbols because static initialisers run from top to bottom, and the drawing
    /// functions in that list read this colour.
    /// </summary>
    private static readonly Colour White = Colour.White;

    /// <summary>In the order of the tools' values.</summary>
    public static IReadOnlyList<Sprite> Symbols { get; } =
    [
        Icons.Cross,
        new(p =>
            p.Solid("M8 50 L52 34 L58 50 L14 68 Z", 3, White)
                .Stroke("M28 62 L32 84", 12, White)
                .Stroke("M68 32 L88 16 M72 40 L94 36 M70 49 L90 56", 7, White)
        ),
        new(p => p.Solid("M20 42 H80 L70 88 H30 Z", 3, White).Stroke("M24 40 C26 2 74 2 76 40", 6, White)),
        Icons.Axe,
        new(p => p.Stroke("M16 86 L62 38", 10, White).Solid("M40 26 L56 10 L90 44 L74 60 Z", 3, White)),
        new(p =>
            p.Stroke("M82 18 L44 56 M72 10 L90 28", 9, White)
                .Solid("M34 44 L56 66 C42 88 24 92 10 90 C8 76 12 58 34 44 Z", 2, White)
        ),
        new(p =>
            p.Stroke("M24 90 L46 42 M76 90 L54 42", 10, White)
                .Solid("M34 44 V24 L44 8 L47 30 H53 L56 8 L66 24 V44 Z", 2, White)
        ),
    ];

    /// <summary>
    /// Empty hands are written out by hand because they have no type, tab, model or ammunition to
    /// pass to Record. Each tool names its identifier explicitly, so the order of these calls does
    /// not decide the numbering, unlike Symbols, whose positions must match the enum's values.
    /// </summary>
    public static void AddTo(SceneObject manager) =>
        manager.With(
            new GunOne
            {
                Name = "None",
                Id = Config.WeaponEnum.None,
                Screenshots = [Symbols[0]],
            },
            Record(
                "Water Gun",
                Config.WeaponEnum.WaterGun,
                Config.WeaponTypeEnum.WaterGunish,
                Config.WeaponTypeUIEnum.WaterTools,
                ToolModels.WaterGun
            ),
            Record(
                "Bucket",
                Config.WeaponEnum.Bucket,
                Config.WeaponTypeEnum.Bucketish,
                Config.WeaponTypeUIEnum.WaterTools,
                ToolModels.Bucket
            ),
            Record(
                "Fire Axe",
                Config.WeaponEnum.FireAxe,
                Config.WeaponTypeEnum.TwoHanded,
                Config.WeaponTypeUIEnum.TwoHanded,
                ToolModels.FireAxe
            ),
            Record(
                "Sledgehammer",
                Config.WeaponEnum.Sledgehammer,
                Config.WeaponTypeEnum.TwoHanded,
                Config.WeaponTypeUIEnum.TwoHanded,
                ToolModels.Sledgehammer
            ),
            Record(
                "Shovel",
                Config.WeaponEnum.Shovel,
                Config.WeaponTypeEnum.Shovel,
                Config.WeaponTypeUIEnum.Shovels,
                ToolModels.Shovel
            ),
            Record(
                "Bolt Cutter",
                Config.WeaponEnum.BoltCutter,
                Config.WeaponTypeEnum.BoltCutter,
                Config.WeaponTypeUIEnum.BoltCutters,
                ToolModels.BoltCutter
            )
        );

    /// <summary>
    /// Makes one picture for each entry of ToolModels.Colours, in the same order, so a picture's
    /// index is also the colour's index. The colour value itself is ignored, since PictureOf passes
    /// only the index on to ToolModels.Display.
    /// </summary>
    private static GunOne Record(
        string name,
        Config.WeaponEnum id,
        Config.WeaponTypeEnum type,
        Config.WeaponTypeUIEnum tab,
        Template model
    )
    {
        // The pose affects only the pictures, not the model that is held. The bucket stays
        // unturned; the other tools get -28 in the first component, and a shovel or bolt cutter
        // also gets 70 in the third. The fire axe therefore ends at (-28, 0, 0) and the shovel at
        // (-28, 0, 70). The bucket is picked out by identifier but the other two by type, so a
        // further tool of either type would share their pose.
        var pose =
            id == Config.WeaponEnum.Bucket
                ? default
                : new Vector3(
                    -28f,
                    0f,
                    type is Config.WeaponTypeEnum.Shovel or Config.WeaponTypeEnum.BoltCutter ? 70f : 0f
                );

        // The bucket holds more than one throw, because running dry would start a reload after every use.
        return new()
        {
            Name = name,
            Id = id,
            Type = type,
            TypeUI = tab,
            Model = model,
            Screenshots = [.. ToolModels.Colours.Select((_, colour) => PictureOf(id, colour, pose))],
            NbAmmo = 2,
        };
    }

    // Taken only once it is first shown, so the pictures of colours never chosen cost nothing.
    private static Sprite PictureOf(Config.WeaponEnum id, int colour, Vector3 pose) =>
        new Portrait(() => ToolModels.Display(id, colour).At(default, pose), Yaw: 80f).ToTexture(320, 240);
}
