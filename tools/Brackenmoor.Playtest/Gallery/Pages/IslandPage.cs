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
            var name = place.Name.ToLowerInvariant().Replace(' ', '-');
            View($"street-{name}", AboveGround(place.ToWorld(new(17, 2.4f, 27))), place.ToWorld(new(0, 7, -20)));
            View($"air-{name}", AboveGround(place.ToWorld(new(85, 70, 125))), place.ToWorld(new(0, 10, -25)));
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

    private static Vector3 AboveGround(Vector3 point) => Vector3.Max(point, Terrain.Under(point) + Vectors.Up * 2.4f);
}
