using System.Collections.Concurrent;

namespace Brackenmoor.Content.Figures;

/// <summary>Everybody who is not the player: passers-by, crews and the people to be rescued. Each is one draw call.</summary>
public static class Civilians
{
    // Seeds fold onto this many different people, so that a crowd shares its meshes.
    private const int Variety = 24;
    private const float FineMetres = 22f;
    private const float VisibleMetres = 220f;

    private static readonly ConcurrentDictionary<(Appearance, Attire, bool), Mesh> Meshes = [];

    private static readonly Colour[] Tops =
    [
        Palette.White,
        Palette.Teal,
        Palette.Blue,
        Palette.SafetyYellow,
        Palette.Brick,
        Palette.Olive,
        Palette.PaleBlue,
        Colour.Hex(0x8A5A9E),
        Colour.Hex(0xE58FA0),
    ];
    private static readonly Colour[] Bottoms =
    [
        Palette.Navy,
        Colour.Hex(0x41618A),
        Palette.Charcoal,
        Colour.Hex(0xB79F74),
        Palette.Slate,
    ];
    private static readonly Colour[] Footwear = [Palette.Charcoal, Palette.DarkWood, Palette.White, Palette.Navy];

    /// <summary>Somebody in everyday clothes, with <see cref="CivilianStates.Poses"/> unless other states are given.</summary>
    public static SceneObject Anybody(int seed, AnimatorLayer? states = null)
    {
        var rng = new Rng(int.Abs(seed % Variety));
        var looks = LooksFrom(rng);
        return Person(looks, AttireFrom(rng, looks.IsMale), states);
    }

    /// <summary>A pedestrian for <see cref="Locomotion"/> to drive.</summary>
    public static SceneObject Walker(int seed) => Anybody(seed, CivilianStates.Walker);

    /// <summary>A docker, mechanic or ground handler, in a hard hat and a bright vest.</summary>
    public static SceneObject Crew(int seed) =>
        Person(
            LooksFrom(new Rng(int.Abs(seed % Variety))),
            new(Palette.Navy, Palette.Navy, Palette.DarkWood)
            {
                Vest = Palette.Flame,
                Hat = new(Palette.White, Finish.Paint),
            }
        );

    /// <summary>A police officer in a dark uniform, a peaked cap and a high-visibility vest.</summary>
    public static SceneObject Policeman(int seed) =>
        Person(
            LooksFrom(new Rng(int.Abs(seed % Variety))) with
            {
                IsStout = false,
            },
            new(Palette.Navy, Palette.Navy, Palette.Charcoal)
            {
                Shirt = Palette.PaleBlue,
                Tie = Palette.Charcoal,
                Vest = Palette.SafetyYellow,
                Hat = new(Palette.Navy, Finish.Paint),
            }
        );

    /// <summary>A head of state: a dark suit, a white shirt, a red tie and grey hair.</summary>
    public static SceneObject President() =>
        Person(
            new(IsMale: true, Appearance.Skins[1], Appearance.Hairs[4], HairStyle.Swept) { Stature = 1.01f },
            new(Palette.Charcoal, Palette.Charcoal, Palette.Rubber) { Shirt = Palette.White, Tie = Palette.EngineRed }
        );

    /// <summary>One who guards a head of state: a dark suit and tie, and dark glasses.</summary>
    public static SceneObject Bodyguard(int seed) =>
        Person(
            LooksFrom(new Rng(int.Abs(seed % Variety))) with
            {
                HasGlasses = true,
                IsStout = false,
            },
            new(Palette.Charcoal, Palette.Charcoal, Palette.Rubber) { Shirt = Palette.White, Tie = Palette.Charcoal }
        );

    public static SceneObject Person(Appearance looks, Attire attire, AnimatorLayer? states = null) =>
        Person(looks, attire, [states ?? CivilianStates.Poses]);

    /// <summary>
    /// Somebody whose animator has layers of its own, such as arms that hold a weapon over the gait. Up close to the
    /// camera the figure gives way to the view, so that a bystander's head never fills the picture.
    /// </summary>
    public static SceneObject Person(Appearance looks, Attire attire, AnimatorLayer[] layers)
    {
        var figure = new SceneObject("Person") { LocalScale = new(looks.Stature) };
        var animator = Skeleton.Rig(figure, layers);
        var fine = figure.Add(Skeleton.Skin(animator, MeshOf(looks, attire, isFine: true)));
        (fine.FarDistance, fine.Material) = (FineMetres, Material.SeeThroughNear);
        var plain = figure.Add(Skeleton.Skin(animator, MeshOf(looks, attire, isFine: false)));
        (plain.NearDistance, plain.FarDistance) = (FineMetres, VisibleMetres);
        return figure;
    }

    /// <summary>Has a figure take one of the named <see cref="CivilianStates.Poses"/> when it first appears.</summary>
    public static SceneObject Doing(this SceneObject figure, string state)
    {
        figure.Require<Animator>().Play(state);
        return figure;
    }

    private static Mesh MeshOf(Appearance looks, Attire attire, bool isFine) =>
        Meshes.GetOrAdd((looks, attire, isFine), _ => new Tailor(looks, attire, isFine).Build());

    private static Appearance LooksFrom(Rng rng)
    {
        var isMale = rng.Chance(0.5f);
        var skin = rng.Range(0, Appearance.Skins.Length);
        var hair = Appearance.Hairs[rng.Range(0, skin < 2 ? Appearance.Hairs.Length : 2)];
        var style = isMale
            ? (HairStyle)rng.Range(0, (int)HairStyle.Bob)
            : (HairStyle)rng.Range((int)HairStyle.Curly, (int)HairStyle.Bun + 1);
        return new(isMale, Appearance.Skins[skin], hair, style)
        {
            IsStout = rng.Chance(0.25f),
            HasBeard = isMale && rng.Chance(0.25f),
            HasGlasses = rng.Chance(0.2f),
            Stature = (isMale ? 0.99f : 0.93f) + rng.Spread(0.03f),
        };
    }

    private static Attire AttireFrom(Rng rng, bool isMale)
    {
        var attire = new Attire(rng.Pick(Tops), rng.Pick(Bottoms), rng.Pick(Footwear))
        {
            HasSkirt = !isMale && rng.Chance(0.4f),
        };
        return rng.Range(0, 5) switch
        {
            0 => attire with
            {
                Top = attire.Bottom,
                Shoes = Palette.Charcoal,
                Shirt = Palette.White,
                Tie = isMale ? Palette.Brick : null,
            },
            1 => attire with { Shirt = Palette.Butter },
            2 => attire with { HasShortSleeves = true, HasShorts = true, Hat = rng.Pick(Tops) },
            3 => attire with { HasShortSleeves = true, Stripe = rng.Pick(Tops) },
            _ => attire,
        };
    }
}
