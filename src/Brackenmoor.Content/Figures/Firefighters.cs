/*
 * Makes the crew's figures and dresses them from a shared wardrobe. Model and Colleague both start
 * from Bare, a rigged figure with only a head, and hang garments on it through Wear. Model hangs
 * the whole wardrobe for AvatarCharacter to choose from, while Colleague hangs just the first of
 * each set. Meshes come from one cache through MeshOf, which calls Garment on a miss. The colours
 * must stay above the tables, which read them as they are filled.
 */
using System.Collections.Concurrent;

namespace Brackenmoor.Content.Figures;

/// <summary>The firefighters whom the player can be, and their wardrobe.</summary>
public static class Firefighters
{
    private static readonly Colour Tan = Colour.Hex(0xC9A35F);
    private static readonly Colour Midnight = Colour.Hex(0x27344F);
    private static readonly Colour Crimson = Colour.Hex(0xB92A36);
    private static readonly Colour Amber = Colour.Hex(0xE9772B);
    private static readonly Colour Lime = Colour.Hex(0xE9F03C);

    /// <summary>
    /// The coat and the trousers both index this table, so the same part number gives a matching
    /// suit; the tank colour goes only to the coat.
    /// </summary>
    private static readonly (Colour Cloth, Colour Tank)[] Suits =
    [
        (Midnight, Palette.SafetyYellow),
        (Tan, Palette.EngineRed),
        (Crimson, Palette.Chrome),
        (Amber, Palette.Slate),
    ];

    private static readonly Colour[] Leathers =
    [
        Colour.Hex(0xD9A441),
        Palette.Charcoal,
        Palette.DarkWood,
        Palette.EngineRed,
    ];

    private static readonly (Colour Rubber, Colour Trim)[] Footwear =
    [
        (Palette.Rubber, Palette.SafetyYellow),
        (Palette.Rubber, Palette.EngineRed),
        (Palette.DarkWood, Palette.Charcoal),
        (Palette.SafetyYellow, Palette.Rubber),
    ];

    private static readonly Action<MeshBuilder, Contour>[] Helmets =
    [
        (mesh, head) => Headgear.FireHelmet(mesh, head, Palette.EngineRed, Palette.Charcoal),
        (mesh, head) => Headgear.FireHelmet(mesh, head, Palette.SafetyYellow, Palette.Charcoal),
        (mesh, head) => Headgear.FireHelmet(mesh, head, Palette.Charcoal, Palette.EngineRed),
        (mesh, head) => Headgear.RescueHelmet(mesh, head, Palette.White),
        (mesh, head) => Headgear.RescueHelmet(mesh, head, Lime),
        (mesh, head) => Headgear.Cap(mesh, head, Midnight),
    ];

    /// <summary>
    /// The first mask draws nothing, so that part 0 means a bare face.
    /// </summary>
    private static readonly Action<MeshBuilder, Contour>[] Masks =
    [
        (_, _) => { },
        Headgear.BreathingMask,
        Headgear.Goggles,
        (mesh, head) => Headgear.Scarf(mesh, head, Crimson),
    ];

    private static readonly (string Name, Appearance Looks)[] Crew =
    [
        ("Owen", new(true, Appearance.Skins[1], Appearance.Hairs[1], HairStyle.Cropped)),
        ("Maeve", new(false, Appearance.Skins[0], Appearance.Hairs[2], HairStyle.Ponytail)),
        (
            "Desmond",
            new(true, Appearance.Skins[3], Appearance.Hairs[0], HairStyle.Cropped) { HasBeard = true, IsStout = true }
        ),
        ("Priya", new(false, Appearance.Skins[2], Appearance.Hairs[0], HairStyle.Bun)),
    ];

    /// <summary>
    /// The model is part of the key because garments are cut to each body. A null set stands for
    /// the head. Threads that miss together may each build a mesh, but only one is kept and handed
    /// to them all.
    /// </summary>
    private static readonly ConcurrentDictionary<(int Model, OutfitSet? Set, int Part), Mesh> Meshes = [];

    public static int Count => Crew.Length;

    public static string NameOf(int model) => Crew[model].Name;

