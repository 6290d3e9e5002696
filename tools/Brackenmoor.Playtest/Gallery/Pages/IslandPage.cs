namespace Brackenmoor.Playtest.Gallery.Pages;

/// <summary>Every named place, from the ground and from the air.</summary>
public sealed class IslandPage : GalleryPage
{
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
            View($"street-{name}", AboveGround(place.ToWorld(new(17, 2.4f, 27))), place.ToWorld(new(0, 7, -20)));
            View($"air-{name}", AboveGround(place.ToWorld(new(85, 70, 125))), place.ToWorld(new(0, 10, -25)));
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

    private static string NameOf(Place place) => place.Name.ToLowerInvariant().Replace(' ', '-');

    private static Vector3 AboveGround(Vector3 point) => Vector3.Max(point, Terrain.Under(point) + Vectors.Up * 2.4f);
}
