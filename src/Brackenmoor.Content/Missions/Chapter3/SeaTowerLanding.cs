/*
 * Defines the helicopter flight from the hospital up to the Sea Tower's roof. AddTo hands Scene to
 * the mission as a delegate, so registering it builds nothing, and each call of Scene makes its
 * own kit and objects. Two frames meet in Scene: kit.Point measures from the freighter's deck,
 * while rings, stars and PutInWorld take world coordinates.
 */
namespace Brackenmoor.Content.Missions.Chapter3;

/// <summary>From the hospital, climbing past the skyscrapers, to the small roof of the Sea Tower.</summary>
internal static class SeaTowerLanding
{
    public const int MissionId = 31;

    private static Place Pad => Berths.HospitalHelipad;

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "Vantage Point",
                Desc = "A freighter is on fire at sea. Land on the Sea Tower, which overlooks her.",
                CashPrice = 1000,
                RankPrice = 750,
                Type = Config.MissionTypeEnum.Stars,
                MaxSpeed = 30f,
                CanGoOutVehicle = true,
                MissionTemplate = Scene,
            },
            new HelicopterSpawnOne(),
            Pad,
            Pad.Offset(11f, 7f, turn: -120f)
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Places.ShipDeck);
        BurningFreighter.AddTo(kit);
        // One object serves as both SnipePos and WinSpawnCharacter, and the arrow hangs 2.2 above
        // it, so moving this spot moves all three. It is set 3 from the jump board, where
        // FreighterJump begins.
        var vantage = kit.PutInWorld(Markers.Spot(radius: 2f), Places.JumpBoard.Offset(0f, 3f));
        // Each star hangs near the middle of a gap between rings: the second and third rings
        // average (-65, 110, -80), and the first star is at (-65, 108, -92). A ring that is moved
        // needs its star moved by hand.
        return kit.Script(
            new BuildingSniper
            {
                FirstCheck = kit.Rings(
                    radius: 14f,
                    new(-300f, 55f, 40f),
                    new(-170f, 95f, -70f),
                    new(40f, 125f, -90f),
                    new(250f, 155f, -220f),
                    new(430f, 195f, -440f)
                ),
                Star1Pos = kit.Star(new(-65f, 108f, -92f), size: 3.5f),
                Star2Pos = kit.Star(new(355f, 172f, -318f), size: 3.5f),
                DestinationPos = kit.Beacon(Places.SeaTowerRoof, radius: 3f),
                myHelipadWarn = kit.LandingMark(Places.SeaTowerRoof),
                EndZone = kit.Zone(new FlyingZone(), Places.SeaTowerRoof, new(22f, 5f, 22f)),
                SnipePos = vantage,
                SnipeArrow = kit.PutInWorld(Markers.Leader(), vantage.Position + Vectors.Up * 2.2f),
                WinSpawnCharacter = vantage,
                CameraPosIntro = kit.Point(-62f, 14f, 10f),
                CameraLookIntro = kit.Point(0f, 6f, 0f),
            }
        );
    }
}
