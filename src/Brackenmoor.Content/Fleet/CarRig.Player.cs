/*
 * Builds the car that the player drives: a root with a "Car" child that carries the body, glass,
 * running gear, physics, cameras, door and boarding points. ForPlayer directs the order.
 * CreatePhysics comes first among the helpers, because FrameWithCamera and AddEntry write their
 * results into it, and the animator from AddDoorSwing goes on to AddEntry so that boarding can
 * move the door. Last of all the detailed meshes are given a range beyond which a single simpler
 * mesh replaces them.
 */
namespace Brackenmoor.Content.Fleet;

// The cars that the player drives.
public static partial class CarRig
{
    // Turned towards the bonnet, so that the camera behind the driver's back swings clear of the flank.
    private const float ExitTurnDegrees = 20f;
    /// <summary>
    /// Ends the detailed meshes and begins the distant one, so that there is neither a gap nor an
    /// overlap between them.
    /// </summary>
    private const float DetailMetres = 80f;
    private const float ReachMetres = 3f;
    private const float WalkClearance = 1f;
    private const float DoorOpenDegrees = 68f;
    private const string DoorOpens = "Opens";
    private const string DoorShuts = "Shuts";

    // The driver's view keeps its near plane clear of the roof lining and the windscreen.
    private const float EyeBelowRoof = 0.22f;
    private const float EyeBehindGlass = 0.25f;

    private static readonly Vector3 WheelFromSeat = new(0f, 0.77f, 0.37f);

    /// <summary>
    /// Made when the first player's car needs it, then shared by later ones.
    /// </summary>
    private static readonly Lazy<Mesh> SteeringWheel = new(() =>
        new MeshBuilder()
            .Paint(Palette.Rubber)
            .At(default, new(90f, 0f, 0f), rim => rim.Torus(default, 0.18f, 0.022f, 12))
            .Box(default, new(0.36f, 0.05f, 0.03f))
            .Box(new(0f, -0.09f, 0f), new(0.05f, 0.18f, 0.03f))
            .Build()
    );

    /// <summary>
    /// Without acceleration the streaks fly straight back instead of falling, about 8.75 metres in
    /// their 0.35 seconds.
    /// </summary>
    private static readonly ParticleStyle SpeedStreaks = ParticleStyles.Spray with
    {
        Material = ParticleLooks.Drop,
        Rate = 60f,
        Life = 0.35f,
        Speed = 25f,
        Size = 0.06f,
        Spread = 2f,
        Direction = -Vectors.Forward,
        Area = new(2.4f, 1.3f, 1f),
        Acceleration = default,
        StreakSeconds = 0.08f,
        IsCarried = true,
    };

    /// <summary>The root of a car that waits for the player.</summary>
    public static SceneObject ForPlayer(CarDesign design)
    {
        var (model, shape) = (design.Model, design.Model.Shape);
        var root = new SceneObject(design.Name) { Layer = Layers.PlayerVehicle, Tag = Tags.Player };
        var car = root.AddChild("Car").With(new MeshRenderer { Mesh = model.Pieces.Body, ShadowMesh = model.Shadow });
        car.AddChild("Glass")
            .Add(
                new MeshRenderer
                {
                    Mesh = model.Pieces.Glass,
                    Material = Material.Transparent,
                    CastsShadow = false,
                }
            );
        AddRunningGear(car, design);
        car.AddEmitter(SpeedStreaks, new(0f, shape.Heights.Belt, shape.Front)).Owner.Name = "SpeedTrail";

        // On the left flank at the door's front edge, so turning this object swings the door about
        // its hinge line.
        var hinge = car.AddChild("Door", new(-shape.HalfWidth, 0f, shape.DoorFront));
        var physics = car.Add(CreatePhysics(car, hinge, model));
        FrameWithCamera(physics, shape);
        AddEntry(physics, shape, AddDoorSwing(hinge));
        car.With(
            new FlipHelper(),
            new Ombre(),
            new LightsManagerCar
            {
                gyros = [.. AddBeacons(car, model), .. AddBeaconLamps(car, model)],
                audioSiren = AddSiren(car),
            }
        );
        // Must follow the detailed parts and precede the distant mesh, which would otherwise get
        // the same far limit as its near one and have no range left to show in.
        foreach (var piece in car.AllInChildren<MeshRenderer>())
            piece.FarDistance = DetailMetres;
        car.Add(new MeshRenderer { Mesh = model.Far, NearDistance = DetailMetres });
        return root;
    }

