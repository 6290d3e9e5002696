/*
 * Builds figures, poses them and lines them up for the studio as rows, close views of faces, and
 * strips that show a clip at eight moments. Strips has Posed set up a newly built figure for each
 * frame, and Row puts the figures side by side under one parent. Holding and Dressed prepare a
 * figure with a tool or an outfit first. The rows for close views are spawned by Shoot and
 * destroyed again before the next ones.
 */
namespace Brackenmoor.Playtest.Gallery.Pages;

/// <summary>The firefighters, their wardrobe, the townsfolk, and strips of every clip.</summary>
public sealed class FiguresPage : GalleryPage
{
    private const int StripFrames = 8;

    private static readonly string[] Moves =
    [
        "Walk",
        "Run",
        "Jump",
        "Land",
        "GetInCar",
        "GetOutCar",
        "Fall",
        "Paraglider",
        "Helm",
    ];

    public override void Shoot(Studio studio)
    {
        var crew = Enumerable.Range(0, Firefighters.Count).ToArray();
        studio.Model("crew", Row(crew.Select(Firefighters.Colleague), 0.9f), yaw: 12f, pitch: 5f);
        studio.Model("backs", Row(crew.Select(Firefighters.Colleague), 0.9f), yaw: 160f, pitch: 12f);
        studio.Model("wardrobe", Row(Enumerable.Range(0, 6).Select(Dressed), 0.8f), yaw: 8f, pitch: 3f);
        studio.Model(
            "townsfolk",
            Row([.. Enumerable.Range(0, 7).Select(seed => Civilians.Anybody(seed)), Civilians.Crew(1)], 0.62f),
            yaw: 8f,
            pitch: 4f
        );
        studio.Model("paraglider", Paraglider.Build());

        // The survivors are built by name on the next line, so their registration comes first.
        FigureResources.Register();
        var cast = Stage.Spawn(Row(SurvivorCast.Names.Select(name => Resources.Build(name).Find("Person")!), 0.62f));
        // Centred on the first four figures: with a spacing of 0.62, the middle of places 0 to 3
        // is 1.5 * 0.62 = 0.93 along the row.
        studio.View("faces", new(-0.93f, 1.6f, 4f), new(-0.93f, 1.5f, 0f), fieldOfView: 20f);
        studio.Model("survivors", cast, yaw: 8f, pitch: 4f);
        // Both spawned rows start at the origin, so this one has to go before the crew's arrives.
        cast.DestroyNow();
        var faces = Stage.Spawn(Row(crew.Select(Firefighters.Colleague), 0.55f));
        studio.View("crew-faces", new(-1.6f, 1.65f, 4f), new(-0.82f, 1.55f, 0f), fieldOfView: 17f);
        faces.DestroyNow();

        studio.Sheet("moves", Strips(Player, 0, hasGaits: true, Moves), yaw: 0f, pitch: 4f);
        // A survivor's twelve, then two of the bystanders'.
        string[] poses =
        [
            "Idle",
            "Walk",
            "Run",
            "IdleInjured",
            "WalkInjured",
            "RunInjured",
            "InjuredWaving",
            "Waving",
            "IdleSwim",
            "Swim",
            "Death",
            "Sit",
            "Celebrate",
            "phonelong",
        ];
        studio.Sheet("poses", Strips(() => Civilians.Anybody(3), 0, hasGaits: false, poses), yaw: 0f, pitch: 4f);
        ShootTools(studio);
    }

