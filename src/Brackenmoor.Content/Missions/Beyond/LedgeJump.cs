namespace Brackenmoor.Content.Missions.Beyond;

/// <summary>Off the end of the mountain's jump ledge, down a slalom of rings over the slope, onto the pad below.</summary>
internal static class LedgeJump
{
    public const int MissionId = 103;

    private const float RingRadius = 14f;

    private static Place Ledge => Places.JumpLedge;
    private static Place Pad => Places.JumpPad;

    public static void AddTo(SpawnKit spawns) =>
        spawns.BaseJump(
            new MissionOne
            {
                Id = MissionId,
                Name = "Over the Edge",
                Desc = "Jump from the mountain ledge, glide through every ring and land on the pad below.",
                CashPrice = 900,
                RankPrice = 700,
                Type = Config.MissionTypeEnum.Stars,
                isDontHaveVehicle = true,
                MissionTemplate = Scene,
            },
            Ledge
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Ledge);
        var landing = kit.JumpLanding(Pad);
        return kit.Script(
            new BasejumpChekpoint
            {
                StartPos = kit.PutInWorld(new SceneObject("Start"), Ledge.Offset(0f, 8f).Raised(0.1f), Ledge.Heading),

                // Each ring is some 80 m above the slope below it, and lies where the paraglider gets to with a
                // touch of speed now and then. From the last one it sinks onto the pad by itself.
                FirstCheck = kit.Rings(
                    RingRadius,
                    Over(6f, 255f, 95f),
                    Over(-22f, 222f, 175f),
                    Over(2f, 186f, 255f),
                    Over(-34f, 146f, 335f),
                    Over(-24f, 85f, 415f)
                ),
                Star1Pos = kit.Star(Over(-8f, 238f, 135f), size: 3f),
                Star2Pos = kit.Star(Over(-16f, 166f, 295f), size: 3f),
                DestinationPos = landing,
                myHelipadWarn = JumpKit.PadMark(landing),
                EndZone = kit.JumpEndZone(Pad),
            }
        );
    }

    /// <summary>A point so far to the right of the ledge's line and ahead of it, at a height above the sea.</summary>
    private static Vector3 Over(float right, float y, float ahead) =>
        Ledge.ToWorld(new(right, 0f, ahead)) with
        {
            Y = y,
        };
}
