namespace Brackenmoor.Content.Missions.Beyond;

/// <summary>
/// From the airfield's ferry pad, a slalom of rings south-west towards Big City; the engine dies past the last one,
/// over the edge of town, and the pilot jumps for the sports ground's pitch.
/// </summary>
internal static class CopterBailOut
{
    public const int MissionId = 104;

    private const float RingRadius = 16f;

    private static Place Start => Places.FerryHelipad;
    private static Place Pitch => Places.SportsPitch;

    // Thick enough to be seen trailing from the helicopter across the town.
    private static readonly ParticleStyle Trail = ParticleStyles.Smoke with { Rate = 14f, Life = 5f, Size = 3.2f };

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "Mayday",
                Desc = "Ferry a helicopter back to Big City through the rings. Be ready for anything.",
                CashPrice = 1000,
                RankPrice = 750,
                Type = Config.MissionTypeEnum.Stars,
                MissionTemplate = Scene,
            },
            new HelicopterSpawnOne(),
            Start
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Start);
        var smoke = kit.Root.AddChild("Engine Smoke");
        smoke.AddEmitter(Trail, new(0f, 1.5f, -1.5f));
        return kit.Script(
            new EmergencyCopter
            {
                FirstCheck = kit.Rings(
                    RingRadius,
                    new(1700f, 70f, 1090f),
                    new(1420f, 95f, 850f),
                    new(1150f, 120f, 720f),
                    new(900f, 140f, 500f),
                    new(651f, 150f, 354f)
                ),
                Star1Pos = kit.Star(new(1030f, 130f, 605f), size: 3.5f),
                DestinationPos = kit.Beacon(Pitch, radius: 6f),
                myHelipadWarn = JumpKit.PadMark(kit.JumpLanding(Pitch)),
                EndZone = kit.JumpEndZone(Pitch),
                myCheckList = kit.Root.Add(new ChecklistInstructionHeli()),
                SmokeEffect = smoke,
                audioWarning = smoke.Add(
                    new SoundSource
                    {
                        Clip = RescueSounds.Alarm,
                        Loop = true,
                        Range = 200f,
                    }
                ),
                audioDetach = smoke
                    .AddChild("Bang")
                    .Add(new SoundSource { Clip = RescueSounds.Crashes[0], Range = 300f }),
            }
        );
    }
}
