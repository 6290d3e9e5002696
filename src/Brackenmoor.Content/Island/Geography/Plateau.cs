namespace Brackenmoor.Content.Island.Geography;

/// <summary>A rectangle of ground levelled to the height of its centre, easing into the land over its margin.</summary>
public sealed record Plateau(Place Centre, float Width, float Depth, float Margin)
{
    private readonly Vector2 _ahead = Centre.Forward.Xz();
    private readonly Vector2 _middle = Centre.Position.Xz();

    /// <summary>How far a point lies outside the rectangle; 0 inside it.</summary>
    public float DistanceTo(Vector2 point)
    {
        var offset = point - _middle;
        var local = new Vector2(offset.X * _ahead.Y - offset.Y * _ahead.X, Vector2.Dot(offset, _ahead));
        return Vector2.Max(Vector2.Abs(local) - new Vector2(Width, Depth) / 2, Vector2.Zero).Length();
    }
}
