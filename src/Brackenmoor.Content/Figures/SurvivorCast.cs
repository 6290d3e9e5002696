/*
 * Turns the table of people into resources that build survivors by name. Register walks Cast once
 * and hands over a factory for each person on land, one for the same person injured, and one
 * afloat for those at the head of the table. OnLand and Afloat both call Survivor for the shared
 * body, figure, marker and portrait, and then set the speeds and trigger distances that differ.
 * The name lists are drawn from Cast in its own order, so one index finds a person in all of them.
 */
namespace Brackenmoor.Content.Figures;

/// <summary>The people to be rescued. A mission names one in a placeholder, and gets it from the resources.</summary>
public static class SurvivorCast
{
    /// <summary>
    /// Swimmers are taken from the head of Cast, so reordering that table changes who can be met in
    /// the water.
    /// </summary>
    private const int SwimmerCount = 4;
    private const int PlacesInFile = 4;
    private const float FileGapMetres = 0.7f;
    /// <summary>
    /// The drawn ring and the trigger sphere both use this radius, so what the player sees is what
    /// counts.
    /// </summary>
    private const float PickUpMetres = 5f;

    private static readonly ParticleStyle FlareSmoke = ParticleStyles.Smoke with
    {
        Size = 1.3f,
        StartsFull = true,
        ColourOverLife = ParticleStyles.Fading(Palette.Flame, 0.6f),
    };

    /// <summary>
    /// Static fields are set in the order they are written, so this table must stay above the name
    /// lists that read it. A person's place here also settles their place in the file and whether
    /// they have a swimmer.
    /// </summary>
    private static readonly (string Name, Appearance Looks, Attire Attire)[] Cast =
    [
        (
            "Clerk",
            new(true, Appearance.Skins[0], Appearance.Hairs[1], HairStyle.Swept) { HasGlasses = true },
            new(Palette.Slate, Palette.Slate, Palette.Charcoal) { Shirt = Palette.White, Tie = Palette.EngineRed }
        ),
        (
            "Student",
            new(false, Appearance.Skins[3], Appearance.Hairs[0], HairStyle.Curly) { Stature = 0.93f },
            new(Palette.SafetyYellow, Colour.Hex(0x41618A), Palette.White) { HasShortSleeves = true }
        ),
        (
            "Docker",
            new(true, Appearance.Skins[2], Appearance.Hairs[0], HairStyle.Cropped) { HasBeard = true, IsStout = true },
            new(Palette.Navy, Palette.Navy, Palette.DarkWood)
            {
                Vest = Palette.Flame,
                Hat = new(Palette.SafetyYellow, Finish.Paint),
            }
        ),
        (
            "Barista",
            new(false, Appearance.Skins[0], Appearance.Hairs[2], HairStyle.Bob) { Stature = 0.94f },
            new(Palette.Teal, Palette.Charcoal, Palette.Charcoal) { Shirt = Palette.White, HasSkirt = true }
        ),
        (
            "Pensioner",
            new(true, Appearance.Skins[1], Appearance.Hairs[4], HairStyle.Bald)
            {
                HasMoustache = true,
                IsStout = true,
                Stature = 0.96f,
            },
            new(Palette.Olive, Colour.Hex(0xB79F74), Palette.DarkWood) { Shirt = Palette.Butter }
        ),
        (
            "Runner",
            new(false, Appearance.Skins[1], Appearance.Hairs[3], HairStyle.Ponytail) { Stature = 0.95f },
            new(Colour.Hex(0xE5608A), Palette.Charcoal, Palette.Teal)
            {
                HasShortSleeves = true,
                HasShorts = true,
                Stripe = Palette.White,
            }
        ),
        (
            "Courier",
            new(true, Appearance.Skins[4], Appearance.Hairs[0], HairStyle.Cropped),
            new(Palette.Blue, Palette.Charcoal, Palette.White)
            {
                HasShortSleeves = true,
                Stripe = Palette.White,
                Hat = Palette.EngineRed,
            }
        ),
        (
            "Teacher",
            new(false, Appearance.Skins[2], Appearance.Hairs[4], HairStyle.Bun) { HasGlasses = true, Stature = 0.91f },
            new(Colour.Hex(0x8A5A9E), Palette.Slate, Palette.DarkWood) { Shirt = Palette.White, HasSkirt = true }
        ),
    ];

    /// <summary>
    /// The profile opens from a point at the bottom to 0.11 at height 0.2 and closes at 0.28, so
    /// the longer point hangs down over the head. It is built on first use, and one mesh serves all
    /// survivors.
    /// </summary>
    private static readonly Lazy<Mesh> Marker = new(() =>
        new MeshBuilder()
            .Paint(Colour.Hex(0x5BE37D), Finish.Glow)
            .Lathe(default, [new(0, 0), new(0.11f, 0.2f), new(0, 0.28f)], 4)
            .Build()
    );

    /// <summary>Resource names of survivors on land, each with a portrait of their own.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. Cast.Select(member => $"Survivor{member.Name}")];

    /// <summary>The same people, hurt: they limp, and are slower.</summary>
    public static IReadOnlyList<string> InjuredNames { get; } = [.. Names.Select(name => $"{name}Injured")];

    /// <summary>People in life jackets, to be placed on the water's surface.</summary>
    public static IReadOnlyList<string> SwimmerNames { get; } =
    [.. Cast.Take(SwimmerCount).Select(member => $"Swimmer{member.Name}")];

