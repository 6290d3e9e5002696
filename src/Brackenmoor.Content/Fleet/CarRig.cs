/*
 * Turns a bare scene object into a drivable car, and offers beacons, sirens and glare that a
 * caller can add. AddRunningGear leads the work: body, hull and wheels come first, the wheels go
 * into a new CarController, and the lamps and effects follow because they need that controller.
 * Places come from the model's shape, given for the right side and mirrored to the left.
 */
namespace Brackenmoor.Content.Fleet;

/// <summary>Builds cars. This part holds what the player's cars, the missions' and the traffic's have in common.</summary>
public static partial class CarRig
{
    // The hull clears a kerb however low the bodywork looks, and slides along walls instead of catching on them.
    private const float LeastClearance = 0.4f;
    private const float HullFriction = 0.1f;
    private const float SoundRange = 90f;
    private const float BeaconLampMetres = 14f;

    // The beacons flash blue on the right and red on the left, and their lamps throw the same colours.
    private static readonly Colour BeaconBlue = Colour.Hex(0x2E6BFF);
    private static readonly Colour BeaconRed = Colour.Hex(0xFF2A1A);

    /// <summary>
    /// Sets glare and beams 15 cm ahead of the lens, so that the lamp's own mesh does not cover
    /// them.
    /// </summary>
    private static readonly Vector3 BeforeTheLens = Vectors.Forward * 0.15f;
    private static readonly ParticleStyle EngineSmoke = ParticleStyles.Smoke.Scaled(0.2f);

    /// <summary>Adds the body, colliders, wheels, controller, lamps and sounds, but not the bodywork.</summary>
    public static CarController AddRunningGear(SceneObject car, CarDesign design)
    {
        var shape = design.Model.Shape;
        // The mean place of the axles along the car: axles at 1.4 and -1.2 give 0.1. With no axles
        // the first index throws.
        var balance = (shape.Axles[0] + shape.Axles[1..].Sum()) / shape.Axles.Length;
        car.Add(
            new Body
            {
                Mass = design.Tuning.Mass,
                CentreOfMass = new(0f, shape.Heights.Belt * 0.55f, balance),
                Damping = 0.05f,
                AngularDamping = 0.5f,
            }
        );
        AddHull(car, shape);
        // The front pair comes first, which lets the slices below part the steered wheels from the
        // rest. A car with three axles steers two wheels and has four in RearWheels.
        var wheels = AddWheels(car, design.Model);
        var controller = car.Add(
            new CarController
            {
                Tuning = design.Tuning,
                SteeredWheels = wheels[..2],
                RearWheels = wheels[2..],
            }
        );
        AddLamps(car, controller, design.Model);
        car.Add(
            new CarEffects
            {
                Car = controller,
                Engine = AddLoop(car, design.Engine),
                Tyres = AddLoop(car, RoadSounds.TyreSqueal),
                Smoke = car.AddEmitter(EngineSmoke, new(0f, shape.Heights.Nose, shape.Front - 0.4f)),
            }
        );
        return controller;
    }

    /// <summary>
    /// Two boxes stand in for the bodywork. The lower runs the full length up to the belt; the
    /// upper covers only the cabin, unless the load rises more than half a metre above the belt,
    /// when it reaches to the back.
    /// </summary>
    public static void AddHull(SceneObject car, CarShape shape)
    {
        // Takes edges, not a centre and a size: a foot of 0.4 and a top of 0.9 give a centre 0.65
        // high and a height of 0.5. The top must be above the foot and the front ahead of the
        // back.
        void AddBox(float foot, float top, float back, float front, float width) =>
            car.Add(
                new BoxCollider
                {
                    Centre = new(0f, (foot + top) / 2f, (back + front) / 2f),
                    Size = new(width, top - foot, front - back),
                    Friction = HullFriction,
                }
            );

        var (sill, _, belt, _, roof) = shape.Heights;
        // A sill at 0.25 is raised to 0.4 here, while one at 0.6 stays.
        AddBox(MathF.Max(sill, LeastClearance), belt, shape.Back, shape.Front, shape.Width);
        AddBox(
            belt,
            roof,
            shape.LoadHeight > belt + 0.5f ? shape.Back : shape.Cabin.RoofBack,
            shape.Cabin.RoofFront,
            shape.Width - 0.3f
        );
    }

    /// <summary>Axle by axle from the front, the right wheel before the left. Each one's model is its first child.</summary>
    public static Wheel[] AddWheels(SceneObject car, CarModel model) =>
        [.. Hubs(model.Shape).Select(hub => AddWheel(car, model, hub))];

    /// <summary>The model's beacons, switched off.</summary>
    public static Gyrophare[] AddBeacons(SceneObject car, CarModel model)
    {
        LensFlare Flare(Vector3 at, Colour colour) =>
            car.AddChild("Beacon", at)
                .Add(
                    new LensFlare
                    {
                        Tint = colour,
                        Size = 0.75f * model.Shape.Width,
                        Enabled = false,
                    }
                );

        // The model lists beacons for the right side only, so each entry gives one Gyrophare with
        // a blue flare there and a red one mirrored to the left.
        return
        [
            .. model.Beacons.Select(right =>
                car.Add(
                    new Gyrophare
                    {
                        blue = Flare(right, BeaconBlue),
                        red = Flare(right.Mirrored(), BeaconRed),
                        MaxBright = 1.3f,
                        Enabled = false,
                    }
                )
            ),
        ];
    }

