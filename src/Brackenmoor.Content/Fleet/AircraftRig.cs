/*
 * Assembles a flyable aircraft from its design, taking nearly all dimensions and handling from the
 * airframe's shape. ForPlayer makes a root, hangs the airframe under it with body, colliders,
 * wheels and physics, and puts the visible model under the airframe. Moving and breakable pieces
 * are found in the model by name through Parts, so those names tie model and rig together. The
 * body comes first, because its mass feeds the physics; the camera and the boarding points come
 * last, because they are written into the finished physics component.
 */
namespace Brackenmoor.Content.Fleet;

/// <summary>Builds aircraft that the player can fly.</summary>
public static class AircraftRig
{
    private const float KilogramsPerSquareMetre = 18f;
    /// <summary>
    /// Used twice: the body is damped by it, and the turning force is multiplied by it. The two
    /// balance at the design's turn rate, so they must change together. At 30 degrees a second,
    /// 0.524 radians, the force is 2.62.
    /// </summary>
    private const float AngularDamping = 5f;
    /// <summary>
    /// Shared by the pitch speed and by TURN_DECROCHE, whose sum holds only while both use the same
    /// figure.
    /// </summary>
    private const float PitchSteps = 35f;
    private const float GearSeconds = 2.2f;

    // However small the aircraft, its reach covers the spot from which any other on the same berth was chosen.
    private const float LeastReachMetres = 20f;

    // The pilot sits on the seat itself, with the helmet just under a canopy.
    private const float PilotsEyeHeight = 0.72f;

    // With the throttle shut it sinks at about four degrees, which is a landing that needs no stick.
    private static readonly Curve Stall = Curve.Linear((0f, 0.2f), (0.4f, 0.09f), (0.57f, 0.02f), (0.62f, 0f));
    /// <summary>
    /// Pairs are input and output, with straight lines between: an input of 0.265, half way to
    /// 0.53, gives 0.45. A fifth of the control is left at zero. The knee at 0.53 matches the
    /// THRUST_MINAIR_RATIOSPEED of an aircraft that is not aerobatic.
    /// </summary>
    private static readonly Curve Authority = Curve.Linear((0f, 0.2f), (0.53f, 0.7f), (0.8f, 1f));
    /// <summary>
    /// The first 0.4 of the input yields only 0.2, which keeps taxiing gentle; 0.7 yields 0.6.
    /// </summary>
    private static readonly Curve Taxiing = Curve.Linear((0f, 0f), (0.4f, 0.2f), (1f, 1f));
    /// <summary>
    /// Steering fades quickly as the input grows, so that a fast run stays straight: 0.275 leaves
    /// 0.36 of it, and 1 only 0.04.
    /// </summary>
    private static readonly Curve Steering = Curve.Linear((0f, 1f), (0.15f, 0.6f), (0.4f, 0.12f), (1f, 0.04f));

    /// <summary>The root of an aircraft that waits for the player.</summary>
    public static SceneObject ForPlayer(AircraftDesign design)
    {
        var shape = design.Model.Shape;
        var root = new SceneObject(design.Name) { Layer = Layers.PlayerVehicle };
        var craft = root.AddChild("Airframe");
        // The model is a child of its own so that it can be moved or searched apart from the
        // airframe that carries the body.
        var model = craft.AddChild(design.Model.Still().OnLayer(craft.Layer));
        var body = AddBody(craft, shape);
        AddColliders(craft, shape);

        // CreatePhysics needs the mass from AddBody, and the later steps reach the airframe
        // through the Owner that this Add provides.
        var physics = craft.Add(CreatePhysics(craft, model, design, body.Mass));
        craft.With(
            AircraftEffects.CreateEngine(model, design.Model),
            new AntiRollBar
            {
                WheelL = AddWheel(craft, shape.MainWheel.Mirrored()),
                WheelR = AddWheel(craft, shape.MainWheel),
            },
            new Turbulence { AmpY = 5f },
            new Ombre { CrashPosition = AirframeKit.AddScorch(craft, shape.Length * 0.5f) }
        );
        // Only an amphibious shape gets this; one with water gear alone is handled by the flags in
        // CreatePhysics.
        if (shape.Gear == Undercarriage.Amphibious)
            craft.Add(new Amphibian { Model = model, Draught = shape.Draught });
        FrameWithCamera(physics, shape);
        AddEntry(physics, model, shape);
        return root;
    }

