namespace Brackenmoor.Content.Stars;

/// <summary>Where a hidden star floats: over <paramref name="Foot"/>, a point on the ground, a roof or the water.</summary>
public sealed record StarSpot(int Id, Vector3 Foot, StarAccess Access)
{
    /// <summary>The star's radius; those that are reached at speed are larger.</summary>
    public float Size => Access == StarAccess.Walk ? 0.9f : 2.2f;
    public Vector3 Centre => Foot + Vectors.Up * Size * 1.4f;
}
