namespace Brackenmoor.Content.Missions.Beyond;

/// <summary>A policeman from the airport, out over the sea to the carrier's short deck.</summary>
internal static class CarrierPassenger
{
    public const int MissionId = 83;

    // Along the deck from its middle: the wires at the stern, where a landing begins, and the room to stop beyond.
    private const float WiresMetres = -115f;
    private const float DeckLength = 300f;
    private const float DeckWidth = 34f;

    // As far from the middle of the runway as its flat ground goes.
    private const float RunwaySideMetres = 50f;

    private static readonly CarModel PatrolCar = new(
        CarShapes.Saloon,
        new(Palette.White) { Stripe = Palette.Blue, Lettering = Palette.Navy },
        "POLICE",
        car => car.LightBar()
    );

    /// <summary>On the grass beside the airport's runway, past its windsock, on the far side from the first flight's.</summary>
    private static Place Stand => Runways.BigCity.Threshold.Offset(RunwaySideMetres, 100f);
    private static Place Deck => Places.CarrierDeck;

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "Officer Aboard",
                Desc = "Fly a policeman out to the aircraft carrier. Its deck is short: land slowly and brake.",
                CashPrice = 1100,
                RankPrice = 850,
                Type = Config.MissionTypeEnum.Stars,
                MissionTemplate = Scene,
            },
            AircraftKit.LightAircraftSpawn(),
            Stand,
            Stand.Offset(16f, 6f, turn: -120f)
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Stand);
        var patrolCar = Stand.Offset(0f, -24f);
        kit.Vehicle(PatrolCar, 0f, -24f, yaw: 70f);
        var alighting = kit.Root.AddChild("Aircraft at Rest");
        AddDeckCrew(kit);
        return kit.Script(
            new StarMission
            {
                DestinationPos = kit.Beacon(Deck.Offset(0f, WiresMetres), radius: 6f),
                myPassanger = kit.Walker(Civilians.Policeman(4)),
                ManGetIn = kit.Path(patrolCar.Offset(-3f, 2f), Stand.Offset(-6f, -5f), Stand.Offset(-1.4f, 0.5f)),
                ManGetOut = CheckPoint.Chain(alighting, [new(-1.6f, 0f, -0.5f), new(-9f, 0f, -4f), new(-16f, 0f, 6f)])[
                    0
                ],
                EndZone = kit.Zone(
                    new EndMission(),
                    Deck.Position + Vectors.Down * 1f,
                    new(DeckWidth, 10f, DeckLength),
                    Deck.Heading
                ),
                // Over the sea on the way out, off the end of the runway and short of the carrier's line.
                Star1Pos = kit.Star(new(-1108f, 50f, -1673f), size: 7f),
                Star2Pos = kit.Star(new(-966f, 50f, -2110f), size: 7f),
            }
        );
    }

    /// <summary>Deck hands in their bright vests, who wait by the island for the aircraft to come in.</summary>
    private static void AddDeckCrew(MissionKit kit)
    {
        var crew = new MissionKit(Deck);
        kit.PutInWorld(crew.Root, Deck, Deck.Heading);
        crew.Put(Civilians.Crew(2).Doing("Waving"), 20f, -40f, yaw: -100f);
        crew.Put(Civilians.Crew(7).Doing("waiting"), 22f, -36f, yaw: -110f);
        crew.Put(Civilians.Crew(12).Doing("waiting"), 23f, 12f, yaw: -90f);
        crew.Put(Civilians.Policeman(9).Doing("waiting"), 21f, 4f, yaw: -80f);
    }
}
