using Brackenmoor.Desktop.Rendering;

namespace Brackenmoor.Playtest.Gallery;

/// <summary>Takes and saves a gallery page's pictures.</summary>
public sealed class Studio(string folder, string page, string prefix)
{
    private const int CameraOrder = 1000;
    private const float ModelFieldOfView = 28f;
    private const float FloorSize = 4000f;

    private static readonly Colour Backdrop = Colour.Hex(0xC9D3DD);

    /// <summary>Whether a picture was asked for, so that a page can skip the work for one that was not.</summary>
    public bool Wants(string name) => $"{page}-{name}".StartsWith(prefix, StringComparison.Ordinal);

    /// <summary>The window as it is now.</summary>
    public void Screen(string name)
    {
        if (Wants(name))
            Save(name, Session.Photograph());
    }

    /// <summary>The stage from a point, without the interface. It takes no game time.</summary>
    public void View(string name, Vector3 from, Vector3 to, float fieldOfView = 60f)
    {
        if (!Wants(name))
            return;
        var camera = new Camera { Order = CameraOrder, FieldOfView = fieldOfView };
        camera.ShadowReach = Math.Clamp((from.Y - to.Y) * 4f, camera.ShadowReach, 600f);
        if (Camera.Main is { } main)
        {
            main.LayerCullDistances.CopyTo(camera.LayerCullDistances, 0);
            camera.FarClip = main.FarClip;
        }
        Stage.Spawn(new SceneObject("Gallery camera").At(from).With(camera)).LookAt(to);
        Save(name, WithoutInterface());
        camera.Owner.DestroyNow();
    }

    /// <summary>A model on the studio floor. One that is not on the stage is drawn as built, with no behaviour.</summary>
    public void Model(string name, SceneObject model, float yaw = 40f, float pitch = 14f)
    {
        if (Wants(name))
            Save(name, OnFloor(model, yaw, pitch));
    }

    /// <summary>One sheet of a model from the front quarter, the side, the rear quarter and above.</summary>
    public void Turnaround(string name, SceneObject model)
    {
        (float Yaw, float Pitch)[] angles = [(35f, 12f), (-90f, 3f), (145f, 16f), (-30f, 50f)];
        Sheet(name, angles.Select(angle => OnFloor(model, angle.Yaw, angle.Pitch)));
    }

    /// <summary>A contact sheet of models. Each is shot as soon as the sequence gives it.</summary>
    public void Sheet(string name, IEnumerable<SceneObject> models, float yaw = 40f, float pitch = 14f) =>
        Sheet(name, models.Select(model => OnFloor(model, yaw, pitch)));

    /// <summary>A contact sheet of pictures of the window's size, such as <see cref="Session.Photograph"/> gives.</summary>
    public void Sheet(string name, IEnumerable<Texture> pictures)
    {
        if (Wants(name))
            Save(name, ContactSheet.Of([.. pictures]));
    }

    public void Save(string name, Texture picture)
    {
        var path = Path.Combine(folder, $"{page}-{name}.png");
        PngFile.Save(picture, path);
        Console.WriteLine($"{path}  {DrawTally.Triangles} triangles, {DrawTally.DrawCalls} draw calls");
    }

    private static Texture WithoutInterface()
    {
        var painter = DrawList.Painter;
        DrawList.Painter = null;
        var picture = Session.Photograph();
        DrawList.Painter = painter;
        return picture;
    }

    private static Texture OnFloor(SceneObject model, float yaw, float pitch)
    {
        var renderers = Framing.RenderersOf(model);
        var points = Framing.PointsOf(renderers);
        var camera = new Camera { FieldOfView = ModelFieldOfView, Background = Backdrop };
        new SceneObject("Studio camera").Add(camera);
        Framing.Frame(camera, points, yaw, pitch);
        camera.Atmosphere = Atmosphere.Studio(camera.Owner.Forward);

        var floor = new MeshRenderer
        {
            Mesh = Mesh.Quad,
            Tint = Backdrop * 0.93f,
            CastsShadow = false,
        };
        var lowest = points.DefaultIfEmpty().MinBy(point => point.Y);
        new SceneObject("Studio floor") { LocalScale = new(FloorSize) }
            .At(lowest, new(90f, 0f, 0f))
            .Add(floor);
        Session.Window!.DrawAlone(camera, [floor, .. renderers]);
        return Session.Window.Capture();
    }
}
