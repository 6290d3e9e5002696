namespace Brackenmoor.Content.Figures;

/// <summary>
/// People held by the arson boss's men: residents caught at home, in pyjamas and cardigans, slippers on their feet,
/// who kneel with their hands behind their heads until they are let go.
/// </summary>
public static class Hostages
{
    private const float SoundMetres = 50f;

    private static readonly (Appearance Looks, Attire Attire)[] Cast =
    [
        (
            new(false, Appearance.Skins[1], Appearance.Hairs[2], HairStyle.Bun) { Stature = 0.93f },
            new(Colour.Hex(0xA7C7E7), Colour.Hex(0xA7C7E7), Palette.White) { Stripe = Palette.White }
        ),
        (
            new(true, Appearance.Skins[3], Appearance.Hairs[4], HairStyle.Bald) { HasGlasses = true, IsStout = true },
            new(Colour.Hex(0x8C5B3E), Palette.Slate, Palette.DarkWood) { Shirt = Colour.Hex(0xE8E0C8) }
        ),
        (
            new(false, Appearance.Skins[0], Appearance.Hairs[3], HairStyle.Ponytail) { Stature = 0.95f },
            new(Colour.Hex(0xF2A6B8), Colour.Hex(0xF2A6B8), Colour.Hex(0xF2A6B8))
            {
                HasShortSleeves = true,
                Stripe = Palette.White,
            }
        ),
        (
            new(true, Appearance.Skins[2], Appearance.Hairs[0], HairStyle.Swept),
            new(Colour.Hex(0x6E8B5A), Colour.Hex(0x3E4A5C), Palette.White) { HasShortSleeves = true }
        ),
    ];

    public static int Count => Cast.Length;

    /// <summary>How one of them looks, with an animator but none of the fear.</summary>
    public static SceneObject Figure(int index)
    {
        var (looks, attire) = Cast[index % Cast.Length];
        return Civilians.Person(looks, attire, [ArmedStates.Hostage]);
    }

    /// <summary>One of them, kneeling with his hands up unless told otherwise; with no place to run to, he runs past the player.</summary>
    /// <param name="isFrozen">Too frightened to move for anything but the fall of his guard.</param>
    public static HostageController Hostage(
        int index,
        SceneObject? runTo = null,
        bool handsUp = true,
        bool isFrozen = false
    )
    {
        var root = new SceneObject("Hostage").With(new Body { IsKinematic = true });
        var figure = root.AddChild(Figure(index));
        var animator = figure.Require<Animator>();
        var standing = root.AddChild("Standing", Vectors.Up * 0.85f)
            .OnLayer(Layers.Figure)
            .Tagged(ShootManager.HostageTag)
            .With(new CapsuleCollider { Radius = 0.28f, Height = 1.7f });
        var lying = root.AddChild("Lying", Vectors.Up * 0.2f)
            .OnLayer(Layers.Figure)
            .Tagged(ShootManager.HostageTag)
            .With(new BoxCollider { Size = new(0.6f, 0.35f, 1.7f) })
            .Hidden();
        root.Add(new SoldierOnAnimation { _animator = animator });
        return root.Add(
            new HostageController
            {
                animator = animator,
                HandsUpInit = handsUp,
                CanScared = !isFrozen,
                EscapePositionToInit = runTo,
                speedRunForwardDefault = new(0.8f, 1f),
                ColliderAlive = [standing],
                ColliderDead = [lying],
                AudioDeadScream = root.Add(new SoundSource { Range = SoundMetres }),
                AudioDeadImpact = root.Add(new SoundSource { Range = SoundMetres }),
                AudioScaredScreamClip = CombatSounds.Screams,
                AudioDeadScreamClip = CombatSounds.Screams,
                AudioDeadImpactClip = BodySounds.Thuds,
            }
        );
    }
}
