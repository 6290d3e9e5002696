/*
 * Registers a mission in which the player follows an AI-flown aircraft, and builds the scene for
 * it. AddTo passes Scene itself as the MissionTemplate, not a finished scene. Scene puts the
 * leading aircraft on the runway and ties it to a FollowMe script, for which Route supplies the
 * checkpoints, Guest the passengers and Reception the welcome at the far end. Stand, the line-up
 * place in Port City, is the origin of the scene's kit, while the route is first laid out in world
 * coordinates.
 */
namespace Brackenmoor.Content.Missions.Chapter6;

/// <summary>Behind the Chief's aircraft from Port City, along the mountains and low over the lake, to the village strip.</summary>
internal static class ChiefsFlight
{
    public const int MissionId = 61;

    private const int GuestCount = 3;

    // The player gathers speed faster than the Chief, and must not overtake him on the runway.
    private const float LeadMetres = 85f;

    private static readonly AircraftModel ChiefsAircraft = new(
        LightAircraft.Tourer.Shape,
        new(Palette.EngineRed, Palette.SafetyYellow, "CHIEF") { Wings = Palette.White },
        plane => plane.NosePropeller(0.95f).Struts().Lettering(0.7f, 0.21f)
    );

    private static Place Stand => Runways.PortCity.LineUp;
    private static Runway Strip => Runways.CampaignTown;

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "Guests of Honour",
                Desc = "Fly the Chief's guests to the opening of the new station. He leads the way.",
                CashPrice = 1700,
                RankPrice = 1300,
                Type = Config.MissionTypeEnum.ChecklistFollow,
                MaxSpeed = 45f,
                MissionTemplate = Scene,
            },
            new AirplaneSpawnOne
            {
                // The village strip is too short for the airliners.
                BlackListAircraft =
                [
                    Config.AircraftEnum.B600,
                    Config.AircraftEnum.B777,
                    Config.AircraftEnum.A380,
                    Config.AircraftEnum.B747,
                ],
            },
            Stand,
            Stand.Offset(-16f, 10f, turn: 120f)
        );

    private static SceneObject Scene()
    {
        // Distances given to this kit count from Stand, so (0, LeadMetres) is 85 m straight ahead
        // of the line-up place. The intro camera stands at 91 m and looks towards 75 m, to either
        // side of the aircraft there.
        var kit = new MissionKit(Stand);
        var route = Route(kit);
        var chief = kit.Put(ChiefsAircraft.Still(), 0f, LeadMetres);
        foreach (var propeller in AircraftRig.Parts(chief, AirframePiece.Propeller))
            propeller.Add(new RotationWheel { direction = Vectors.Forward, speed = 1300f });
        chief.AddChild(Markers.Leader().At(Vectors.Up * 4.5f));
        kit.Vehicle(FireFleet.ChiefsCar, -16f, LeadMetres - 10f, yaw: 30f);

        // The source is joined to the Chief's aircraft below, and Add hands it back for
        // audioEngine, so script and aircraft share this one object.
        var engine = new SoundSource
        {
            Clip = FlightSounds.Piston.Running,
            Loop = true,
            Range = 250f,
        };
        // All the guests share this object. Each call of Guest hangs a way out under it, with
        // points relative to it, so it has to exist before the passenger list is built.
        var alighting = kit.Root.AddChild("Aircraft at Rest");
        return kit.Script(
            new FollowMe
            {
                myAi1 = chief.Add(
                    new AircraftAI
                    {
                        MAXSPEED = 41f,
                        MAXTURN = 20f,
                        ACCTURN = 2f,
                        ACCROLL = 1.5f,
                        TAKEOFFSPEED = 0.3f,
                        LANDSPEED = 0.15f,
                        LANDDISTANCE = 270f,
                        audioEngine = chief.Add(engine),
                    }
                ),
                AircraftAICheck1 = route[0],
                myCheckList = kit.Root.Add(new ChecklistInstruction()),
                Passengers = [.. Enumerable.Range(0, GuestCount).Select(i => Guest(kit, alighting, i))],
                WinSpawnCharacter = Reception(kit),
                EndZone = kit.Zone(
                    new EndMission(),
                    Strip.Centre,
                    new(110f, 8f, Strip.Length + 120f),
                    Strip.Centre.Heading
                ),
                Star1Pos = kit.Star(new(300f, 40f, 1725f), size: 7f),
                CameraPosIntro = kit.Point(-20f, 3f, LeadMetres + 6f),
                CameraLookIntro = kit.Point(0f, 0f, LeadMetres - 10f),
            }
        );
    }

    /// <summary>
    /// The points stand in flying order: along the runway, up, round by the lake and down to the
    /// strip. Heights on the approach count from the strip's far end: 70 m at 760 m out and 28 m at
    /// 300 m out, a drop of 42 m over 460 m, or about 9 in 100.
    /// </summary>
    private static CheckPoint[] Route(MissionKit kit)
    {
        var final = Strip.FarEnd;
        Vector3[] points =
        [
            Stand.Offset(0f, LeadMetres),
            Stand.Offset(0f, 270f),
            Stand.Offset(0f, 560f).Raised(40f),
            new(1900f, 85f, 1590f),
            new(1500f, 110f, 1680f),
            new(900f, 95f, 1650f),
            new(300f, 50f, 1720f),
            new(-130f, 85f, 1900f),
            final.Offset(0f, -760f).Raised(70f),
            final.Offset(0f, -300f).Raised(28f),
            final.Offset(0f, 40f).Raised(2f),
            final.Offset(0f, 200f),
            final.Offset(0f, Strip.Length - 15f),
        ];
        // The chain hangs under the kit's root, so the world points are first made local;
        // unconverted, they would be displaced by the position of Stand. There are thirteen
        // points, so the index ^5 below means the ninth, 760 m before the strip. A point added or
        // removed after it moves the stop to another place.
        var route = CheckPoint.Chain(kit.Root, Array.ConvertAll(points, kit.Place.ToLocal), distanceOK: 50f);

        // The player is let off here, with time to slow down for the landing.
        route[^5].FollowStop = true;
        return route;
    }

    /// <summary>
    /// Gives a walker, his path to the aircraft and the first checkpoint of his way out of it. The
    /// index spreads the guests: they start at (-7, 6), (-8.2, 7) and (-9.4, 8) from Stand, but
    /// share one last point beside the aircraft.
    /// </summary>
    private static (ManBrain, CheckPoint, CheckPoint) Guest(MissionKit kit, SceneObject aircraft, int i) =>
        (
            kit.Walker(Civilians.Anybody(70 + i)),
            kit.Path(Stand.Offset(-7f - 1.2f * i, 6f + i), Stand.Offset(-1.2f, 1f)),
            CheckPoint.Chain(
                aircraft.AddChild("Way Out"),
                [new(-1.5f, 0f, -1f - 0.7f * i), new(-8f + i, 0f, -2f - 1.5f * i)]
            )[0]
        );

    /// <summary>Flags, the new station's engines and a cheering village along the strip. Gives its middle.</summary>
    private static SceneObject Reception(MissionKit kit)
    {
        // The party has a kit of its own, so the positions below count from the edge of the
        // airstrip and not from Port City. Its root is then placed in the mission's scene, and
        // carries everything put on it.
        var edge = Places.Airstrip.Offset(0f, 26f);
        var party = new MissionKit(edge);
        kit.PutInWorld(party.Root, edge, edge.Heading);
        for (var i = -3; i <= 3; i++)
            party.Put(StreetProps.Flag, 14f * i, -2f);
        // Ten villagers stand 2.6 m apart, from -12 to 11.4 m, and i % 3 staggers them over three
        // rows. Their numbers, 80 to 89, keep clear of the guests' 70 to 72.
        for (var i = 0; i < 10; i++)
            party.Put(Civilians.Anybody(80 + i).Doing(i % 2 == 0 ? "Celebrate" : "Waving"), 2.6f * i - 12f, i % 3);
        // At 21 m to each side the engines fall midway between the flags at 14 and 28 m.
        party.Vehicle(FireFleet.Pumper, -21f, -7f, yaw: 25f);
        party.Vehicle(FireFleet.LadderTruck, 21f, -7f, yaw: -25f);
        return party.Root;
    }
}
