namespace Brackenmoor.Content.Missions.Beyond;

/// <summary>The airliner from Port City to Big City, whose engines die over the woods east of the port.</summary>
internal static class EngineFailure
{
    public const int MissionId = 92;

    private static Place Stand => Runways.PortCity.FarEnd.Offset(0f, 35f);

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "Dead Stick",
                Desc = "Fly the passengers from Port City to Big City. Keep an eye on the engines.",
                CashPrice = 1600,
                RankPrice = 1200,
                Type = Config.MissionTypeEnum.ChecklistStar,
                MissionTemplate = Scene,
            },
            AircraftKit.AirlinerSpawn(),
            Stand,
            Stand.Offset(-16f, 10f, turn: 120f)
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Stand);
        var emergency = kit.RunwayZone(Runways.Emergency, out var touchDown);

        // The gates to the emergency runway come with its marker, when the engines have given up for good.
        foreach (var gate in emergency.Owner.Children.Where(child => child.Name == AircraftKit.GateName).ToList())
            gate.SetParent(touchDown);

        return kit.Script(
            new EmergencyEngine
            {
                DestinationPos1 = kit.Beacon(Runways.BigCity.Threshold.Offset(0f, 60f), radius: 7f),
                DestinationPos2 = touchDown,
                EndZone = emergency,
                myCheckList = kit.Root.Add(new ChecklistInstruction()),
                audioWarning = kit.Root.Add(new SoundSource { Clip = RescueSounds.Alarm, Loop = true }),
                audioDetach = kit.Root.Add(new SoundSource { Clip = SharedSounds.Hit }),
                SmokeEffect = kit.TrailingSmoke(),

                // On the way to the emergency runway, over the edge of the port.
                Star1Pos = kit.Star(Runways.Emergency.Threshold.Offset(0f, -700f).Raised(75f), size: 8f),
            }
        );
    }
}
