namespace Brackenmoor.Framework.Graphics.Renderers;

/// <summary>
/// Draws a batch of billboards with its material's texture and blend. Transparent ones are sorted far to near,
/// and a lit material dims them at night. Overrides of OnEnabled and OnDisabled must call the base.
/// </summary>
public abstract class BillboardRenderer : Renderer
{
    /// <summary>Adds what there is to draw. Called only for a window, when the bounds are in a camera's view.</summary>
    public abstract void Collect(List<Billboard> billboards);
}