    /// <summary>Lamps, switched off, that throw the first pair of beacons' red and blue about the car.</summary>
    public static GyrophareLight[] AddBeaconLamps(SceneObject car, CarModel model)
    {
        // Only the first pair gets real lights, however many the model has; with none the array is
        // empty, not null.
        if (model.Beacons is not [var right, ..])
            return [];

        Light Lamp(Vector3 at, Colour colour) =>
            car.AddChild("Beacon lamp", at + Vectors.Up * 0.15f)
                .Add(
                    new Light
                    {
                        Colour = colour,
                        Range = BeaconLampMetres,
                        Enabled = false,
                    }
                );

        return
        [
            car.Add(
                new GyrophareLight
                {
                    blue = Lamp(right, BeaconBlue),
                    red = Lamp(right.Mirrored(), BeaconRed),
                    MaxBright = 4f,
                    Enabled = false,
                }
            ),
        ];
    }

    /// <summary>
    /// The Siren sits on the child that AddLoop makes, beside its sound source. The source starts
    /// on the first clip and carries 270 metres, while the Siren holds the whole list.
    /// </summary>
    public static Siren AddSiren(SceneObject car) =>
        AddLoop(car, RoadSounds.Sirens[0], 3f * SoundRange).Owner.Add(new Siren { a = RoadSounds.Sirens });

    public static SoundSource AddLoop(SceneObject car, SoundClip clip, float range = SoundRange) =>
        car.AddChild("Sound")
            .Add(
                new SoundSource
                {
                    Clip = clip,
                    Loop = true,
                    Range = range,
                    FullVolumeRange = 16f,
                }
            );

    /// <summary>The flares of a pair of headlamps.</summary>
    public static void AddGlare(SceneObject lamps, CarShape shape, float size)
    {
        var right = shape.HeadLamp + BeforeTheLens;
        foreach (var lamp in (Vector3[])[right, right.Mirrored()])
            lamps
                .AddChild("Glare", lamp)
                .Add(
                    new LensFlare
                    {
                        Tint = Palette.Lamp,
                        Size = size,
                        Brightness = 0.7f,
                    }
                );
    }

    /// <summary>
    /// Gives each right hub and then its mirror image: front right, front left, rear right, rear
    /// left. AddRunningGear slices by this order, which needs RightHubs to run from the front.
    /// </summary>
    private static IEnumerable<Vector3> Hubs(CarShape shape) =>
        shape.RightHubs.SelectMany(hub => (Vector3[])[hub, hub.Mirrored()]);

    private static Wheel AddWheel(SceneObject car, CarModel model, Vector3 hub)
    {
        var radius = model.Shape.WheelRadius;
        // Larger wheels get longer travel: a radius of 0.35 gives 0.08 + 0.077, about 0.157.
        var wheel = car.AddChild("Wheel", hub)
            .Add(
                new Wheel
                {
                    Radius = radius,
                    Travel = 0.08f + radius * 0.22f,
                    ForwardGrip = 1.5f,
                    Leverage = 0.33f,
                    IgnoredLayers = Layers.Mask(Layers.Water, Layers.Character, Layers.LooseProp),
                }
            );
        // Has to stay the first child added to the wheel, since AddWheels promises the model at
        // that place.
        wheel.Owner.AddChild("Model").Add(new MeshRenderer { Mesh = model.Pieces.Wheel });
        return wheel;
    }

    private static void AddLamps(SceneObject car, CarController controller, CarModel model)
    {
        // Starts hidden, and what hangs beneath it, such as a beam or glare, shows and hides with
        // it.
        SceneObject Circuit(Mesh lenses) =>
            car.AddChild("Lamps").Hidden().With(new MeshRenderer { Mesh = lenses, CastsShadow = false });

        SceneObject Headlights(float range, float dip)
        {
            // One beam from the middle, with X at zero, serves for both lamps, while AddGlare puts
            // a flare at each.
            var (lamps, right) = (Circuit(model.Lenses.Head), model.Shape.HeadLamp + BeforeTheLens);
            lamps
                .AddChild("Beam", right with { X = 0f }, new(dip, 0f, 0f))
                .Add(
                    new Light
                    {
                        Colour = Palette.Lamp,
                        Intensity = 2.2f,
                        Range = range,
                        SpotAngle = 75f,
                    }
                );
            AddGlare(lamps, model.Shape, size: range / 45f);
            return lamps;
        }

        // Headlights runs twice, so each beam has its own copy of the head lenses and can show
        // without the other.
        car.Add(
            new CarLamps
            {
                Car = controller,
                LowBeam = Headlights(range: 40f, dip: 6f),
                HighBeam = Headlights(range: 85f, dip: 0f),
                Brake = Circuit(model.Lenses.Brake),
                Reverse = Circuit(model.Lenses.Reverse),
                Left = Circuit(model.Lenses.Left),
                Right = Circuit(model.Lenses.Right),
            }
        );
    }
}