    private static Body AddBody(SceneObject craft, AirframeShape shape)
    {
        // Length times full span, as Reach is one wing: 8 m long with a reach of 5 m gives 18 × 8
        // × 10 = 1440 kg. The inertia is equal about all axes, so turning about one does not stir
        // the others.
        var mass = KilogramsPerSquareMetre * shape.Length * shape.Wing.Reach * 2f;
        return craft.Add(
            new Body
            {
                Mass = mass,
                Inertia = new Vector3(shape.Length * shape.Length / 14f) * mass,
                // Each wheel's spring bears a third of the weight, so this is where it stands level.
                CentreOfMass = new(0f, 0.7f, shape.NoseWheel.Z / 3f),
                AngularDamping = AngularDamping,
                IsKinematic = true,
            }
        );
    }

    /// <summary>Any touch in flight is a crash, so the solid hull stays well above the wheels, most of all at the tail.</summary>
    private static void AddColliders(SceneObject craft, AirframeShape shape)
    {
        // Takes two opposite corners; the absolute value keeps the size positive whichever comes
        // first.
        void AddBox(Vector3 from, Vector3 to) =>
            craft.Add(
                new BoxCollider
                {
                    Centre = (from + to) / 2f,
                    Size = Vector3.Abs(to - from),
                    Friction = 0.4f,
                }
            );

        var (side, top) = (shape.Width / 2f, shape.Belly + shape.Height);
        // The hull starts 15 percent up its height, but never lower than 0.9 m.
        var floor = MathF.Max(shape.Belly + shape.Height * 0.15f, 0.9f);
        // Tail lies at negative Z, so a tail at -6 puts the waist at -2.1. Behind it the box is
        // half as wide and begins at least 0.28 × 6 = 1.68 m up, which lets the nose rise some 15
        // degrees about the origin before the tail touches.
        var waist = shape.Tail * 0.35f;
        AddBox(new(-side, floor, waist), new(side, top, shape.Nose - 0.3f));
        AddBox(
            new(-side / 2f, MathF.Max(top - 0.4f, -shape.Tail * 0.28f), shape.Tail),
            new(side / 2f, top + shape.Fin.Reach / 2f, waist)
        );

        // The box stops at 85 percent of the wing and stays at least 0.3 of that above the ground.
        // A reach of 5 m gives 4.25 m and 1.275 m, so the aircraft can bank about 16 degrees on
        // the ground before a wing counts as a crash.
        var (middle, reach) = (shape.OnWing(0.6f, 0.5f), shape.Wing.Reach * 0.85f);
        var height = MathF.Max(middle.Y, reach * 0.3f);
        AddBox(new(-reach, height, middle.Z - 0.6f), new(reach, height + 0.2f, middle.Z + 0.6f));
    }

    /// <summary>
    /// The hub's height is also the radius, so the wheel just meets the ground at zero. The hub
    /// must therefore lie above it.
    /// </summary>
    private static Wheel AddWheel(SceneObject craft, Vector3 hub) =>
        craft
            .AddChild("Wheel", hub)
            .Add(
                new Wheel
                {
                    Radius = hub.Y,
                    Travel = 0.2f,
                    SpringRate = 1.6f,
                    DampingRatio = 0.8f,
                    Leverage = 0.1f,
                }
            );

