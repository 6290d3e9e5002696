/*
 * Assembles a flyable helicopter as a tree of scene objects: a root, a craft that the flight model
 * tilts, and an airframe hung below it with its origin on the ground. ForPlayer keeps a set order,
 * since CreatePhysics reads the craft as the airframe's parent, and the camera and entry steps
 * then fill in the HelicopterPhysics it returned. The shape's heights count from the ground, so
 * they fit children of the airframe, not of the craft.
 */
namespace Brackenmoor.Content.Fleet;

/// <summary>Builds the helicopters that the player flies.</summary>
public static class HelicopterRig
{
    private const float ReachMetres = 4f;
    /// <summary>
    /// The feet grip where they stand, while the hull slides more easily and the rotor discs have
    /// no friction at all.
    /// </summary>
    private const float SkidFriction = 1.2f;
    private const float HullFriction = 0.3f;
    private const float FootRadius = 0.3f;
    private const float YawDrag = 3.5f;

    private static readonly Material Blur = Material.Transparent with { IsTwoSided = true };

    private static readonly ParticleStyle Exhaust = AirframeKit.Exhaust with
    {
        Life = 0.5f,
        Size = 0.9f,
        Spread = 10f,
        ColourOverLife = ParticleStyles.Fading(Palette.Steel, 0.1f),
    };

    /// <summary>The root of a helicopter that waits for the player.</summary>
    public static SceneObject ForPlayer(HelicopterDesign design)
    {
        var shape = design.Model.Shape;
        var root = new SceneObject(design.Name) { Layer = Layers.PlayerVehicle };

        // The flight model tilts the helicopter about its origin, so that is in the cabin, and the ground is below it.
        var craft = root.AddChild("Helicopter");
        var frame = craft.AddChild("Airframe", Vectors.Down * shape.Belt);
        // Starts kinematic, so gravity and knocks do not move it while it waits. The centre of
        // mass is at belly height: with Belt 1.6 and Belly 0.6 it lies 1 metre below the origin.
        // The yaw term of the inertia falls from 2.6 to 1.4 as agility rises, so a nimble machine
        // turns more readily.
        craft.Add(
            new Body
            {
                Mass = design.Mass,
                Inertia = new Vector3(4f, float.Lerp(2.6f, 1.4f, design.Agility), 3f) * design.Mass,
                CentreOfMass = Vectors.Down * (shape.Belt - shape.Belly),
                AngularDamping = YawDrag,
                IsKinematic = true,
            }
        );
        AirframeKit.AddGroundMarks(craft, shape.RotorRadius);

        var physics = craft.Add(CreatePhysics(design, frame));
        FrameWithCamera(physics, frame, shape);
        AddEntry(physics, frame, shape);
        return root;
    }