    /// <summary>
    /// Creates the moving and breakable parts as children of the car while it fills in the physics,
    /// which the caller then adds. The first of the left pieces hangs on the hinge and so swings as
    /// the door; the rest hang on the car. The small explosion is a single hidden object, whereas
    /// heliSplash builds a new splash at each call.
    /// </summary>
    private static CarPhysics CreatePhysics(SceneObject car, SceneObject hinge, CarModel model)
    {
        var shape = model.Shape;
        return new()
        {
            DoorLeft = hinge,
            destructLeft = [.. model.Pieces.Left.Select((piece, i) => AddLoosePart(i == 0 ? hinge : car, piece))],
            destructRight = [.. model.Pieces.Right.Select(piece => AddLoosePart(car, piece))],
            SteerModel = car.AddChild("Column", shape.Seat + WheelFromSeat, new(20f, 0f, 0f))
                .AddChild("Steering wheel")
                .With(new MeshRenderer { Mesh = SteeringWheel.Value, CastsShadow = false }),
            FuelHoseConnectFinalPoint = car.AddChild(
                "Hose outlet",
                new(
                    -shape.HalfWidth - 0.1f,
                    shape.Heights.Sill + 0.57f,
                    shape.IsLorry ? shape.Cabin.End - 0.78f : shape.Back + 0.5f
                )
            ),
            LittleExplosionEffect = car.AddChild(
                Bursts
                    .Explosion(0.7f)
                    .At(Vectors.Up * shape.Heights.Belt)
                    .With(new SoundSource { Clip = RoadSounds.Wreck })
                    .Hidden()
            ),
            heliSplash = () =>
                Bursts.Splash(3f).With(new SoundSource { Clip = SharedSounds.Splash, PlayOnEnable = true }),
            waterWheels = [.. Hubs(shape).Select(hub => car.AddEmitter(ParticleStyles.Spray, hub))],
            myAudioWater = AddLoop(car, RoadSounds.Wading),
            SpawnYOffset = 0.03f,
            coefRealVitesse = Maths.MetresPerSecondToKmh,
        };
    }

    /// <summary>
    /// A holder without a body is taken for the hinge, and its offset is undone. With the hinge at
    /// (-0.9, 0, 1.2) the part goes to (0.9, 0, -1.2), which puts the mesh back where it was drawn.
    /// </summary>
    private static DestructableCarPart AddLoosePart(SceneObject holder, Mesh mesh)
    {
        // The mesh is in the car's space, wherever in the car its holder is.
        var origin = holder.Get<Body>() is null ? -holder.LocalPosition : default;
        return holder
            .AddChild("Part", origin)
            .With(new MeshRenderer { Mesh = mesh, CastsShadow = false })
            .Add(new DestructableCarPart());
    }

    /// <summary>
    /// Longer cars are seen from farther off: 4 metres of length gives a distance of 8. The list
    /// holds the car itself, the driver's view and a view from outside the left flank, placed back
    /// from the first axle.
    /// </summary>
    private static void FrameWithCamera(CarPhysics physics, CarShape shape)
    {
        var (car, roof) = (physics.Owner, shape.Heights.Roof);
        physics.CAMERA_DistanceDefault = 3.4f + shape.Length * 1.15f;
        physics.CAMERA_AngleDefault = 8f;
        physics.CAMERA_VectorUP = roof + 0.25f;
        physics.CAMERA_NEARCLIP = 0.3f;
        physics.CameraPostions =
        [
            car,
            DriversView(car, shape),
            car.AddChild(
                "Flank view",
                new(-shape.HalfWidth - 1f, shape.Heights.Belt + 0.3f, shape.Axles[0] - 3.4f),
                new(3f, 4f, 0f)
            ),
        ];
    }

    // From the driver's eyes, behind the windscreen, which leans back from its foot on the belt to the roof's front edge.
    private static SceneObject DriversView(SceneObject car, CarShape shape)
    {
        var (seat, heights) = (shape.Seat, shape.Heights);
        // The seated eye height, lowered where the roof would be too close.
        var height = MathF.Min(seat.Y + SeatViews.SeatedEyeHeight, heights.Roof - EyeBelowRoof);
        // Metres the glass moves forward for each metre of height, negative because it leans back.
        // With its foot at 1 and height 0.9, and the roof's edge at 0.3 and height 1.4, it is
        // -1.4. An eye at 1.15 then meets glass at 0.65 and may come no farther forward than 0.4.
        // The roof must be higher than the belt, or this divides by zero.
        var lean = (shape.Cabin.RoofFront - shape.Cabin.Screen) / (heights.Roof - heights.Belt);
        var glass = shape.Cabin.Screen + lean * (height - heights.Belt);
        var eye = new Vector3(seat.X, height, MathF.Min(seat.Z + SeatViews.EyeAheadOfHead, glass - EyeBehindGlass));
        // Shares the eye's sideways position, so pitch alone is enough to aim at it.
        var nose = new Vector3(seat.X, shape.TopAt(shape.Front), shape.Front);
        return car.AddChild("Bonnet view", eye, new(SeatViews.PitchToShow(eye, nose), 0f, 0f));
    }

