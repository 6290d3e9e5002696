namespace Brackenmoor.Content.Missions.Beyond;

/// <summary>The President and his bodyguard, from the airport out to the carrier, where its crew waits on deck.</summary>
internal static class PresidentFlight
{
    public const int MissionId = 85;

    // Far enough past the runway's end to be clear of the aircraft that waits there, with the rest of its flat
    // ground ahead to take off from.
    private const float PastTheEndMetres = 60f;

    // Along the deck from its middle: the wires at the stern, where a landing begins.
    private const float WiresMetres = -115f;
    private const float DeckLength = 300f;
    private const float DeckWidth = 34f;

    private static readonly CarModel StateCar = new(CarShapes.Saloon, new(Palette.Charcoal));

    /// <summary>On the flat ground past the far end of the airport's runway, facing out to sea and the carrier.</summary>
    private static Place Stand => Runways.BigCity.FarEnd.Offset(0f, -PastTheEndMetres, turn: 180f);

    private static Place Deck => Places.CarrierDeck;

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "Head of State",
                Desc = "Fly the President out to the carrier. Be smooth: each rough move costs you his good mood.",
                CashPrice = 1500,
                RankPrice = 1150,
                Type = Config.MissionTypeEnum.ChecklistSatisfaction,
                MissionTemplate = Scene,
            },
            AircraftKit.LightAircraftSpawn(),
            Stand,
            Stand.Offset(-16f, 6f, turn: 120f)
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Stand);
        kit.Vehicle(StateCar, -14f, -20f, yaw: 40f);
        kit.Vehicle(StateCar, -22f, -26f, yaw: 40f);
        kit.Put(Civilians.Bodyguard(6).Doing("waiting"), -18f, -15f, yaw: 60f);
        kit.Put(Civilians.Bodyguard(13).Doing("waiting"), -8f, -24f, yaw: 20f);
        var alighting = kit.Root.AddChild("Aircraft at Rest");
        var welcome = AddWelcome(kit);
        return kit.Script(
            new TransportTraffic
            {
                DestinationPos = kit.Beacon(Deck.Offset(0f, WiresMetres), radius: 6f),
                myCheckList = kit.Root.Add(new ChecklistInstruction()),
                myPassanger1 = kit.Walker(Civilians.President()),
                myPassanger2 = kit.Walker(Civilians.Bodyguard(20)),
                ManGetIn1 = kit.Path(Stand.Offset(-12f, -17f), Stand.Offset(-6f, -6f), Stand.Offset(-1.4f, 0.5f)),
                ManGetIn2 = kit.Path(Stand.Offset(-14f, -18f), Stand.Offset(-7f, -7f), Stand.Offset(-1.6f, 0f)),
                ManGetOut1 = Exit(alighting, 0f),
                ManGetOut2 = Exit(alighting, 1.5f),
                WinSpawnCharacter = welcome,
                EndZone = kit.Zone(
                    new EndMission(),
                    Deck.Position + Vectors.Down * 1f,
                    new(DeckWidth, 10f, DeckLength),
                    Deck.Heading
                ),
                Star1Pos = kit.Star(new(-1250f, 60f, -1840f), size: 7f),
                Star2Pos = kit.Star(new(-700f, 45f, -2500f), size: 7f),
                CameraPosIntro = kit.Point(-26f, 4f, 10f),
                CameraLookIntro = kit.Point(-10f, 1.5f, -14f),
            }
        );
    }

    private static CheckPoint Exit(SceneObject alighting, float behind) =>
        CheckPoint.Chain(
            alighting.AddChild("Way Out"),
            [new(-1.6f, 0f, -0.5f - behind), new(-7f, 0f, -4f - behind), new(-14f, 0f, 4f - behind)]
        )[0];

    /// <summary>The carrier's officers and deck hands, lined up by its island. Gives their middle.</summary>
    private static SceneObject AddWelcome(MissionKit kit)
    {
        var party = new MissionKit(Deck);
        kit.PutInWorld(party.Root, Deck, Deck.Heading);
        for (var i = 0; i < 5; i++)
            party.Put(Civilians.Crew(30 + i).Doing(i == 2 ? "Waving" : "waiting"), 20f, 2.4f * i - 10f, yaw: -90f);
        party.Put(Civilians.Policeman(17).Doing("waiting"), 18f, 6f, yaw: -90f);
        return party.Point(20f, 0f, 0f);
    }
}
