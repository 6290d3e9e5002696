/*
 * Assembles a floating boat from its design: a body, simple colliders, the drawn model, water
 * effects and a BoatPhysics whose forces are worked out from mass, size and speed. ForPlayer and
 * ForMission both call Assemble first, because what they add hangs on the model it creates, which
 * they find by the name "Model". ForPlayer then adds camera views and boarding to a hull below the
 * root, while ForMission adds a helmsman and a BoatAI to the root itself. Whatever must rock with
 * the boat is a child of the model; the colliders, the hull's water effects and the exit belong to
 * the boat object and do not.
 */
namespace Brackenmoor.Content.Fleet;

/// <summary>Builds boats that float: the player's, and those that missions send round a course.</summary>
public static class BoatRig
{
    // What the boat model's drag takes of the forward and the turning speed in a second, which the engine and rudder must give.
    private const float ForwardDrag = 0.5f;
    private const float YawDrag = 7f;

    // Leaves thrust in hand, so that a mission can raise the speed limit.
    private const float PowerReserve = 1.3f;

    // The solid hull is shallower than the drawn one: it must pass over the slab that lies just under the surface.
    private const float Draught = 0.1f;
    private const float HullFriction = 0.4f;
    /// <summary>
    /// Gives a boat with little freeboard usable walls: at 0.4 metres of freeboard the solid sides
    /// still rise to 0.7.
    /// </summary>
    private const float LowestSide = 0.7f;
    /// <summary>
    /// Added on both sides of the hull, so a boat 2 metres wide and 6 long gets a trigger of 11 by
    /// 15 metres.
    /// </summary>
    private const float ReachMetres = 4.5f;

    /// <summary>The root of a boat that waits for the player.</summary>
    public static SceneObject ForPlayer(BoatDesign design)
    {
        var root = new SceneObject(design.Name) { Layer = Layers.PlayerVehicle };
        var physics = Assemble(root.AddChild("Hull"), design);
        // The model's offset cancels the pivot's, so at rest its origin is the boat's, and
        // positions from the layout can be used on it unchanged.
        var deck = physics.Owner.FindDeepChild("Model")!;
        FrameWithCamera(physics, deck, design.Model);
        AddEntry(physics, deck, design.Model);
        return root;
    }

    /// <summary>A boat with a helmsman that follows the waypoints below an object; it lies still until it is started.</summary>
    public static BoatAI ForMission(BoatDesign design, SceneObject course, int laps = 1, float passingMetres = 35f)
    {
        var boat = new SceneObject(design.Name) { Layer = Layers.LooseProp };
        var layout = design.Model.Layout;
        Assemble(boat, design);
        // The length of the name chooses the person, so boats of one design pass the same number.
        // Astride is tested before seated, here and wherever else the posture is chosen.
        var helmsman = Civilians
            .Anybody(design.Name.Length)
            .Doing(
                layout.IsHelmAstride ? "Ride"
                : layout.IsHelmSeated ? "Drive"
                : "waiting"
            );
        boat.FindDeepChild("Model")!.AddChild(helmsman.At(layout.HelmFloor));
        return boat.Add(
            new BoatAI
            {
                waypointsContainer = course,
                TotalLap = laps,
                DistanceToCheck = passingMetres,
            }
        );
    }

    /// <summary>
    /// Builds what both kinds of boat share and returns the physics, whose Owner is the boat object
    /// passed in. The physics is added last, when the body, the colliders, the model and the named
    /// effects are in place.
    /// </summary>
    private static BoatPhysics Assemble(SceneObject boat, BoatDesign design)
    {
        var shape = design.Model.Shape;

        // The righting torque is violent, and only a large pitch and roll inertia tames it.
        var inertia = new Vector3(6f, shape.Length * shape.Length / 10f, 1.5f) * design.Mass;
        // At 800 kilograms and 6 metres the inertia is 4800 in pitch, 2880 in yaw and 1200 in
        // roll. The body starts kinematic, so forces do not move it until that is switched off.
        boat.Add(
            new Body
            {
                Mass = design.Mass,
                Inertia = inertia,
                CentreOfMass = Vectors.Up * 0.3f,
                IsKinematic = true,
            }
        );
        AddColliders(boat, shape);

        // It rocks about a point well aft, so that planing lifts the bow instead of sinking the stern.
        var pivot = Vectors.Forward * (shape.Stern * 0.75f);
        // The outer object sits at the pivot and the model is moved back by as much, so the drawn
        // hull stays put while rotation of the outer object turns it about the pivot.
        var model = boat.AddChild("Boat", pivot).AddChild(design.Model.Still().At(-pivot).OnLayer(boat.Layer));
        AddMotorEffects(model.FindDeepChild("Motor")!, design);
        AddHullEffects(boat, shape);
        // Each force is the drag at the wanted speed. For 800 kilograms and 15 metres a second,
        // drag takes 6000 and the reserve makes the power 7800. Steering uses the yaw inertia in
        // the same way, with the turn rate in radians, so a change to the inertia alters it too.
        // Longer and wider boats rock less: the pitch limit falls from 7 degrees at 3 metres to
        // 3.5 at 14.
        return boat.Add(
            new BoatPhysics
            {
                maxVelocity = design.TopSpeed,
                enginePower = design.Mass * design.TopSpeed * ForwardDrag * PowerReserve,
                steerPower = inertia.Y * design.TurnRate * Maths.DegreesToRadians * YawDrag,
                waterLine = 0.35f,
                oscilationForce = 1.6f,
                pitchOscilationMaxAngle = new(Maths.Remap(shape.Length, 3f, 14f, 7f, 3.5f), 1f),
                rollOscilationMaxAngle = Maths.Remap(shape.Beam, 1.2f, 4f, 18f, 6f),
                motorRotationLimite = 22f,
                motorSoundPitchLimit = new(0.55f, 1.4f),
                maxDragEffectOffsetDueToVelocity = shape.Length * 0.45f,
                waterDragEffectOffset = shape.Length * 0.5f,
                NPCSeats = [.. design.Model.Layout.Seats.Select(seat => model.AddChild("Seat", seat))],
                coefRealVitesse = Maths.MetresPerSecondToKmh,
            }
        );
    }

