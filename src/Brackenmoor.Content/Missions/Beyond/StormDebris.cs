/*
 * Registers a timed ramming mission and builds its scene when the template is called. Scene routes
 * a road from the start to the tower, picks a point on it for each share, and has Heap build a
 * trigger there with loose, solid wreckage inside. One random sequence runs through the heaps in
 * order, so an extra draw in one changes the look of those after it.
 */
namespace Brackenmoor.Content.Missions.Beyond;

/// <summary>Last night's storm has left heaps of wreckage across the streets of Big City. Drive through them all.</summary>
internal static class StormDebris
{
    public const int MissionId = 74;

    // Where along the way, as shares of it, the heaps lie.
    private static readonly float[] HeapShares = [0.08f, 0.24f, 0.4f, 0.56f, 0.72f, 0.94f];

    /// <summary>
    /// The trunk runs along z, so Heap turns it by about 90 degrees to lie across the street.
    /// </summary>
    private static readonly Mesh Branch = new MeshBuilder()
        .Paint(Palette.DarkWood)
        .Cylinder(new(0f, 0.25f, -2.2f), new(0f, 0.35f, 2.2f), 0.16f, 7)
        .Cylinder(new(0f, 0.3f, 0.4f), new(0.9f, 0.6f, 1.6f), 0.08f, 6)
        .Paint(Palette.Forest)
        .Sphere(new(0.9f, 0.7f, 1.7f), 0.7f, 6)
        .Sphere(new(-0.2f, 0.6f, 2.3f), 0.8f, 6)
        .Build();

    private static readonly Mesh Planks = new MeshBuilder()
        .Paint(Palette.Wood)
        .Repeat(3, new(0.05f, 0.1f, 0.3f), plank => plank.Block(default, new(2.6f, 0.06f, 0.24f)))
        .Build();

    /// <summary>
    /// The order matters: Heap sets the pieces out from left to right by index and raises those at
    /// 2 and 5. A ninth entry would be raised too, as 8 % 3 is 2.
    /// </summary>
    private static readonly Mesh[] Pieces =
    [
        YardProps.Crate.Mesh,
        YardProps.Barrel.Mesh,
        YardProps.Pallets.Mesh,
        StreetProps.Bin.Mesh,
        Planks,
        YardProps.Crate.Mesh,
        YardProps.Tyres.Mesh,
        StreetProps.Bin.Mesh,
    ];

    private static Place Start => Places.Lots[2].Offset(-17f, 4f, turn: -30f);

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "After the Storm",
                Desc = "The storm has blocked the streets with wreckage. Ram it all out of the way in time.",
                CashPrice = 1200,
                RankPrice = 900,
                Type = Config.MissionTypeEnum.TimeleftStar,
                HideTraffic = true,
                MissionTemplate = Scene,
            },
            new CarSpawnOne(),
            Start
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Start);
        var road = RoadNetwork.Route(Start, Places.ExchangeTower);
        // A share counts route points, not metres, so heaps crowd where points are dense. The
        // clamp leaves a next point to take the heading from: with 10 points, 0.94 gives 9 and is
        // held to 8. A route of one point makes Clamp throw.
        Place Along(float share, float right = 0f)
        {
            var index = Math.Clamp((int)(share * road.Count), 0, road.Count - 2);
            return new Place("Street", road[index], (road[index + 1] - road[index]).Heading()).Offset(right, 0f);
        }

        // The seed is fixed, so the wreckage falls the same way each time the scene is built.
        var random = new Rng(MissionId);
        // ToList makes the heaps now and just once. Left lazy, the query would place them again at
        // each pass over it.
        var heaps = HeapShares.Select(share => Heap(kit, Along(share), random)).ToList();
        return kit.Script(
            new DemolitionCarObject
            {
                Star1Pos = kit.Star(Along(0.48f, 3f)),
                Star2Pos = kit.Star(Along(0.83f, -3f)),
                // High over the street, above the roofs that the orbit passes, looking down at the first heap.
                CameraPosIntro = kit.PointInWorld(Along(HeapShares[0]).Offset(0f, -12f).Raised(22f)),
                CameraLookIntro = kit.PointInWorld(heaps[0].Owner.Position + Vectors.Up),
            }
        );
    }

    /// <summary>Wreckage across the street at a place, each piece a solid box, in a trigger a little larger.</summary>
    private static DemolitionCarObjectOne Heap(MissionKit kit, Place spot, Rng random)
    {
        var heap = kit.PutInWorld(new SceneObject("Debris"), spot, spot.Heading + random.Spread(12f));
        // The centre is half the height, so the trigger's base rests on the ground.
        heap.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = Vectors.Up * 1.2f,
                Size = new(9f, 2.4f, 5f),
            }
        );
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            heap.AddChild(
                    "Branch",
                    new(side * 1.6f, 0f, random.Spread(0.6f)),
                    new(0f, 90f * side + random.Spread(25f), 0f)
                )
                .OnLayer(Layers.LooseProp)
                .WithSolid(Branch);
        // Pieces are 1.1 m apart, starting at -2.8. Piece 1 is at -1.7; piece 2 would be at -0.6,
        // but is drawn back to -1.4 and raised 0.9 m to sit over it. A raised piece also draws a
        // third random number, for its tilt.
        for (var i = 0; i < Pieces.Length; i++)
        {
            // Every third piece lies on the one before it.
            var (across, isOnTop) = (-2.8f + 1.1f * i, i % 3 == 2);
            heap.AddChild(
                    "Piece",
                    new(isOnTop ? across - 0.8f : across, isOnTop ? 0.9f : 0f, random.Spread(1f)),
                    new(0f, random.Range(0f, 360f), isOnTop ? random.Spread(12f) : 0f)
                )
                .OnLayer(Layers.LooseProp)
                .WithSolid(Pieces[i]);
        }
        var arrow = heap.AddChild(Markers.Leader().At(Vectors.Up * 4.5f));
        // Returns the component, through whose Owner Scene finds the first heap to aim the opening
        // camera.
        return heap.Add(new DemolitionCarObjectOne { TipsFleche = arrow });
    }
}