    /// <summary>The door swings in time with the character's getting in and out.</summary>
    private static Animator AddDoorSwing(SceneObject hinge)
    {
        // Makes a clip that moves the hinge, with times in seconds. The opening takes 0.4 seconds
        // and the shutting 0.35, and the second curve is subtracted from the first: DoorOut is
        // fully open from 0.8 to 1.75 and shut at 2.1. Times less than 0.75 apart would make the
        // curves overlap, and the door would not open fully.
        AnimationClip Swing(float opensAt, float shutsAt, float seconds) => new AnimationClip(
                seconds,
                progress =>
                {
                    var time = progress * seconds;
                    var open =
                        Maths.SmoothEdge(opensAt, opensAt + 0.4f, time)
                        - Maths.SmoothEdge(shutsAt - 0.35f, shutsAt, time);
                    hinge.LocalEuler = new(0f, DoorOpenDegrees * open, 0f);
                }
            ).WithEvent(opensAt, DoorOpens).WithEvent(shutsAt - 0.05f, DoorShuts);

        var sounds = hinge
            .With(new SoundSource { Range = 40f })
            .Add(new CarDoor { doorOpenSound = RoadSounds.DoorOpen, doorCloseSound = RoadSounds.DoorShut });
        // DoorIn shuts just as the character's seating time ends, so a change to SeatedSeconds
        // carries the door along.
        var animator = hinge.Add(
            new Animator(
                new AnimatorLayer()
                    .State("Shut")
                    .State("DoorIn", Swing(0.2f, VehicleClips.SeatedSeconds, VehicleClips.SeatedSeconds + 0.1f))
                    .State("DoorOut", Swing(0.4f, 2.1f, 2.2f))
            )
        );
        // Any event other than the opening one sounds as a shutting door, so a further event in
        // these clips needs its own branch.
        animator.EventRaised += name =>
        {
            if (name == DoorOpens)
                sounds.PlayOpenDoorSound();
            else
                sounds.PlayCloseDoorSound();
        };
        return animator;
    }

    /// <summary>Lays the walk to the driver's door: round the nose from the right flank, round the tail from behind.</summary>
    private static void AddEntry(CarPhysics physics, CarShape shape, Animator door)
    {
        // The box reaches 3 metres beyond the body on every side, so it encloses the walking
        // points, which lie closer in.
        var reach = Boarding.AddReach(
            physics.Owner,
            new(shape.Width + 2f * ReachMetres, 4f, shape.Length + 2f * ReachMetres)
        );
        var (side, front, back) = (
            shape.HalfWidth + WalkClearance,
            shape.Front + WalkClearance,
            shape.Back - WalkClearance
        );
        var doorstep = new Vector3(-shape.HalfWidth - 0.55f, 0f, shape.DoorBack + 0.1f);
        // Each point holds the next one on the way, so the points must be created from the door
        // outwards.
        Collider Check(float x, float z, Collider next) =>
            Boarding.AddPoint(reach, new(x, 0f, z), new InterractiveCheck { nextCheck = next });

        var start = Boarding.AddPoint(reach, doorstep, new InterractiveStart());
        // Both routes meet here before the doorstep. From the right flank the walk goes by the
        // front right and front left corners; from behind it goes by the back left point and the
        // one beside the left flank.
        var frontLeft = Check(-side - 0.6f, doorstep.Z, start);
        var frontLeftCorner = Check(-side, front, frontLeft);
        var frontRightCorner = Check(side, front, frontLeftCorner);
        var backLeftCorner = Check(-side, shape.Back + 0.5f, frontLeft);
        var backLeft = Check(-side, back, backLeftCorner);
        physics.goCharacterInterractiveCar = reach;
        // The two points on the right are made inline because no other point leads to them. The
        // exit lies 0.2 metres farther out than the doorstep and slightly above the ground.
        physics.interactionCar = reach.Add(
            new InteractionCar
            {
                checkColliderFL = frontLeft,
                checkColliderFLc = frontLeftCorner,
                checkColliderFRc = frontRightCorner,
                checkColliderFR = Check(side, doorstep.Z, frontRightCorner),
                checkColliderBLc = backLeftCorner,
                checkColliderBL = backLeft,
                checkColliderBR = Check(side, back, backLeft),
                interactionStartCollider = start,
                SitPosFinalPos = reach.AddChild("Seat", shape.Seat),
                FinalOutPos = reach
                    .AddChild("Exit")
                    .At(doorstep + new Vector3(-0.2f, 0.05f, 0f), Vectors.Up * ExitTurnDegrees),
                frontLeftDoor = door,
                animatorTriggerStart = "GetInCar",
                animatorTriggerInterrupt = "GetOutCar",
                thisVehicle = physics,
            }
        );
    }
}
