namespace Brackenmoor.Framework.Graphics.Renderers;

/// <summary>Draws a band through points that always faces the camera. When lit, it is shaded as a round tube.</summary>
public class LineRenderer : Renderer
{
    public List<Vector3> Points { get; } = [];

    /// <summary>Whether the points are in world space rather than the object's.</summary>
    public bool IsInWorldSpace { get; init; } = true;
    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Colour StartColour { get; set; } = Colour.White;
    public Colour EndColour { get; set; } = Colour.White;

    public override Bounds LocalBounds
    {
        get
        {
            var min = Points.Count > 0 ? Points[0] : Vector3.Zero;
            var max = min;
            foreach (var point in Points)
            {
                min = Vector3.Min(min, point);
                max = Vector3.Max(max, point);
            }
            var margin = new Vector3(MathF.Max(StartWidth, EndWidth));
            var bounds = new Bounds(min - margin, max + margin);
            return IsInWorldSpace && Matrix4x4.Invert(Owner.WorldMatrix, out var toLocal)
                ? bounds.Transformed(toLocal)
                : bounds;
        }
    }
}
