namespace Brackenmoor.Framework.Graphics.Surfaces;

/// <summary>A studio photograph of a model on a clear background. Nothing is built until it is first shown.</summary>
/// <param name="Model">Builds the tree, which is never spawned: it is drawn as built, framed to fill the picture.</param>
/// <param name="Yaw">Degrees from the model's front round to its right-hand side.</param>
/// <param name="Pitch">Degrees from which the camera looks down.</param>
public sealed record Portrait(Func<SceneObject> Model, float Yaw = 40f, float Pitch = 14f)
{
    /// <summary>The part of the model to frame, when not the whole.</summary>
    public Bounds? Focus { get; init; }

    public Texture ToTexture(int width = 512, int height = 320) => new(width, height) { Portrait = this };
}
