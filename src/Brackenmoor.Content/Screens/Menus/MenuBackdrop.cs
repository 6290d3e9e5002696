namespace Brackenmoor.Content.Screens.Menus;

/// <summary>The living scene behind the menu: the forecourt of the fire station, with its engine and crew.</summary>
internal static class MenuBackdrop
{
    private const float DriftSeconds = 40;
    private const float DriftDegrees = 4;

    /// <returns>The spot on which the player's firefighter stands, facing the camera.</returns>
    public static SceneObject AddTo(SceneObject root)
    {
        // The towns go up on other threads while this one lays the ground, to keep the wait for the menu short.
        var towns = Task.Run(IslandSections.BuildTowns);
        root.AddChild(IslandScene.Ground());
        root.AddChild(towns.Result);
        var forecourt = root.AddChild("Forecourt", Places.FireStation.Position, Places.FireStation.Euler);
        AddEngine(forecourt);
        forecourt.AddChild(
            Firefighters.Colleague(2).At(new(-1.9f, 0, 1.4f), new(0, 60, 0)).Doing("waiting").With(new ManAnimMenu())
        );
        AddHelicopter(forecourt);
        forecourt.AddChild(Firefighters.Colleague(3).At(new(-0.9f, 0, 1.6f), new(0, -50, 0)));

        var podium = forecourt.AddChild("Podium", new(-0.6f, 0.02f, 10.5f), new(0, 24, 0));
        AddCamera(podium.AddChild("Camera Arm"));
        return podium;
    }

    /// <summary>The firefighter whom the player has chosen, in the outfit stored for them.</summary>
    public static SceneObject Firefighter() =>
        Firefighters.Model(
            CharacterParent_QRB.StoredIndex is var index and >= 0 && index < Firefighters.Count ? index : 0
        );

    /// <summary>A puff of embers around a figure's feet, each time it is shown.</summary>
    public static SceneObject AddSparks(SceneObject podium)
    {
        var embers = podium.AddChild("Embers", new(0, 0.1f, 0)).Hidden();
        embers.AddEmitter(
            ParticleStyles.Sparks.Once(24) with
            {
                Life = 1.6f,
                Speed = 0.8f,
                Size = 0.035f,
                Spread = 25f,
                Area = new(0.6f, 0, 0.6f),
                Acceleration = Vectors.Up * 0.4f,
            }
        );
        return embers;
    }

    private static void AddEngine(SceneObject forecourt)
    {
        var engine = forecourt.AddChild(FireFleet.Pumper.Still().At(new(-4, 0, 3)));
        var beacons = CarRig.AddBeacons(engine, FireFleet.Pumper);
        engine.Add(
            new GyroManage
            {
                gyro1 = beacons[0],
                gyro2 = beacons.ElementAtOrDefault(1),
                isActive = true,
            }
        );
    }

    private static void AddHelicopter(SceneObject forecourt)
    {
        var model = RescueHelicopters.FireRescue.Still().At(new(-27, 26.6f, -49), new(6, 75, 0));
        forecourt
            .AddChild(model)
            .Add(
                new RotateHeliMenu
                {
                    transform1 = model.Children[^2],
                    transform2 = model.Children[^1],
                    RotarSpeed1 = 900,
                    RotarSpeed2 = 1400,
                }
            );
    }

    private static void AddCamera(SceneObject arm)
    {
        var camera = arm.AddChild("Camera", new(0.15f, 1.15f, 4.3f), new(-3.5f, 180, 0)).Tagged(Camera.MainTag);
        camera.Add(
            new Camera
            {
                FieldOfView = 42,
                ShadowReach = 45,
                FarClip = 900,
            }
        );
        var drift = new AnimationClip(
            DriftSeconds,
            seconds => arm.LocalRotation = Rotations.Yaw(DriftDegrees * float.SinPi(2 * seconds / DriftSeconds))
        )
        {
            Loops = true,
        };
        arm.Add(new Animator(new AnimatorLayer().State("Drift", drift)));
    }
}
