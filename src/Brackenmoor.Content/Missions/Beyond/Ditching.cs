/*
 * Registers the airliner mission and builds its scene around an EmergencyLanding script. AddTo
 * passes Scene as a method, so the registration itself builds nothing. Scene gives the script both
 * outcomes at once, a beacon at the Port City runway and one on the ditching water, along with the
 * alarm, bang and smoke.
 */
namespace Brackenmoor.Content.Missions.Beyond;

/// <summary>The airliner from the village to Port City, which sheds its gear over the sea and must come down on it.</summary>
internal static class Ditching
{
    public const int MissionId = 93;

    /// <summary>
    /// The spawn and the kit share this place, and the star hangs halfway from it to the ditching
    /// water, so moving it shifts all three.
    /// </summary>
    private static Place Stand => Runways.CampaignTown.FarEnd.Offset(0f, 35f);

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "Wheels Up",
                Desc = "Fly the passengers from the village to Port City. The ground crew heard a noise from the gear.",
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
        return kit.Script(
            new EmergencyLanding
            {
                DestinationPos1 = kit.Beacon(Runways.PortCity.Threshold.Offset(0f, 60f), radius: 7f),
                DestinationPos2 = kit.Beacon(Places.DitchingWater, radius: 20f),
                myCheckList = kit.Root.Add(new ChecklistInstruction()),
                audioWarning = kit.Root.Add(new SoundSource { Clip = RescueSounds.Alarm, Loop = true }),
                audioDetach = kit.Root.Add(new SoundSource { Clip = SharedSounds.Hit }),
                SmokeEffect = kit.TrailingSmoke(),

                // Over the village, on the way out to sea.
                Star1Pos = kit.Star(Vectors.Lerp(Stand, Places.DitchingWater, 0.5f) + Vectors.Up * 60f, size: 8f),
            }
        );
    }
}