    private static void ShootTools(Studio studio)
    {
        (Template Tool, string Use)[] tools =
        [
            (ToolModels.WaterGun, "SprayWaterGunish"),
            (ToolModels.Bucket, "StrokeBucketish"),
            (ToolModels.FireAxe, "StrokeTwoHanded"),
            (ToolModels.Shovel, "StrokeShovel"),
            (ToolModels.BoltCutter, "StrokeBoltCutter"),
        ];
        // The slice drops the water gun, which leaves four strips here. The carrying row below
        // takes all five tools with a null state, so no stroke is played there.
        studio.Sheet(
            "strokes",
            tools[1..].SelectMany(use => Strips(() => Holding(use.Tool), 1, hasGaits: true, use.Use)),
            yaw: 0f,
            pitch: 4f
        );
        studio.Model(
            "carrying",
            Row(tools.Select(use => Posed(Holding(use.Tool), 1, hasGaits: true, null, 0)), 0.95f),
            yaw: -20f
        );
    }

    /// <summary>
    /// Hangs a new tool from a new player's grip bone. The animator's weapon type is read from the
    /// tool itself, so the two can't disagree.
    /// </summary>
    private static SceneObject Holding(Template build)
    {
        var (figure, tool) = (Player(), build());
        var animator = figure.Require<Animator>();
        animator.BoneOf(Bone.Grip).AddChild(tool);
        animator.SetInteger("WeaponType", (int)tool.Require<GunPhysics>().ToolType);
        return figure;
    }

    private static SceneObject Player() => Firefighters.Model(0, PlayerStates.Body, PlayerStates.Arms);

    /// <summary>
    /// The remainder wraps the number within each outfit set, so in a set of four, part 5 wears
    /// item 1. A set must hold at least one part, or the remainder would divide by zero.
    /// </summary>
    private static SceneObject Dressed(int part)
    {
        var figure = Firefighters.Model(0);
        foreach (var set in Enum.GetValues<OutfitSet>())
        {
            var parts = figure.Require<AvatarCharacter>().PartsOf(set);
            AvatarManager.ActiveItemArray(part % parts.Length, parts);
        }
        return figure;
    }

    /// <param name="hasGaits">Whether the figure walks and runs in one blended state, as the player does.</param>
    private static IEnumerable<SceneObject> Strips(
        Func<SceneObject> build,
        int layer,
        bool hasGaits,
        params string[] states
    ) =>
        states.Select(state =>
            Row(Enumerable.Range(0, StripFrames).Select(frame => Posed(build(), layer, hasGaits, state, frame)), 0.85f)
        );

    /// <summary>
    /// Freezes a figure at one moment of a state. The parameters are set before Play, so the pose
    /// is worked out from them. With a null state nothing is played and the frame number has no
    /// effect.
    /// </summary>
    private static SceneObject Posed(SceneObject figure, int layer, bool hasGaits, string? state, int frame)
    {
        var animator = figure.Require<Animator>();
        // A figure with gaits plays "Move" for both Walk and Run, and only Vertical tells them
        // apart, at 0.3 and 0.9. Other figures play the state by its own name.
        var isGait = hasGaits && state is ("Walk" or "Run");
        animator.SetFloat(
            "Vertical",
            state == "Run" ? 0.9f
                : isGait ? 0.3f
                : 0f
        );
        animator.SetInteger("Aim", layer == 1 && state is not null ? Character.AimRaised : 0);
        // The start is a fraction of the clip: frame 0 gives 0.01 / 8, about 0.001, and frame 7
        // gives 7.01 / 8, about 0.876, so a strip stops short of the clip's end.
        if (state is not null)
            animator.Play(isGait ? "Move" : state, (frame + 0.01f) / StripFrames, layer);
        // Applies the pose without letting any time pass.
        animator.Advance(0f);
        return figure.At(default, new(0, isGait ? -90 : -60, 0));
    }

    /// <summary>
    /// The first figure stands at the row's origin and the others go off to one side, so the row
    /// isn't centred: six figures at 0.8 reach 4 units away.
    /// </summary>
    private static SceneObject Row(IEnumerable<SceneObject> figures, float spacing)
    {
        var row = new SceneObject("Row");
        foreach (var (index, figure) in figures.Index())
        {
            figure.SetParent(row);
            figure.LocalPosition = -Vectors.Right * spacing * index;
        }
        return row;
    }
}