    /// <summary>
    /// Sets the outside camera by the boat's size, so a 6 metre boat is seen from 11.9 metres, and
    /// adds a view from the helm. The eye is placed above the helm's floor by posture, then pitched
    /// to show the bow.
    /// </summary>
    private static void FrameWithCamera(BoatPhysics physics, SceneObject deck, BoatModel model)
    {
        var (boat, shape, layout) = (physics.Owner, model.Shape, model.Layout);
        physics.CAMERA_DistanceDefault = 5f + shape.Length * 1.15f;
        physics.CAMERA_AngleDefault = 14f;
        physics.CAMERA_VectorUP = layout.Top * 0.75f + 0.4f;
        physics.CAMERA_NEARCLIP = 0.3f;
        var eye =
            layout.HelmFloor
            + Vectors.Up
                * (
                    layout.IsHelmAstride ? SeatViews.AstrideEyeHeight
                    : layout.IsHelmSeated ? SeatViews.SeatedEyeHeight
                    : SeatViews.StandingEyeHeight
                )
            + Vectors.Forward * SeatViews.EyeAheadOfHead;
        // The top edge of the hull at its foremost point, in the same space as the eye, as the
        // pitch calculation needs.
        var bow = new Vector3(0f, shape.SheerAt(shape.Bow), shape.Bow);
        var helm = deck.AddChild("Bow view", eye, new(SeatViews.PitchToShow(eye, bow), 0f, 0f));

        // The helmsman looks through the windscreen, which from there would be a grey sheet across the view.
        SeatViews.SeeThrough(helm, boat, BoatModel.GlassName);
        physics.CameraPostions = [boat, helm];
    }

    private static void AddEntry(BoatPhysics physics, SceneObject deck, BoatModel model)
    {
        var (boat, shape, layout) = (physics.Owner, model.Shape, model.Layout);

        // Nobody can walk up to a boat, so whoever is within reach steps straight aboard.
        var reach = Boarding
            .AddReach(boat, new(shape.Beam + 2f * ReachMetres, 6f, shape.Length + 2f * ReachMetres))
            .With(new InterractiveStart());
        // The interaction object is also handed to the physics, so both sides can find each other.
        physics.goCharacterInterractiveCar = reach;
        // Require finds the box that AddReach has just put on this object, so the whole reach
        // serves as the starting trigger. The seat hangs on the deck and rocks with it; the exit
        // hangs on the boat and stays level with the hull.
        reach.Add(
            new InteractionBoat
            {
                interactionStartCollider = reach.Require<Collider>(),
                FinalSitPos = deck.AddChild("Helm", layout.HelmFloor),

                // Only a beached boat is left on foot, and its bow is the driest end.
                FinalOutPos = boat.AddChild("Exit", new(-shape.Beam / 2f - 1f, 0.3f, shape.Bow * 0.6f)),
                animatorTriggerStart =
                    layout.IsHelmAstride ? "Ride"
                    : layout.IsHelmSeated ? "Sit"
                    : "Helm",
                animatorTriggerInterrupt = "GetUp",
                thisVehicle = physics,
            }
        );
    }

