namespace Brackenmoor.Playtest.Gallery.Pages;

/// <summary>Every named place, from the ground and from the air.</summary>
public sealed class IslandPage : GalleryPage
{
    // Most places have their building behind them. These have what is worth seeing somewhere else.
    private static readonly Dictionary<Place, Place> Outlooks = new()
    {
        [Places.Beach] = Places.Beach.Offset(-20, 62, 35),
        [Places.Quay] = Places.Quay.Offset(-100, 45, 100),
        [Places.JumpLedge] = Places.JumpLedge.Offset(0, 20, 180),
        [Places.HighwayStart] = Places.HighwayStart.Offset(0, 30, 180),
        [Places.HighwayEnd] = Places.HighwayEnd.Offset(0, 30, 180),
    };

    // What matters from the ledge is how far down the pad is, so its view looks out along the gangway and down.
    private static readonly Dictionary<Place, (Vector3 From, Vector3 To)> StreetViews = new()
    {
        [Places.JumpLedge] = (Places.JumpLedge.ToWorld(new(-8, 5, 12)), Places.JumpLedge.ToWorld(new(20, -150, 260))),
    };

    // A junction inside each town, seen from above and from the road by the corner of the block to its south-west.
    private static readonly (Town Town, Vector3 Junction)[] Junctions =
    [
        (Towns.BigCity, Towns.BigCity.Corner + new Vector3(5, 0, 3) * Towns.BigCity.Pitch),
        (Towns.PortCity, Towns.PortCity.Corner + new Vector3(2, 0, 2) * Towns.PortCity.Pitch),
        (Towns.CampaignTown, Towns.CampaignTown.Corner + new Vector3(2, 0, 1) * Towns.CampaignTown.Pitch),
    ];

    // East along the street behind the sports ground, whose stand backs onto it, to the city's edge and the land beyond.
    private static readonly (Vector3 From, Vector3 To) EastEdge = (
        Towns.BigCity.Corner + new Vector3(9 * Towns.BigCity.Pitch - 8, 2.4f, 7 * Towns.BigCity.Pitch - 3),
        Towns.BigCity.Corner + new Vector3(11 * Towns.BigCity.Pitch + 60, 4, 7 * Towns.BigCity.Pitch - 3)
    );

    public override void Shoot(Studio studio)
    {
        Stage.Spawn(IslandScene.Whole());
        var eye = Stage.Spawn(new SceneObject("Eye").Tagged(Camera.MainTag).With(new Camera { FarClip = 4200 }));
        if (studio.Wants("map"))
            studio.Save("map", MapPicture.Texture);
        View("whole", new(-300, 900, -2300), new(100, 0, 0));
        foreach (var place in Places.All)
        {
            var name = NameOf(place);
            var outlook = Outlooks.GetValueOrDefault(place, place);
            var (from, to) = StreetViews.GetValueOrDefault(
                place,
                (AboveGround(outlook.ToWorld(new(9, 2.4f, 27))), outlook.ToWorld(new(0, 7, -20)))
            );
            View($"street-{name}", from, to);
            View($"air-{name}", AboveGround(outlook.ToWorld(new(60, 60, 105))), outlook.ToWorld(new(0, 10, -25)));
        }

        foreach (var room in new[] { FloorPlan.Apartments, FloorPlan.Warehouse }.SelectMany(plan => plan.Rooms.Take(2)))
            View(
                $"inside-{NameOf(room.Centre)}",
                room.Centre.ToWorld(new(room.Size.X * 0.4f, 1.9f, room.Size.Y * 0.42f)),
                room.Centre.ToWorld(new(-2, 1.3f, -2))
            );
        foreach (
            var (index, road) in RoadNetwork
                .Roads.Where((road, i) => road.Kind != RoadKind.Street || i % 40 == 20)
                .Index()
        )
        {
            var distance = Bridges.SpanOf(road)?.From - 20 ?? road.Length * 0.3f;
            View(
                $"road-{index:00}",
                road.PointAt(distance, 2.5f) + Vectors.Up * 4,
                road.PointAt(distance + 40) + Vectors.Up * 3
            );
        }

        foreach (var (town, junction) in Junctions)
        {
            var name = $"junction-{NameOf(town.Name)}";
            View(name, junction + new Vector3(-2, 48, -16), junction);
            View($"{name}-corner", junction + new Vector3(5, 5, 3), junction + new Vector3(-10, 0, -10));
        }

        View("edge-east", EastEdge.From, EastEdge.To);

        // The terrain and the grass follow the main camera, and need a frame to do so.
        void View(string name, Vector3 from, Vector3 to)
        {
            if (!studio.Wants(name))
                return;
            eye.Position = from;
            Session.Step();
            studio.View(name, from, to);
        }
    }

    private static string NameOf(Place place) => NameOf(place.Name);

    private static string NameOf(string name) => name.ToLowerInvariant().Replace(' ', '-');

    private static Vector3 AboveGround(Vector3 point) => Vector3.Max(point, Terrain.Under(point) + Vectors.Up * 2.4f);
}