    /// <summary>A model with its whole wardrobe, which wears what is stored for it once it is on the stage.</summary>
    public static SceneObject Model(int model, params AnimatorLayer[] states)
    {
        var figure = Bare(model, states);
        var animator = figure.Require<Animator>();
        // Each rail is as long as the table behind it, so an index into a rail is also a part
        // number for Garment.
        figure.Add(
            new AvatarCharacter
            {
                Male = Crew[model].Looks.IsMale,
                CharacterIndex = model,
                Head = animator.BoneOf(Bone.Head),
                CapAll = Rail(OutfitSet.Cap, Helmets.Length),
                VestAll = Rail(OutfitSet.Vest, Suits.Length),
                PantsAll = Rail(OutfitSet.Pants, Suits.Length),
                MaskAll = Rail(OutfitSet.Mask, Masks.Length),
                GlovesAll = Rail(OutfitSet.Gloves, Leathers.Length),
                ShoesAll = Rail(OutfitSet.Shoes, Footwear.Length),
            }
        );
        return figure;

        SceneObject[] Rail(OutfitSet set, int count) =>
            [.. Enumerable.Range(0, count).Select(part => Wear(animator, model, set, part))];
    }

    /// <summary>
    /// One of the crew in their own first outfit, who is not the player, and who like any bystander gives way to the
    /// view up close to the camera.
    /// </summary>
    public static SceneObject Colleague(int model)
    {
        var figure = Bare(model, []);
        foreach (var set in Enum.GetValues<OutfitSet>())
            Wear(figure.Require<Animator>(), model, set, 0);
        // This has to follow the dressing, or the garments would keep their old material. It is
        // set on the renderers, since the meshes are shared with the player's models through the
        // cache.
        foreach (var skin in figure.AllInChildren<SkinnedRenderer>(includeHidden: true))
            skin.Material = Material.SeeThroughNear;
        return figure;
    }

    /// <summary>A picture of a model's head and shoulders.</summary>
    public static Sprite Portrait(int model) => Portraits.Of(() => Colleague(model));

    private static SceneObject Bare(int model, AnimatorLayer[] states)
    {
        var figure = new SceneObject(Crew[model].Name);
        // The rig comes first because the head's skin is bound to its animator. With no states
        // given, the figure gets the civilian poses.
        var animator = Skeleton.Rig(figure, states.Length > 0 ? states : [CivilianStates.Poses]);
        return figure.With(Skeleton.Skin(animator, MeshOf(model, null, 0)));
    }

    private static SceneObject Wear(Animator animator, int model, OutfitSet set, int part)
    {
        var garment = animator.Owner.AddChild($"{set} {part}");
        // An empty mesh, such as that of the first mask, gets no renderer, but its object is still
        // made so that the places on the rail keep their numbers.
        if (MeshOf(model, set, part) is { TriangleCount: > 0 } mesh)
            garment.Add(Skeleton.Skin(animator, mesh));
        // Only part 0 starts out visible; the rest of a rail waits hidden.
        garment.SetActive(part == 0);
        return garment;
    }

    private static Mesh MeshOf(int model, OutfitSet? set, int part) =>
        Meshes.GetOrAdd((model, set, part), _ => Garment(model, set, part).Build());

    private static FigureMesh Garment(int model, OutfitSet? set, int part)
    {
        var body = Crew[model].Looks.Physique;
        // A null set falls through to the head, and so would a new member of OutfitSet, which
        // therefore needs a case of its own here. Masks are picked by part alone, so that part 0
        // is the empty one for everybody.
        return set switch
        {
            OutfitSet.Cap => new FigureMesh().Rigid(Bone.Head, mesh => Own(Helmets)(mesh, body.Head)),
            OutfitSet.Mask => new FigureMesh().Rigid(Bone.Head, mesh => Masks[part](mesh, body.Head)),
            OutfitSet.Vest => Workwear.TurnoutCoat(body, Own(Suits).Cloth, Lime, Own(Suits).Tank),
            OutfitSet.Pants => Workwear.Trousers(body, Own(Suits).Cloth, Lime),
            OutfitSet.Gloves => Workwear.Gloves(body, Own(Leathers)),
            OutfitSet.Shoes => Workwear.Boots(body, Own(Footwear).Rubber, Own(Footwear).Trim),
            _ => new FigureMesh().Head(Crew[model].Looks, sides: 16, isUnderHat: true),
        };

        // Everybody has the same wardrobe, but starts at a different peg.
        T Own<T>(T[] choices) => choices[(model + part) % choices.Length];
    }
}
