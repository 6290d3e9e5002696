namespace Brackenmoor.Content.Missions.Beyond;

/// <summary>
/// Straight up from the airfield's training pad to a hoop of light 250 m over it, then a jump and a glide north
/// through the rings to the pad at the foot of the mountains.
/// </summary>
internal static class ParachuteDrill
{
    public const int MissionId = 102;

    private const float RingRadius = 14f;
    private const float AltitudeMetres = 250f;
    private const float HoopRadius = 24f;

    private static Place Start => Places.TrainingHelipad;
    private static Place Pad => Places.JumpPad;

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "Jump School",
                Desc = "Climb to the marked altitude, jump, pass the rings under your parachute and land on the pad.",
                CashPrice = 900,
                RankPrice = 700,
                Type = Config.MissionTypeEnum.Stars,
                MissionTemplate = Scene,
            },
            new HelicopterSpawnOne(),
            Start
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Start);
        var hoop = kit.Zone(new FlyingZone(), Start.Raised(AltitudeMetres), new(2f * HoopRadius, 60f, 2f * HoopRadius));
        hoop.Owner.AddChild(Markers.Column("Altitude", Palette.SafetyYellow, HoopRadius, height: 6f));
        return kit.Script(
            new JumpTraining
            {
                ReachAltitude = hoop,

                // The glide from the hoop to the pad is a gentle one, so that the rings can be taken as they come.
                FirstCheck = kit.Rings(
                    RingRadius,
                    new(1922f, 225f, 1320f),
                    new(1900f, 185f, 1470f),
                    new(1925f, 140f, 1620f),
                    new(1905f, 100f, 1770f)
                ),
                Star1Pos = kit.Star(new(1913f, 163f, 1545f), size: 3f),
                DestinationPos = kit.Beacon(Pad, radius: 5f),
                myHelipadWarn = JumpKit.PadMark(kit.JumpLanding(Pad)),
                EndZone = kit.JumpEndZone(Pad),

                // From above the hoop, which frames the helicopter on its pad far below.
                CameraPosIntro = kit.Point(12f, AltitudeMetres + 110f, -16f),
                CameraLookIntro = kit.Point(0f, 0f, 0f),
            }
        );
    }
}