    /// <summary>
    /// Must run before a mission asks for any of these names. It passes only factories, so no
    /// figure is built here.
    /// </summary>
    public static void Register()
    {
        // The loop variables are new on each turn, so each factory keeps its own index, looks and
        // attire.
        foreach (var (index, (_, looks, attire)) in Cast.Index())
        {
            Resources.Register(Names[index], () => OnLand(index, isInjured: false));
            Resources.Register(InjuredNames[index], () => OnLand(index, isInjured: true));
            // SwimmerNames is shorter than Cast, and without this test index 4 would run past its
            // end. The copy of the attire gets a flame vest in place of any other and loses its
            // hat: the Docker gives up a yellow one, while the table stays as it was.
            if (index < SwimmerCount)
                Resources.Register(
                    SwimmerNames[index],
                    () => Afloat(looks, attire with { Vest = Palette.Flame, Hat = null })
                );
        }
    }

    /// <summary>
    /// Needs an agent to walk with, and takes no pick-up zone.
    /// </summary>
    private static SceneObject OnLand(int index, bool isInjured)
    {
        var survivor = Survivor(Cast[index].Looks, Cast[index].Attire, new WalkingAgent(), pickUpZone: null);
        // Spreads followers over four places: index 2 hangs back 1.4 m and index 3 2.1 m, while
        // index 4 starts again at zero.
        survivor.HangBack = index % PlacesInFile * FileGapMetres;
        (survivor.isInjured, survivor.isUsingNav) = (isInjured, true);
        (survivor.MoveSpeed_Walk, survivor.MoveSpeed_Run) = isInjured
            ? (Gait.Stroll.Speed, Gait.Jog.Speed)
            : (Gait.Walk.Speed, Gait.Run.Speed);
        // The square of six metres, 36, in the same form as the found and run distances in
        // Survivor. MoveTargetEndDistance there is in plain metres, so the two kinds must not be
        // mixed.
        survivor.SurvivorSafeZoneTriggerDistance = 6f * 6f;
        return survivor.Owner;
    }

    // Swimmers slide a share of the way each second, and only a boat's crew can save them.
    private static SceneObject Afloat(Appearance looks, Attire attire)
    {
        // Without an agent the swimmer does no path-finding, and the same zone goes both under its
        // root and into SwimFindObj.
        var swimmer = Survivor(looks, attire, agent: null, PickUpZone());
        (swimmer.isInWater, swimmer.MoveSpeed_Walk, swimmer.MoveSpeed_Run) = (true, 0.3f, 0.3f);
        // No distance is below zero, so neither trigger can be met on foot. This must follow
        // Survivor, which has already set the found distance to 12.25.
        swimmer.SurvivorSafeZoneTriggerDistance = swimmer.SurvivorFoundDistance = -1f;
        return swimmer.Owner;
    }

    /// <summary>Shown by a mission: a swimmer is too small to be found without the smoke of a flare.</summary>
    private static SceneObject PickUpZone()
    {
        var zone = Markers.SwimmerRing(PickUpMetres).Hidden();
        zone.AddEmitter(FlareSmoke, new(1f, 0.2f, 0.5f));
        return zone.With(new SphereCollider { IsTrigger = true, Radius = PickUpMetres }, new FlyingZone());
    }

    /// <summary>
    /// Builds what all survivors share; callers overwrite speeds and distances on the NPC it
    /// returns, and reach the root through its Owner. Agent and pickUpZone may each be null, and
    /// then nothing is added for them. The portrait is given its own factory, so it does not touch
    /// the figure that stands in the scene.
    /// </summary>
    private static NPC Survivor(Appearance looks, Attire attire, WalkingAgent? agent, SceneObject? pickUpZone)
    {
        // Centred at 0.9 m with a height of 1.8 m, the capsule reaches from the ground to the
        // skeleton's full height, whatever the person's stature. As a trigger on a kinematic body
        // it detects others without pushing them.
        var root = new SceneObject("Survivor").With(
            new Body { IsKinematic = true },
            new CapsuleCollider
            {
                Centre = Vectors.Up * 0.9f,
                Radius = 0.3f,
                Height = 1.8f,
                IsTrigger = true,
            }
        );
        if (agent is not null)
            root.Add(agent);
        if (pickUpZone is not null)
            root.AddChild(pickUpZone);
        // The NPC below takes its animator from this figure, so the person must come with one.
        var figure = root.AddChild(Civilians.Person(looks, attire));
        return root.Add(
            new NPC
            {
                SelfAgent = agent,
                SelfAnimator = figure.Require<Animator>(),
                RotateTransform = root,
                SwimFindObj = pickUpZone,
                // Over the head, at the camera's own height, it gives way to the view as the figure under it does.
                FollowingMarker = root.AddChild("Marker", Vectors.Up * 2.05f)
                    .With(
                        new MeshRenderer
                        {
                            Mesh = Marker.Value,
                            CastsShadow = false,
                            Material = Material.SeeThroughNear,
                        }
                    )
                    .Hidden(),
                MyFollowerSprite = Portraits.Of(() => Civilians.Person(looks, attire)),
                SurvivorFoundDistance = 3.5f * 3.5f,
                MoveTargetEndDistance = 2.6f,
                RunTriggerDist = 3.6f * 3.6f,
                MoveSpeedAcceleration = 14f,
                MoveSpeedReduction_OnFire = 0.6f,
                LookSpeed = 3f,
                AnimationDampingTime = 0.25f,
            }
        );
    }
}
