/*
 * Assembles one traffic car from a model: an agent, a physical body, an engine sound, a hull, two
 * forms of bodywork and lamps. Build makes the hidden root and its agent, then AddBody hangs a
 * detailed car with wheels and a cheaper imposter beneath it and hands both to TSSimpleCar.
 * AddLamps adds a mesh for each lamp circuit, which TrafficLamps holds along with the agent.
 * Splash builds a separate effect with its own sound.
 */
namespace Brackenmoor.Content.Traffic;

/// <summary>Builds the cars of the traffic.</summary>
public static class TrafficCars
{
    private const float Mass = 1500f;
    private const float HeavyLength = 7f;
    private const float FullBraking = 7f;
    private const float DetailMetres = 24f;
    private const float LampMetres = 110f;

    // Often enough that an imposter settles on a slope without bobbing.
    private const float ProbeSeconds = 0.12f;

    private static readonly ParticleStyle WreckSmoke = ParticleStyles.Smoke.Scaled(0.3f);

    /// <summary>
    /// One mesh shared by the arrest beacons of all the cars.
    /// </summary>
    private static readonly Mesh Pointer = new MeshBuilder()
        .Paint(Palette.EngineRed, Finish.Glow)
        .Cone(Vectors.Up * 1.2f, default, 0.6f, 0f, 4)
        .Build();

    /// <summary>The pool, which must outnumber the densest traffic.</summary>
    public static IReadOnlyList<CarModel> Models { get; } =
    [
        .. CivilianCars.All,
        CivilianCars.Taxi,
        new(CarShapes.Saloon, new(Palette.White)),
        new(CarShapes.Hatchback, new(Colour.Hex(0x8A5A9E))),
        new(CarShapes.Hatchback, new(Palette.Sky) { Roof = Palette.White }),
        new(CarShapes.Estate, new(Palette.Sand)),
        new(CarShapes.Suv, new(Palette.DarkWood)),
        new(CarShapes.Coupe, new(Palette.Blue), fit: car => car.RacingStripes(Palette.White)),
        new(CarShapes.Van, new(Palette.Grass) { Stripe = Palette.White }, fit: car => car.BoxBody()),
    ];

    public static CarAgent Build(CarModel model, int id)
    {
        var (shape, car) = (model.Shape, new SceneObject("Traffic Car") { Layer = Layers.LooseProp }.Hidden());
        // Length alone decides this, and it drives the agent's type, the engine sound, the top
        // speed and whether the driver can be arrested.
        var isHeavy = shape.Length > HeavyLength;
        // The wheelbase runs from the first axle to the last, so Axles must be listed from front
        // to back: 1.4 and -1.3 give 2.7.
        var agent = car.Tagged(Tags.TrafficCar)
            .Add(
                new CarAgent
                {
                    ID = id,
                    Type = isHeavy ? VehicleType.Heavy : VehicleType.Light,
                    HalfLength = shape.Front,
                    HalfWidth = shape.HalfWidth,
                    Wheelbase = shape.Axles[0] - shape.Axles[^1],
                }
            );
        car.With(
            new Body { Mass = Mass, AngularDamping = 0.5f },
            new SoundSource
            {
                Clip = isHeavy ? RoadSounds.Diesel : RoadSounds.Petrol,
                Loop = true,
                PlayOnEnable = true,
                // Heard at about half the level of the player's own engine, which is nearest the ear.
                Volume = 0.55f,
                Range = 45f,
            }
        );
        CarRig.AddHull(car, shape);
        AddBody(car, model, isHeavy);
        AddLamps(agent, model);
        return agent;
    }

    public static SceneObject Splash() =>
        Bursts
            .Splash(3f)
            .With(
                new SoundSource
                {
                    Clip = SharedSounds.Splash,
                    PlayOnEnable = true,
                    Range = 120f,
                }
            );

