/*
 * Builds a portrait's model and a camera with a transparent background, fits the camera to the
 * model, and hands both back for the caller to draw.
 */
namespace Brackenmoor.Desktop.Rendering;

/// <summary>Sets up a model and a camera, away from the stage, for a portrait.</summary>
internal static class PortraitStudio
{
    private const float FieldOfViewDegrees = 22f;

    public static (Camera Camera, List<Renderer> Renderers) Arrange(Portrait portrait, Texture target)
    {
        var renderers = Framing.RenderersOf(portrait.Model());
        var camera = new Camera
        {
            FieldOfView = FieldOfViewDegrees,
            Target = target,
            Background = new Colour(0, 0, 0, 0),
            ThinsNearEye = false,
        };
        new SceneObject("Portrait camera").Add(camera);
        // A focus narrows the fit to its own corners; without one, the points of the renderers are
        // fitted.
        Framing.Frame(
            camera,
            portrait.Focus is { } focus ? Framing.CornersOf(focus) : Framing.PointsOf(renderers),
            portrait.Yaw,
            portrait.Pitch
        );
        // Comes after framing, because the light is set from the way the camera then faces.
        camera.Atmosphere = Atmosphere.Studio(camera.Owner.Forward);
        return (camera, renderers);
    }
}