    private static HelicopterPhysics CreatePhysics(HelicopterDesign design, SceneObject frame)
    {
        var (model, shape, craft) = (design.Model, design.Model.Shape, frame.Parent!);
        // Agility picks a point between the two figures: at 0.5, ALTITUDE_ACC is 16 and STRAFE_ACC
        // is 14.
        float Handling(float lumbering, float nimble) => float.Lerp(lumbering, nimble, design.Agility);
        SoundSource Sound(SoundClip clip, bool loops = false) =>
            craft.Add(new SoundSource { Clip = clip, Loop = loops });

        // Two main rotors turn opposite ways: the first hub gets 1, the second 1 - 2 = -1. A third
        // would get -3, so this suits one or two hubs; with none, rotors[0] below throws.
        List<HeliRotorController> rotors =
        [
            .. shape.Hubs.Select((hub, i) => AddRotor(frame, model.MainRotor, hub, default, 1f - 2f * i)),
        ];
        var tailRotor = shape.TailHub is { } at
            ? AddRotor(frame, model.TailRotor, at, HelicopterModel.TailRotorEuler, 1f)
            : null;
        // OfType drops a missing tail rotor. PropSlow and PropFast both follow this list, so an
        // index means the same rotor in each, with the tail rotor last.
        var spinners = rotors.Append(tailRotor).OfType<HeliRotorController>().Select(rotor => rotor.Owner).ToArray();
        // The names looked up here and for PropFast must match those that AddRotor gives its
        // children.
        SceneObject[] blades = [.. spinners.Select(spinner => spinner.Find("Blades")!)];
        var outliers = AddColliders(frame, shape);
        // Scales the splash and the explosion alike: a Length of 5 gives 1.75.
        var size = shape.Length * 0.15f + 1f;
        var strobe = new Vector3(0f, shape.BoomHeight + shape.FinHeight + 0.2f, shape.TailEnd - 0.5f);
        // SpawnYOffset lifts the craft's origin by the belt and 4 cm more, so that the feet start
        // just above the ground: a Belt of 1.6 gives 1.64. The looks of the cabin, tail and
        // undercarriage are added to the airframe only here, while the lists for the explosion are
        // filled.
        return new()
        {
            FORWARD_MAXSPEED = design.TopSpeed,

            // Even a full descent stays below the speed of a crash, so that holding the key down is a safe landing.
            ALTITUDE_ACC = Handling(14f, 18f),
            SimuleDragY = 2f,
            forceUp_turbulance = 0.35f,
            STRAFE_ACC = Handling(11f, 17f),
            STRAFE_INERTIE_ACC = 2f,
            TURN_MAXSPEED = Handling(0.8f, 1.4f),
            FORWARD_TILT_ACC = Handling(7f, 12f),
            TURN_TILT_ACC = Handling(16f, 27f),
            STRAFE_TILT_ACC = Handling(9f, 15f),
            rotatePaleStart = 112f,
            maxParticleSmoke = 20f,
            SpawnYOffset = shape.Belt + 0.04f,
            coefRealVitesse = Maths.MetresPerSecondToKmh,
            SoundPale = Sound(design.Rotor, loops: true),
            SoundStartEngine = Sound(RotorSounds.Start),
            SoundStopEngine = Sound(RotorSounds.Stop),
            SoundGroundHit = Sound(SharedSounds.Hit),
            MainRotorController = rotors[0],
            MainRotorController2 = rotors.ElementAtOrDefault(1),
            SubRotorController = tailRotor,
            PropSlow = blades,
            PropFast = [.. spinners.Select(spinner => spinner.Find("Blur")!)],
            ParticleSmoke = [new(frame.AddEmitter(Exhaust, shape.Exhaust, playing: false))],
            Pale1ColForSparks = rotors[0].Owner,
            SparksEffects = AddSparks(craft),
            LadderPos = frame.AddChild("PlayerLadder", Vectors.Up * (shape.Belly - 0.1f)),
            WatterSplash = AirframeKit.AddSplash(craft, size),
            thisLights = AirframeKit.AddLights(
                frame,
                new(shape.HalfWidth + 0.1f, shape.Belt, shape.Back),
                new(0f, shape.Belly, shape.Tip),
                strobe
            ),
            ExplodeAircraft = AirframeKit.AddExplosion(
                craft,
                size,
                [.. blades, frame.AddLook(model.Tail), frame.AddLook(model.Undercarriage)],
                [frame.AddLook(model.Cabin)],
                outliers
            ),
        };
    }

    private static SparksEffect AddSparks(SceneObject craft) =>
        craft
            .AddChild("Sparks")
            .With(
                new Emitter(ParticleStyles.Sparks.Scaled(2f)),
                new SoundSource { Clip = RotorSounds.Scrape, Loop = true }
            )
            .Add(new SparksEffect());

    private static HeliRotorController AddRotor(
        SceneObject frame,
        RotorMeshes meshes,
        Vector3 hub,
        Vector3 euler,
        float way
    )
    {
        // The hub holds the place and the tilt, and the rotor inside it turns about its own Y
        // axis, so the same code serves main and tail rotors. The 20 degrees set the angle at
        // which the blades rest.
        var spinner = frame.AddChild("Hub", hub, euler).AddChild("Rotor", default, new(0f, 20f, 0f));
        spinner.AddChild("Blades").Add(new MeshRenderer { Mesh = meshes.Blades });
        spinner
            .AddChild("Blur")
            .Hidden()
            .Add(
                new MeshRenderer
                {
                    Mesh = meshes.Blur,
                    Material = Blur,
                    CastsShadow = false,
                }
            );
        return spinner.Add(new HeliRotorController { RotateAxis = HeliRotorController.Axis.Y, CoefPale4 = way });
    }