    private static void AddBody(SceneObject car, CarModel model, bool isHeavy)
    {
        var shape = model.Shape;
        // The detailed car starts hidden while the imposter does not.
        var real = car.AddChild("Real").Hidden();
        var wheels = CarRig.AddWheels(real, model);
        // A car that comes up close behind the player gives way to the view rather than fill it, wheels and all; so
        // does the imposter, which a camera far behind an aircraft can meet beyond the near range of what it follows.
        foreach (var wheel in wheels)
        {
            // The tyre must be the first child of the wheel's owner; the loop at the end of this
            // method relies on the same order.
            var tyre = wheel.Owner.Children[0].Require<MeshRenderer>();
            (tyre.CastsShadow, tyre.Material) = (false, Material.SeeThroughBody);
        }
        real.Add(
            new MeshRenderer
            {
                Mesh = model.Shell,
                ShadowMesh = model.Shadow,
                Material = Material.SeeThroughBody,
            }
        );
        // Sits half a metre behind the front end, at the height of the nose, and carries the crash
        // sound on the same object.
        var smoke = car.AddEmitter(WreckSmoke, new(0f, shape.Heights.Nose, shape.Front - 0.5f));
        smoke.Owner.Add(new SoundSource { Clip = RescueSounds.Crashes[0], Range = 90f });
        // The imposter swaps its whole mesh for the far one at DetailMetres. The wheels must come
        // front pair first, as all after the first two count as back wheels. The centre of mass
        // lies at half the belt height, midway by the axles' average, which keeps the car low and
        // steady. Brake torque is the force for FullBraking times the wheel's radius, shared among
        // the wheels: 7 × 1500 × 0.3 / 4 is 787.5 for each of four wheels of 0.3 m.
        var body = car.Add(
            new TSSimpleCar
            {
                RealCar = real,
                ImposterCar = car.AddChild("Imposter")
                    .With(
                        new MeshRenderer
                        {
                            Mesh = model.Whole,
                            ShadowMesh = model.Shadow,
                            FarDistance = DetailMetres,
                            Material = Material.SeeThroughBody,
                        },
                        new MeshRenderer { Mesh = model.Far, NearDistance = DetailMetres }
                    ),
                FrontWheels = wheels[..2],
                BackWheels = wheels[2..],
                CoM = car.AddChild("Centre of Mass", new(0f, shape.Heights.Belt * 0.5f, shape.Axles.Average())),
                MaxSpeed = isHeavy ? 11f : 13f,
                brakeTorque = FullBraking * Mass * shape.WheelRadius / wheels.Length,
                RefreshTime = ProbeSeconds,
                carCanCrash = true,
                crashedSmokes = smoke,
                CanBeArrested = !isHeavy,
                ArrestBeacon = car.AddChild("Beacon", Vectors.Up * (shape.Heights.Roof + 1f))
                    .With(new MeshRenderer { Mesh = Pointer, CastsShadow = false }),
            }
        );
        // Has to wait until the body exists, since each tyre's component points to it as well as
        // to its collider.
        foreach (var wheel in wheels)
            wheel.Owner.Children[0].Add(new TSSimpleCar_Wheel { CorrespondingCollider = wheel, mySimpleCar = body });
    }

    /// <summary>
    /// The root is taken from the agent, so the agent must already be attached to the car.
    /// </summary>
    private static void AddLamps(CarAgent agent, CarModel model)
    {
        var (car, lenses) = (agent.Owner, model.Lenses);
        var head = Circuit(lenses.Head);
        CarRig.AddGlare(head, model.Shape, size: 0.9f);
        car.Add(
            new TrafficLamps
            {
                Agent = agent,
                Head = head,
                Tail = Circuit(lenses.Brake),
                Left = Circuit(lenses.Left),
                Right = Circuit(lenses.Right),
            }
        );

        // Every circuit is a separate hidden child, so that each can be shown without the others.
        SceneObject Circuit(Mesh mesh) =>
            car.AddChild("Lamps")
                .Hidden()
                .With(
                    new MeshRenderer
                    {
                        Mesh = mesh,
                        CastsShadow = false,
                        FarDistance = LampMetres,
                    }
                );
    }
}
