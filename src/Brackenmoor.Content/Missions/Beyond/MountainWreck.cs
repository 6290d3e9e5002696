namespace Brackenmoor.Content.Missions.Beyond;

/// <summary>
/// An airliner down beside the mountain strip, and a minute to get there from the grass beyond the end of Port City's
/// runway, which faces the mountain. An injured man lies between the wreck and the strip.
/// </summary>
internal static class MountainWreck
{
    public const int MissionId = 86;

    // Lying at the strip's edge, on the side of the wreck, just clear of a wing that keeps to the middle.
    private static readonly Vector3 CasualtySize = new(2.4f, 2.6f, 2.6f);

    /// <summary>On the flat ground past the runway's northern end, facing the mountain.</summary>
    private static Place Start => Runways.PortCity.FarEnd.Offset(-30f, -80f, turn: 180f);

    /// <summary>The strip as it is used today, into the wind from its eastern end, past the wreck.</summary>
    private static Runway Strip => Runways.Mountain with { Centre = Runways.Mountain.Centre.Offset(0f, 0f, 180f) };

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "Mountain Crash",
                Desc = "An airliner is down by the mountain strip. Get there within a minute and land beside it.",
                CashPrice = 1200,
                RankPrice = 900,
                Type = Config.MissionTypeEnum.ChecklistStar,
                MissionTemplate = Scene,
            },
            AircraftKit.LightAircraftSpawn(),
            Start,
            Start.Offset(-16f, 10f, turn: 120f)
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Start);
        var landing = kit.RunwayZone(Strip, out var touchDown);
        var rescue = new MissionKit(Places.Wreck);
        kit.PutInWorld(rescue.Root, Places.Wreck, Places.Wreck.Heading);
        rescue.Put(Fires.SmokeColumn(0.7f), 2f, -6f);
        rescue.Put(Civilians.Anybody(31).Doing("InjuredWaving"), -6f, 6f, yaw: 170f);
        rescue.Put(Civilians.Anybody(36).Doing("IdleInjured"), 8f, 4f, yaw: 200f);
        rescue.Put(Civilians.Anybody(42).Doing("Sit"), 4f, 7f, yaw: 150f);
        return kit.Script(
            new TimeleftMain
            {
                DestinationPos = touchDown,
                myCheckList = kit.Root.Add(new ChecklistInstruction()),
                Casualty = Casualty(rescue, new(-1f, 0f, 13f)),
                EndZone = landing,
            }
        );
    }

    /// <summary>The injured man, flat on his back, and the box in which a vehicle runs him over.</summary>
    private static ManHurt Casualty(MissionKit rescue, Vector3 at)
    {
        var figure = Civilians.Anybody(27, CivilianStates.Casualty).Doing("Lying");
        var man = rescue.Put(figure, at.X, at.Z, yaw: 95f);
        man.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = CasualtySize,
                Centre = Vectors.Up * CasualtySize.Y / 2f,
            }
        );
        return man.Add(
            new ManHurt
            {
                Animator = figure.Require<Animator>(),
                Sound = man.Add(new SoundSource { Clip = RescueSounds.Knocks[0], Range = 40f }),
            }
        );
    }
}