    /// <summary>Returns the colliders of everything but the cabin, which go with their parts in a crash.</summary>
    private static SceneObject[] AddColliders(SceneObject frame, HelicopterShape shape)
    {
        // Each hull reaches up to Roof, and only its underside varies: with Roof 2.6, a low of 0.8
        // gives a centre 1.7 high and a height of 1.8.
        SceneObject Hull(float halfWidth, float low, float back, float front) =>
            frame
                .AddChild("Hull")
                .Tagged(Tags.Body)
                .With(
                    new BoxCollider
                    {
                        Centre = new(0f, (low + shape.Roof) / 2f, (back + front) / 2f),
                        Size = new(2f * halfWidth, shape.Roof - low, front - back),
                        Friction = HullFriction,
                    }
                );

        // Four feet stand still on uneven ground, where one long box would rock.
        var feet = frame.AddChild("Feet").Tagged(Tags.Landing);
        // The feet lie HalfTrack to either side and half of Length + 1 fore and aft, so 3 metres
        // for a Length of 5. Their centres are one radius up, so that the spheres just touch the
        // ground.
        foreach (var corner in Outlines.Rectangle(2f * shape.HalfTrack, shape.Length + 1f))
            feet.Add(
                new SphereCollider
                {
                    Centre = corner.AtHeight(FootRadius),
                    Radius = FootRadius,
                    Friction = SkidFriction,
                }
            );

        // Ten rim points, each doubled 0.1 above and below the hub, make a convex slab 0.2 thick.
        // It is built once and shared by the hubs.
        var rim = Outlines.Ellipse(2f * shape.RotorRadius, 2f * shape.RotorRadius, sides: 10);
        var disc = CollisionMesh.HullOf([
            .. rim.SelectMany(point => (Vector3[])[point.AtHeight(-0.1f), point.AtHeight(0.1f)]),
        ]);
        // The cabin's hull is added but not returned, so it stays out of the parts handed to
        // AddExplosion. It runs back over half the taper and overlaps the boom's box, which begins
        // at Back.
        Hull(shape.HalfWidth, shape.Belly + 0.2f, shape.Back - shape.Taper / 2f, shape.Tip - 0.2f);
        return
        [
            feet,
            Hull(0.25f, shape.BoomHeight - 0.2f, shape.TailEnd - 0.4f, shape.Back),
            .. shape.Hubs.Select(hub =>
                frame
                    .AddChild("Disc", hub)
                    .Tagged(Tags.Pale)
                    .With(
                        new MeshCollider
                        {
                            Mesh = disc,
                            IsConvex = true,
                            Friction = 0f,
                        }
                    )
            ),
        ];
    }

    private static void FrameWithCamera(HelicopterPhysics physics, SceneObject frame, HelicopterShape shape)
    {
        var eyes = SeatViews.AddCockpit(frame, new(0f, shape.Belly + shape.Height * 0.72f, shape.Front + 0.25f), 8f);
        // Longer machines are watched from further off: a Tip at 3 and a TailEnd at -7 give 8 +
        // 8.5 = 16.5.
        physics.CAMERA_DistanceDefault = 8f + (shape.Tip - shape.TailEnd) * 0.85f;
        physics.CAMERA_AngleDefault = 15f;
        physics.CAMERA_maxAngleCamFollowPitch = new(5f, 0f);
        physics.CAMERA_VectorUP = 1.2f;
        physics.CAMERA_NEARCLIP = 0.3f;
        // In order: the craft itself, the cockpit, and a view from beside the skid, 4 metres
        // behind BoomRoot and pitched 18 degrees down.
        physics.CameraPostions =
        [
            physics.Owner,
            eyes,
            frame.AddChild(
                "Hook view",
                new(shape.HalfTrack + 1.2f, shape.Belly + 0.5f, shape.BoomRoot - 4f),
                new(18f, -14f, 0f)
            ),
        ];
    }

    private static void AddEntry(HelicopterPhysics physics, SceneObject frame, HelicopterShape shape)
    {
        // ReachMetres counts twice, once for each side, so a Width of 2 makes the zone 10 metres
        // wide.
        var reach = Boarding.AddReach(frame, new(shape.Width + 2f * ReachMetres, 4f, shape.Length + 2f * ReachMetres));
        // On the ground, 0.4 outside the left skid. The exit is 0.6 further out, so a HalfTrack of
        // 1.1 puts it at x = -2.1.
        var doorstep = new Vector3(-shape.HalfTrack - 0.4f, 0f, shape.Front - 0.4f);
        // The link runs both ways: physics holds the reach, and the interaction on the reach holds
        // physics.
        physics.goCharacterInterractiveCar = reach;
        reach.Add(
            new InteractionHelicopter
            {
                // There is a door on either side, so the walk ends wherever it meets the cabin.
                interactionStartCollider = Boarding.AddPoint(
                    reach,
                    default,
                    new InterractiveStart(),
                    shape.HalfTrack + 0.5f
                ),
                FinalSitPos = frame.AddChild("Seat", new(0f, shape.Belly + 0.1f, shape.Front - 0.5f)),
                FinalOutPos = frame.AddChild("Exit", doorstep + new Vector3(-0.6f, 0.1f, 0f)),
                animatorTriggerStart = "Sit",
                animatorTriggerInterrupt = "GetUp",
                thisVehicle = physics,
            }
        );
    }
}
