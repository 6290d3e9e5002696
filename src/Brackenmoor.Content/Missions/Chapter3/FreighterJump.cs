namespace Brackenmoor.Content.Missions.Chapter3;

/// <summary>From the board on the Sea Tower's roof, down a slalom of rings, onto the deck of the burning freighter.</summary>
internal static class FreighterJump
{
    public const int MissionId = 32;

    private const float RingRadius = 14f;

    private static Place Deck => Places.ShipDeck;

    public static void AddTo(SpawnKit spawns) =>
        spawns.BaseJump(
            new MissionOne
            {
                Id = MissionId,
                Name = "Leap of Faith",
                Desc = "Glide down to the burning freighter and put out her deck.",
                CashPrice = 1100,
                RankPrice = 850,
                Type = Config.MissionTypeEnum.Stars,
                isDontHaveVehicle = true,
                MissionTemplate = Scene,
            },
            Places.JumpBoard
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Deck);
        var landing = kit.Point(0f, 0f, 0f);
        return kit.Script(
            new BasejumpBuilding
            {
                MyFireAreas = BurningFreighter.AddTo(kit),
                StartPos = kit.PutInWorld(
                    new SceneObject("Start"),
                    Places.JumpBoard.Raised(0.1f),
                    Places.JumpBoard.Heading
                ),

                // The slope is what the paraglider makes with a touch of speed now and then. From the last ring it
                // clears the funnel and sinks onto the deck by itself.
                FirstCheck = kit.Rings(
                    RingRadius,
                    Over(-4f, 134f, -258f),
                    Over(14f, 102f, -192f),
                    Over(-8f, 70f, -126f),
                    Over(0f, 41f, -62f)
                ),
                Star1Pos = kit.Star(Over(12f, 115f, -225f), size: 3f),
                Star2Pos = kit.Star(Over(-5f, 52f, -94f), size: 3f),
                DestinationPos = landing,
                myHelipadWarn = Markers.LandingMark(landing, radius: 10f),
                BoatBeacon = kit.Beacon(Deck),
                EndZone = kit.Zone(new EndMission { delay = 0f }, Deck, new(26f, 4f, 72f), Deck.Heading),
                CustomHoseConnectPointFinal = kit.Hydrant(-11.5f, 2f),
                CameraPosIntro = kit.Point(-52f, 20f, -22f),
                CameraLookIntro = kit.Point(0f, 2f, 4f),
            }
        );
    }

    private static Vector3 Over(float right, float up, float ahead) => Deck.ToWorld(new(right, up, ahead));
}
