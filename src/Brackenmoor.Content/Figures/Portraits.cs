/*
 * Photographs a person's head by handing the portrait a factory that builds a figure and sets its
 * scale to one, so that one fixed face box fits people of any stature.
 */
namespace Brackenmoor.Content.Figures;

/// <summary>Head-and-shoulders pictures of people.</summary>
internal static class Portraits
{
    private const int Pixels = 192;

    public static Sprite Of(Func<SceneObject> person)
    {
        var face = new Bounds(new(-0.15f, 1.47f, -0.05f), new(0.15f, 1.86f, 0.05f));
        return new Portrait(AtFullStature, Yaw: 18f, Pitch: 2f) { Focus = face }.ToTexture(Pixels, Pixels);

        SceneObject AtFullStature()
        {
            var figure = person();
            figure.LocalScale = Vector3.One;
            return figure;
        }
    }
}