    /// <summary>
    /// Besides returning the component, this hangs the front wheel, sounds, lights, explosion and
    /// splash on the aircraft, so it must run once for each. Values remapped by length shift
    /// between small and large: at 19 m, half way from 8 to 30, PITCH_EZ_MAX is 18 and PITCH_EZ_ATT
    /// 0.425.
    /// </summary>
    private static AircraftPhysics CreatePhysics(
        SceneObject craft,
        SceneObject model,
        AircraftDesign design,
        float mass
    )
    {
        var shape = design.Model.Shape;
        // The bank grows with the turn: 25 degrees a second leans it 30 degrees. TURN_DECROCHE is
        // then 25 × 0.5 × 35 = 437.5 times the fixed step.
        var bank = design.TurnRate * 1.2f;
        var size = shape.Length / 5f;
        var tornOff = Parts(model, AirframePiece.Wing, AirframePiece.Tailplane, AirframePiece.Fin);
        return new()
        {
            StatusInit = design.IsWater ? AircraftPhysics.StatusEnum.Water : AircraftPhysics.StatusEnum.Ground,
            InitEngineOn = false,
            hasWaterLanding = design.IsWater,
            hasAnimGear = shape.Gear == Undercarriage.Folding,
            EasyPitch = !design.IsAerobatic,
            coefRealVitesse = Maths.MetresPerSecondToKmh,
            THRUST_MAXSPEED = design.TopSpeed,
            THRUST_MINAIR_RATIOSPEED = design.IsAerobatic ? 0.6f : 0.53f,
            THRUST_DECROCHE_CURVE = Stall,
            ALLCONTROL_SPEED_CURVE = Authority,
            GROUND_THRUST_CURVE = Taxiing,
            GROUND_TURN_CURVE = Steering,
            GROUND_TURN_MAX = Maths.Remap(shape.Length, 7f, 30f, 26f, 50f),
            GROUND_ANTIBAR = mass * 3f,
            SPEEDPOURCENT_ASCENSION = 0.1f,
            PITCH_EZ_SPEED = PitchSteps,
            PITCH_EZ_MAX = Maths.Remap(shape.Length, 8f, 30f, 22f, 14f),
            PITCH_EZ_ATT = Maths.Remap(shape.Length, 8f, 30f, 0.6f, 0.25f),
            ROLL_EZ_MAX = bank,
            ROLL_EZ_SPEED = 22f,
            ROLL_EZ_ATT = bank / 28f,
            TURN_EZ_FORCE = design.TurnRate * Maths.DegreesToRadians * AngularDamping,
            // Exactly what the turn takes off the nose, so that it holds its height.
            TURN_DECROCHE = design.TurnRate * Maths.SinDegrees(bank) * PitchSteps * Clock.DefaultFixedStep,
            PITCH_HD_SPEED = 1.1f,
            ROLL_HD_SPEED = 2.2f,
            TURN_HD_SPEED = 1f,
            FrontWheel = AddWheel(craft, shape.NoseWheel),
            Sounds = AircraftEffects.AddSounds(craft, design.Voice),
            Parts = CreateParts(craft, model, shape),
            thisLights = AirframeKit.AddLights(
                model,
                shape.OnWing(1.01f, 0.4f),
                shape.Fuselage(0.04f, -0.2f),
                shape.Fuselage(0.6f, 1.1f),
                shape.Fuselage(1f, 0.5f) - Vectors.Forward * 0.2f
            ),
            ExplodeAircraft = AirframeKit.AddExplosion(
                craft,
                size,
                tornOff,
                Parts(model, "Canopy", AirframePiece.NoseLeg, AirframePiece.MainLeg),
                []
            ),
            WatterSplash = AirframeKit.AddSplash(craft, size),
            allDestructibleGears = shape.Gear == Undercarriage.Folding ? GearMounts(model) : [],
        };
    }

    /// <summary>The parts of a model that have one of some names.</summary>
    internal static SceneObject[] Parts(SceneObject model, params string[] names) =>
        [
            .. model
                .AllInChildren<MeshRenderer>(includeHidden: true)
                .Select(part => part.Owner)
                .Where(part => names.Contains(part.Name)),
        ];

    /// <summary>
    /// A piece the model lacks gives an empty array, or null for the nose leg and for the gear
    /// animator where the gear does not fold. The airframe must already hang from its root, because
    /// the trails are added to its parent.
    /// </summary>
    private static AircraftParts CreateParts(SceneObject craft, SceneObject model, AirframeShape shape) =>
        new()
        {
            ModelePitch = Parts(model, AirframePiece.Elevator),
            ModeleRollL = Parts(model, AirframePiece.LeftAileron),
            ModeleRollR = Parts(model, AirframePiece.RightAileron),
            ModeleRudder = Parts(model, AirframePiece.Rudder),
            ModeleWheelF = Parts(model, AirframePiece.NoseLeg).FirstOrDefault(),
            ModeleHelice = Parts(model, AirframePiece.Propeller),
            ModeleHeliceFast = Parts(model, AirframePiece.Blur),
            inversePitch = -1,
            AnimGear = shape.Gear == Undercarriage.Folding ? AddGearAnimator(model) : null,
            WaterRLR = AircraftEffects.AddSpray(craft, shape),
            TrailerEffect = craft,
            TrailerAutonome = AircraftEffects.AddTrails(craft.Parent!, shape),

            // Every airframe stands on a nose wheel, so none needs its model held.
            MainModel = model,
        };

    /// <summary>What each leg of the landing gear hangs from, and folds about.</summary>
    private static SceneObject[] GearMounts(SceneObject model) =>
        [.. Parts(model, AirframePiece.NoseLeg, AirframePiece.MainLeg).Select(leg => leg.Parent!).Distinct()];

