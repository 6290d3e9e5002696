/*
 * Assembles the player from two siblings under one root: a physics body, and a set of firefighter
 * models of which only the first starts visible. Build makes the body object first, because each
 * avatar's foot check refers to it, and then the avatars, because the Character controller on the
 * body needs the first one's animator and head. CharacterParent_QRB receives both the avatars and
 * that controller. The shadow, sounds and hurt effects are hung on afterwards.
 */
namespace Brackenmoor.Content.Figures;

/// <summary>The player on foot: the physics body, and the models that can stand for it.</summary>
public static class PlayerFigure
{
    private const float Height = 1.8f;
    private const float Radius = 0.3f;

    /// <summary>
    /// Ragdoll copies these for the left side, so this table must stay above it and a change here
    /// alters both sides.
    /// </summary>
    private static readonly RagdollLimb[] RightLimbs =
    [
        new(Bone.RightUpperArm, Bone.Chest, -0.28f, 0.055f, 4f) { Swing = 85f },
        new(Bone.RightForearm, Bone.RightUpperArm, -0.38f, 0.05f, 3f) { Hinge = (-135f, 0f) },
        new(Bone.RightThigh, Bone.Hips, -0.42f, 0.085f, 10f) { Swing = 55f },
        new(Bone.RightShin, Bone.RightThigh, -0.5f, 0.075f, 6f) { Hinge = (0f, 130f) },
    ];

    /// <summary>
    /// The hips hang from themselves as the root, and every other limb hangs from one listed before
    /// it. The copies mirror both bone names, so a left forearm hangs from the left upper arm. With
    /// both sides there are 11 limbs.
    /// </summary>
    private static readonly RagdollLimb[] Ragdoll =
    [
        new(Bone.Hips, Bone.Hips, 0.1f, 0.13f, 15f),
        new(Bone.Chest, Bone.Hips, 0.22f, 0.15f, 20f) { Swing = 25f },
        new(Bone.Head, Bone.Chest, 0.24f, 0.12f, 6f) { Swing = 35f },
        .. RightLimbs,
        .. RightLimbs.Select(limb => limb with { Bone = limb.Bone.Mirrored(), HangsFrom = limb.HangsFrom.Mirrored() }),
    ];

    private static readonly Material Shadow = new()
    {
        Shading = Shading.Unlit,
        Blend = Blend.Transparent,
        Texture = Texture.SoftSpot,
        Tint = Colour.Black.WithAlpha(0.3f),
    };

    private static readonly ParticleStyle Puff = ParticleStyles.Dust.Once(4);

    public static SceneObject Build()
    {
        var root = new SceneObject("Character");
        var body = root.AddChild("Body").OnLayer(Layers.Character).Tagged(Tags.Player);
        var models = root.AddChild("Models");
        AvatarCharacter[] avatars =
        [
            .. Enumerable
                .Range(0, Firefighters.Count)
                .Select(model => models.AddChild(Avatar(model, body)).Require<AvatarCharacter>()),
        ];
        avatars[0].Owner.SetActive(true);

        // The capsule's centre is raised by half its height, 0.9, so that the body's origin lies
        // at the soles. Rotation is frozen so that collisions can't topple it.
        body.With(
            new Body { Mass = 80f, Frozen = FrozenAxes.Rotation },
            new CapsuleCollider
            {
                Centre = Vectors.Up * Height / 2,
                Radius = Radius,
                Height = Height,
            },
            new CharacterInteraction(),
            new FootStepController
            {
                dirtSounds = BodySounds.Steps,
                legs = body.AddChild("Legs").Add(new SoundSource()),
            }
        );
        models.Add(
            new CharacterParent_QRB
            {
                AvatarCharacterAll = avatars,
                CharacterPlayerPhysics = body.Add(Controller(body, avatars[0])),
            }
        );
        // The quad is turned 90 degrees to lie flat. It sits on a child so that this turn and the
        // 1.1 scale stay apart from the object that carries OmbreCharacter.
        root.AddChild("Shadow")
            .With(new OmbreCharacter { myCharacter = body })
            .AddChild(new SceneObject("Spot") { LocalScale = new(1.1f) }.At(default, new(90, 0, 0)))
            .Add(
                new MeshRenderer
                {
                    Mesh = Mesh.Quad,
                    Material = Shadow,
                    CastsShadow = false,
                }
            );
        // The effect is a function, so each call makes a fresh puff.
        return root.With(
            new BloodController
            {
                audioHurt = BodySounds.Groans,
                audioHit = BodySounds.Thuds,
                effectBlood = () => Bursts.Of("Puff", 0.15f, Puff),
                myAudio = root.Add(new SoundSource()),
            }
        );
    }

    /// <summary>
    /// Takes its animator and head from the one model given, while the sounds and the paraglider's
    /// anchors become children of the body and so move with it, whichever model is shown.
    /// </summary>
    private static Character Controller(SceneObject body, AvatarCharacter model) =>
        new()
        {
            animator = model.Owner.Require<Animator>(),
            Head = model.Head,
            myJumpAudio = body.AddChild("Jumps")
                .With(new SoundSource())
                .Add(new JumpAudio { audioJumpStart = BodySounds.Jumps, audioJumpEnd = BodySounds.Landings }),
            AudioWind = body.AddChild("Wind").Add(new SoundSource { Clip = SharedSounds.Wind, Loop = true }),
            ParagliderPivot = body.AddChild("Paraglider Pivot", Vectors.Up * 3f),
            GliderPos = body.AddChild("Harness", Vectors.Up * 1.3f),
            heliSplash = () =>
                Bursts.Splash(0.5f).With(new SoundSource { Clip = SharedSounds.Splash, PlayOnEnable = true }),
            CharacterSpeed = 6f,
            speedAngleTurn = 0.04f,
            speedSpeedLerp = 0.08f,
            FireSlowRate = 0.35f,
            JUMP_HEIGHT = 5.6f,
            GLIDER_SPEED_TURN = 55f,
        };

    private static SceneObject Avatar(int model, SceneObject body)
    {
        var figure = Firefighters.Model(model, PlayerStates.Body, PlayerStates.Arms);
        var animator = figure.Require<Animator>();
        // An infinite range means that no distance from the camera is too great for the player to
        // be posed.
        animator.PoseRange = float.PositiveInfinity;
        // In the foot check the state names form a single pattern, so the body must be active
        // whichever of the four states is playing. Both are read when the check is called, not
        // here. The figure is returned hidden, and Build shows the first.
        return figure
            .With(
                new AnimatorMovement(),
                new AnimatorEvents(),
                new CharacterSteer(),
                new CharacterIK
                {
                    IsOnItsFeet = () => body.IsActive && animator.StateName() is "Idle" or "Braced" or "Move" or "Land",
                },
                new IKController(),
                new RagdollController { Limbs = Ragdoll },
                ToolHarness.For(animator)
            )
            .Hidden();
    }
}