    /// <summary>The floor, the foredeck and the two sides of the well.</summary>
    private static void AddColliders(SceneObject boat, HullShape shape)
    {
        // Wraps a convex hull round three cross-sections and their mirror images. With the bow at
        // 3 and the back at -3 they stand at -3, 1.5 and 2.94, and the last foot is held at 2.25
        // so that the stem slopes. If the back lies ahead of the middle section, Max makes the two
        // coincide instead of running backwards.
        MeshCollider Wedge(float back, float foot, float top)
        {
            float[] places = [back, MathF.Max(back, shape.Bow * 0.5f), shape.Bow * 0.98f];
            var right = places
                .SelectMany(z =>
                    (Vector3[])
                        [
                            new(shape.HalfBeamAt(z), top, z),
                            new(shape.HalfBeamAt(z) * 0.9f, foot, MathF.Min(z, shape.Bow * 0.75f)),
                        ]
                )
                .ToArray();
            return new()
            {
                Mesh = CollisionMesh.HullOf([.. right, .. right.Select(point => point.Mirrored())]),
                IsConvex = true,
                Friction = HullFriction,
            };
        }

        var (front, side) = (shape.Cockpit.Front, MathF.Max(shape.Freeboard, LowestSide));
        // The first wedge is the floor over the whole length, the second the foredeck from the
        // cockpit's front. A convex shape cannot be hollow, so the well behind it is left open for
        // separate walls.
        boat.With(
            Wedge(shape.Stern, -Draught, shape.Floor),
            Wedge(front, shape.Floor, MathF.Max(shape.SheerAt(front), side))
        );
        // A straight box stands in for each curved side, so it is set midway between the half-beam
        // at the cockpit's front and the widest one: 0.8 and 1 give 0.9.
        foreach (var x in (float[])[-1f, 1f])
        {
            boat.Add(
                new BoxCollider
                {
                    Centre = new(
                        x * (shape.HalfBeamAt(front) + shape.Beam / 2f) / 2f,
                        (shape.Floor + side) / 2f,
                        (shape.Stern + front) / 2f
                    ),
                    Size = new(0.15f, side - shape.Floor, front - shape.Stern),
                    Friction = HullFriction,
                }
            );
        }
    }

    /// <summary>
    /// The sound and the jet belong to the motor, so they turn with it. The starting pitch equals
    /// the lower end of motorSoundPitchLimit in Assemble; change the two together.
    /// </summary>
    private static void AddMotorEffects(SceneObject motor, BoatDesign design)
    {
        var shape = design.Model.Shape;
        motor.Add(
            new SoundSource
            {
                Clip = design.Engine,
                Loop = true,
                Pitch = 0.55f,
                Range = 140f,
                FullVolumeRange = 6f,
            }
        );
        Effect(
            motor,
            "MotorWaterEject",
            new(0f, -shape.Freeboard, -0.6f),
            SprayOf(shape) with
            {
                Direction = new Vector3(0f, 0.5f, -1f).Normalised(),
                Area = new(0.3f, 0f, 0f),
                InheritedVelocity = 0.4f,
            }
        );
    }

    /// <summary>
    /// None of these objects is handed to BoatPhysics, so their names are the only handle this
    /// class leaves on them.
    /// </summary>
    private static void AddHullEffects(SceneObject boat, HullShape shape)
    {
        var effects = boat.AddChild("Water Effects");
        Effect(
            effects,
            "WaterDrag",
            default,
            ParticleStyles.Foam with
            {
                Size = shape.Beam * 1.25f,
                Life = 1.8f,
                Direction = -Vectors.Forward,
                Spread = 0f,
                Area = new(shape.Beam * 0.35f, 0f, 0.3f),
            }
        );
        Effect(effects, "WaterSplashWave", default, ParticleStyles.Foam.Once(4) with { Size = shape.Length })
            .Add(new SoundSource { Clip = SharedSounds.Splash, Range = 80f });
        foreach (var (name, side) in ((string, float)[])[("LeftWaterEject", -1f), ("RightWaterEject", 1f)])
            Effect(
                effects,
                name,
                new(side * shape.Beam * 0.42f, 0f, shape.Bow * 0.15f),
                SprayOf(shape) with
                {
                    Direction = new Vector3(side * 0.5f, 0.45f, -0.7f).Normalised(),
                    Area = new(0f, 0f, shape.Length * 0.15f),
                }
            );
        // The remainder picks the side and the whole-number division picks the row. With a beam of
        // 2 and the bow at 3, the jets stand at 1 metre left and right, first at -1.8 and then at
        // 1.2 along the hull.
        for (var jet = 0; jet < 4; jet++)
            Effect(
                effects,
                $"WaterSplashEject{jet + 1}",
                new((jet % 2 - 0.5f) * shape.Beam, 0f, (jet / 2 - 0.6f) * shape.Bow),
                ParticleStyles.Spray.Once(12)
            );
    }

    private static ParticleStyle SprayOf(HullShape shape) =>
        ParticleStyles.Spray with
        {
            Size = 0.6f + shape.Beam * 0.4f,
            Life = 0.7f,
            Spread = 9f,
            InheritedVelocity = 0.8f,
        };

    /// <summary>
    /// Playing on enable is off, so an effect stays still until it is started by hand.
    /// </summary>
    private static SceneObject Effect(SceneObject parent, string name, Vector3 at, ParticleStyle style) =>
        parent.AddChild(name, at).With(new Emitter(style) { PlayOnEnable = false });
}
