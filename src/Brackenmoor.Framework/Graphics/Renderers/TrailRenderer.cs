/*
 * Each late frame drops expired points from the tail, then pins the head to the object; Points and
 * _times must stay in step, newest first.
 */
namespace Brackenmoor.Framework.Graphics.Renderers;

/// <summary>A line that follows its object: it starts where the object is and ends where it was a while ago.</summary>
public sealed class TrailRenderer : LineRenderer
{
    private readonly List<float> _times = [];

    public float Seconds { get; set; } = 1f;
    public float PointSpacing { get; set; } = 0.5f;
    public bool IsEmitting { get; set; } = true;

    public void Clear()
    {
        Points.Clear();
        _times.Clear();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected override void OnLateFrame()
    {
        // Runs even when not emitting, so a stopped trail still shrinks away from its old end.
        while (_times.Count > 0 && Clock.Time - _times[^1] > Seconds)
        {
            Points.RemoveAt(Points.Count - 1);
            _times.RemoveAt(_times.Count - 1);
        }
        if (!IsEmitting)
            return;
        // The head moves with the object until it is over PointSpacing from Points[1]; then it
        // stays behind and a new head goes in.
        if (Points.Count < 2 || Vector3.Distance(Points[0], Points[1]) > PointSpacing)
        {
            Points.Insert(0, default);
            _times.Insert(0, default);
        }
        Points[0] = Owner.Position;
        _times[0] = Clock.Time;
    }
}
