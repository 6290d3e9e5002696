namespace Brackenmoor.Content.Figures;

/// <summary>
/// The arson boss's men: dark work jackets and vests, caps, and scarves over their faces, with a red mark above each
/// head so that a player tells them from the people to be saved at a glance.
/// </summary>
public static class ArmedMen
{
    private const int Variety = 4;
    private const float SoundMetres = 60f;
    private const float MarkHeight = 2.25f;

    private static readonly Colour[] Jackets =
    [
        Colour.Hex(0x3C4232),
        Palette.Charcoal,
        Colour.Hex(0x4A3D33),
        Palette.Slate,
    ];
    private static readonly Colour[] Scarves = [Palette.Rubber, Colour.Hex(0x5A1E22), Palette.Charcoal];

    private static readonly Lazy<Mesh> Mark = new(() =>
        new MeshBuilder().Paint(Palette.EngineRed, Finish.Glow).Cone(new(0, 0.22f, 0), default, 0.12f, 0f, 4).Build()
    );

    /// <summary>Every bullet layer: the ground, what stands on it, and the player on foot or in a vehicle.</summary>
    public static int BulletMask =>
        Layers.SolidWorldMask
        | Layers.Mask(
            Layers.SmallScenery,
            Layers.LooseProp,
            Layers.Breakable,
            Layers.Figure,
            Layers.Character,
            Layers.PlayerVehicle
        );

    /// <summary>One man at his post, the number telling him from his comrades.</summary>
    public static SoldierMain Soldier(int seed, Post post)
    {
        var root = new SceneObject("Armed Man").With(new Body { IsKinematic = true });
        var figure = root.AddChild(Figure(seed));
        var animator = figure.Require<Animator>();
        var grip = animator.BoneOf(Bone.Grip);
        var standing = root.AddChild("Chest", Vectors.Up * 1.2f)
            .OnLayer(Layers.Figure)
            .Tagged(ShootManager.EnemyTag)
            .With(new CapsuleCollider { Radius = 0.27f, Height = 0.7f });
        var legs = root.AddChild("Legs", Vectors.Up * 0.5f)
            .OnLayer(Layers.Figure)
            .Tagged(ShootManager.EnemyTag)
            .With(new CapsuleCollider { Radius = 0.25f, Height = 1f });
        var head = animator
            .BoneOf(Bone.Head)
            .AddChild("Head", Vectors.Up * 0.09f)
            .OnLayer(Layers.Figure)
            .Tagged(ShootManager.EnemyHeadTag)
            .With(new SphereCollider { Radius = 0.13f });
        var mark = root.AddChild("Mark", Vectors.Up * MarkHeight)
            .With(new MeshRenderer { Mesh = Mark.Value, CastsShadow = false });

        root.With(
            new SoldierShoot
            {
                Bullet556 = Armoury.Tracer,
                ImpactGeneric = Armoury.Chips,
                ImpactBlood = Armoury.Hit,
                layerBulletMask = BulletMask,
            },
            new SoldierGuns
            {
                audioChangeWeapon = root.Add(Sound(CombatSounds.Sling)),
                audioChangeWeapon2 = root.Add(Sound(CombatSounds.Ready)),
                audioReload = root.Add(Sound(null)),
                audioNoAmmo = root.Add(Sound(CombatSounds.DryClick)),
                reloadPistol = CombatSounds.Reload,
                PistolHolder = grip.AddChild("Pistol"),
                RifleHolder = grip.AddChild("Rifle"),
            },
            new SoldierMove(),
            new SoldierPatrol { waypointsContainer = post.Round, distanceWaypointOK = 0.8f },
            new SoldierIdle(),
            new SoldierReturnHome(),
            new SoldierCover(),
            new SoldierIK { Head = animator.BoneOf(Bone.Head), LeftHand = animator.BoneOf(Bone.LeftHand) },
            new SoldierAttack(),
            new SoldierOnAnimation
            {
                _animator = animator,
                DontMoveStates = new HashSet<string> { ArmedStates.TurnState },
            }
        );
        return root.Add(
            new SoldierMain
            {
                animator = animator,
                Equipment = post.Weapons,
                StatusInit = post.Status,
                patrolCanIdle = post.Pauses,
                DontMove = post.IsStatue,
                idleTalk = post.Talks,
                idleCanTurn = !post.Talks,
                immobileStandupShoot = post.Stands,
                PreferCover = post.Cover,
                MyHostage = post.Hostage,
                VisiblePlayerDistance = post.Sight,
                Fleche = mark,
                ColliderCrounch = standing,
                ColliderAlive = [standing, legs, head],
                AudioDeadScream = root.Add(Sound(null)),
                AudioDeadImpact = root.Add(Sound(null)),
                AudioDeadScreamClip = CombatSounds.Cries,
                AudioDeadImpactClip = BodySounds.Thuds,
            }
        );
    }

    /// <summary>How one of them looks, with his animator but none of his brain.</summary>
    public static SceneObject Figure(int seed)
    {
        var rng = new Rng(int.Abs(seed % Variety) + 1);
        var looks = new Appearance(true, rng.Pick(Appearance.Skins), rng.Pick(Appearance.Hairs), HairStyle.Cropped)
        {
            IsStout = rng.Chance(0.3f),
            Stature = 1f + rng.Spread(0.03f),
        };
        var attire = new Attire(rng.Pick(Jackets), Palette.Charcoal, Palette.Rubber)
        {
            Vest = Colour.Hex(0x2E3328),
            Bands = new(Colour.Hex(0x1C1E19), Finish.Matt),
            Hat = new(Palette.Rubber, Finish.Matt),
            Mask = rng.Pick(Scarves),
        };
        return Civilians.Person(looks, attire, [ArmedStates.Body, ArmedStates.Arms]);
    }

    /// <summary>A cover point, facing the way the danger comes from.</summary>
    public static SoldierCoverOne Cover(SoldierCoverOne.CoverTypeEnum type) =>
        new SceneObject("Cover")
            .Tagged(SoldierCover.CoverTag)
            .With(new SphereCollider { IsTrigger = true, Radius = 0.3f })
            .Add(new SoldierCoverOne { CoverType = type });

    private static SoundSource Sound(SoundClip? clip) => new() { Clip = clip, Range = SoundMetres };
}

/// <summary>What an armed man is told to do: stand, chat or walk a round, and with what.</summary>
public sealed record Post
{
    public SoldierMain.StatusEnum Status { get; init; }

    /// <summary>The waypoints of his round, for a man who patrols.</summary>
    public SceneObject? Round { get; init; }

    /// <summary>He stops now and then on his round.</summary>
    public bool Pauses { get; init; }

    /// <summary>He stands for good, noticing nothing: a sentry that is only scenery until he is hit.</summary>
    public bool IsStatue { get; init; }

    /// <summary>The one cover he runs to when he attacks.</summary>
    public SoldierCoverOne? Cover { get; init; }

    /// <summary>He fights where he stands.</summary>
    public bool Stands { get; init; }

    public bool Talks { get; init; }

    /// <summary>The hostage he guards.</summary>
    public HostageController? Hostage { get; init; }

    /// <summary>Metres within which he sees the player.</summary>
    public float Sight { get; init; } = 20f;

    public IReadOnlyList<SoldierWeapon> Weapons { get; init; } = [Armoury.Rifle];
}
