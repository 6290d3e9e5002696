/*
 * Lays out a drive behind the Chief's car that ends at a different fire. AddTo registers the
 * mission with Scene as a delegate. The kit's origin in Scene is the burning lot, so the flames,
 * van and shed are measured from there, while the station and its ceremony are placed in the world
 * through their own Place. The computed route joins the two halves: it drives the Chief's car and
 * fixes the passenger's door, the first arrows and a star. The arrows from the station to the fire
 * start hidden.
 */
namespace Brackenmoor.Content.Missions.Chapter5;

/// <summary>Up the highway behind the Chief to the new station, whose opening is cut short by a fire across the village.</summary>
internal static class ChiefsEscort
{
    public const int MissionId = 51;

    /// <summary>
    /// Both the player's car and the start of the Chief's route are offset from this lot, so
    /// changing it moves the two together.
    /// </summary>
    private static Place Lot => Places.Lots[3];

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "The Grand Opening",
                Desc = "Escort the Fire Chief to the opening of the new fire station.",
                CashPrice = 1600,
                RankPrice = 1150,
                Type = Config.MissionTypeEnum.CarFollow,
                CanGoOutVehicle = true,
                HideTraffic = true,
                isHaveHighFires = true,
                MissionTemplate = Scene,
            },
            new CarSpawnOne(),
            Lot.Offset(-17f, 4f, turn: 25f)
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Places.Lots[8]);
        var opening = Places.NewFireStation;
        var route = RoadNetwork.Route(Lot.Offset(8f, 26f), opening.Offset(0f, 21f), MissionKit.LaneOffset);
        // A spot 1.3 to the side of the route's first point, facing along its first leg, so the
        // route needs at least two distinct points. The passenger's walk ends here and the intro
        // camera looks at it; both follow if the route changes.
        var door = new Place("Door", route[0], (route[1] - route[0]).Heading()).Offset(1.3f, 0f);
        AddCeremony(kit, opening);

        kit.Vehicle(CivilianCars.Van, -8f, 2f, yaw: 60f);
        kit.Put(YardProps.Shed, 9f, -5f);
        kit.Put(YardProps.HayBale, 1f, -4f);
        kit.Smoke(0f, 3f, -2f);
        return kit.Script(
            new FollowCarAttack
            {
                AIPresident = new(kit.Driver(CarCatalogue.ChiefsCar, route, kmh: 84f)),
                myPassanger1 = kit.Walker(Firefighters.Colleague(2)),
                ManGetIn1 = kit.Path(door.Offset(7f, -6f), door),
                AttackPos = kit.PointInWorld(opening),
                DistanceStopPresident = 30f,
                DistanceStopPlayer = 70f,
                MyFireAreas =
                [
                    kit.Flames(-8f, 1.2f, 2f, 1.8f),
                    kit.Flames(9f, 1.6f, -3.5f, 2f),
                    kit.Flames(1f, 0.6f, -4f, 1.3f),
                    kit.Fire(4f, 7f),
                ],
                EndBeacon = kit.Beacon(kit.Place.Offset(22f, 16f)),
                Arrows = kit.Arrows(route[0], opening),
                ArrowsEnd = kit.Arrows(opening, kit.Place.Offset(0f, 21f)).Hidden(),
                Star1Pos = kit.Star(route[route.Count / 2] + Vectors.Right * 3f),
                Star2Pos = kit.Star(kit.Place.Offset(-18f, -8f), size: 0.7f),
                CameraPosIntro = kit.PointInWorld(door.Offset(-7f, 19f).Raised(4f)),
                CameraLookIntro = kit.PointInWorld(door.Raised(1f)),
            }
        );
    }

    private static void AddCeremony(MissionKit kit, Place forecourt)
    {
        var ribbon = new MeshBuilder()
            .Paint(Coat.Chrome)
            .Mirrored(side => side.Cylinder(new(9f, 0f, 0f), new(9f, 1.2f, 0f), 0.06f))
            .Paint(Palette.EngineRed)
            .Box(Vectors.Up * 1.05f, new(18f, 0.2f, 0.02f))
            .Sphere(Vectors.Up * 1.05f, 0.3f);
        kit.PutInWorld(
            new SceneObject("Ribbon").With(new MeshRenderer { Mesh = ribbon.Build() }),
            forecourt.Offset(0f, -3f),
            forecourt.Heading
        );
        // Twelve onlookers from -9 to 8.6 across, about the width of the 18 wide ribbon. The
        // remainder picks both row and gesture: 0, 3, 6 and 9 stand in the row at 7 and wave, and
        // the others celebrate in the rows at 8.4 and 9.8.
        for (var i = 0; i < 12; i++)
            kit.PutInWorld(
                Civilians.Anybody(510 + i).Doing(i % 3 == 0 ? "Waving" : "Celebrate"),
                forecourt.Offset(-9f + 1.6f * i, 7f + i % 3 * 1.4f),
                forecourt.Heading
            );
        foreach (var x in (ReadOnlySpan<float>)[-13f, 13f])
            kit.PutInWorld(StreetProps.Flag.Create(tint: Palette.EngineRed), forecourt.Offset(x, 9f));
    }
}