    /// <summary>The nose leg folds back and the main legs inwards, shrinking a little to fit.</summary>
    private static Animator AddGearAnimator(SceneObject model)
    {
        // Gathered once and kept by Extend, which poses the same mounts on each call. Pieces that
        // share a parent count as one mount, so it is not turned twice.
        var mounts = GearMounts(model);
        void Extend(float share)
        {
            // Counts the other way from share: 1 is folded away, 0 is down. At one half a leg is
            // turned 47.5 degrees and scaled to 0.85.
            var folded = 1f - Maths.Smooth(share);
            foreach (var mount in mounts)
            {
                // A mount on the centre line gives 0 and swings about X; one to the right gives 1
                // and one to the left -1, so these swing about Z in opposite directions. The nose
                // mount's X must be exactly zero for this.
                var side = MathF.Sign(mount.LocalPosition.X);
                mount.LocalEuler = new Vector3(side == 0 ? 95f : 0f, 0f, -95f * side) * folded;
                mount.LocalScale = new(1f - 0.3f * folded);
                // A leg that is all but folded is hidden, so that it does not show through the
                // skin.
                mount.SetActive(folded < 0.99f);
            }
        }

        // The gear state's name and speed come from AircraftParts, so that the code which plays it
        // and this layer agree.
        return model.Add(
            new Animator(
                new AnimatorLayer()
                    .State("Down")
                    .State(
                        AircraftParts.GearState,
                        new AnimationClip(GearSeconds, Extend),
                        speed: AircraftParts.GearSpeed
                    )
            )
        );
    }

    private static void FrameWithCamera(AircraftPhysics physics, AirframeShape shape)
    {
        var craft = physics.Owner;
        var top = shape.Belly + shape.Height;
        // Grows with length and wing so that the whole aircraft fits the picture: 8 m with a reach
        // of 5 m gives 5 + 6 + 2.25 = 13.25 m.
        physics.CAMERA_DistanceDefault = 5f + shape.Length * 0.75f + shape.Wing.Reach * 0.45f;
        physics.CAMERA_AngleDefault = 15f;
        physics.CAMERA_VectorUP = top + 0.3f;
        physics.CAMERA_maxAngleCamFollowPitch = new(22f, -12f);
        physics.CAMERA_NEARCLIP = 0.4f;
        var pilot = PilotsView(craft, shape);
        // A turning propeller's blur is a sheet across the pilot's view.
        SeatViews.SeeThrough(pilot, craft, AirframePiece.Blur);
        // The order is the airframe itself, the pilot's eye, then the wing. The last sits 1.3 m
        // above the wing and back by 0.35 of the length, 2.8 m for an 8 m aircraft.
        physics.CameraPostions =
        [
            craft,
            pilot,
            craft.AddChild(
                "Wing view",
                shape.OnWing(0.8f, 1f) + new Vector3(0f, 1.3f, -shape.Length * 0.35f),
                new(8f, -24f, 0f)
            ),
        ];
    }

    // The pilot looks over the nose, whose tip shows low in the picture.
    private static SceneObject PilotsView(SceneObject craft, AirframeShape shape)
    {
        // FinalSitPos uses the same seat point, so moving the seat moves both the eye and the
        // seated figure.
        var eye = shape.Seat + Vectors.Up * PilotsEyeHeight + Vectors.Forward * SeatViews.EyeAheadOfHead;
        return SeatViews.AddCockpit(craft, eye, SeatViews.PitchToShow(eye, shape.Fuselage(0f, 1f)), "Nose view");
    }

    private static void AddEntry(AircraftPhysics physics, SceneObject model, AirframeShape shape)
    {
        var craft = physics.Owner;
        // An 8 m aircraft would get 14 m and is raised to 20; a 24 m one gets 30.
        var across = MathF.Max(shape.Length + 6f, LeastReachMetres);
        var reach = physics.goCharacterInterractiveCar = Boarding.AddReach(craft, new(across, 6f, across));
        // The door is on the left, 1.4 m clear of the hull: a width of 1.6 m puts it at X -2.2.
        // The exit lies 0.8 m further out and level with the nose, away from the wing.
        var door = new Vector3(-shape.Width / 2f - 1.4f, 0f, shape.Seat.Z);

        // Nobody can walk up to an aircraft that may be afloat, so whoever is within reach steps straight aboard.
        var start = shape.Gear is Undercarriage.Water or Undercarriage.Amphibious
            ? reach.With(new InterractiveStart()).Require<Collider>()
            : Boarding.AddPoint(reach, door, new InterractiveStart(), radius: 1.5f);
        // The seat hangs from the model and follows it if it shifts within the airframe, while the
        // exit stays with the airframe.
        reach.Add(
            new InteractionAirplane
            {
                interactionStartCollider = start,
                FinalSitPos = model.AddChild("Seat", shape.Seat),
                FinalOutPos = craft.AddChild("Exit", door with { X = door.X - 0.8f, Z = shape.Nose - 0.5f }),
                animatorTriggerStart = "Sit",
                animatorTriggerInterrupt = "GetUp",
                thisVehicle = physics,
            }
        );
    }
}
