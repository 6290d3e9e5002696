namespace Brackenmoor.Framework.Physics.Detection;

/// <summary>A point at which a shape touches another, or nearly does.</summary>
/// <param name="Point">On the first shape.</param>
/// <param name="Normal">From the other shape toward the first.</param>
/// <param name="Depth">How far they overlap; negative for a gap.</param>
/// <param name="Feature">Which triangle, if the other is a mesh.</param>
internal readonly record struct Meeting(Vector3 Point, Vector3 Normal, float Depth, int Feature = 0)
{
    public Vector3 OnOther { get; init; } = Point + Normal * Depth;

    /// <summary>A meeting that will happen at a point of the other shape, once the first has travelled there.</summary>
    public static Meeting Ahead(Vector3 onOther, Vector3 normal, Vector3 travel) =>
        new(onOther - travel, normal, Vector3.Dot(travel, normal)) { OnOther = onOther };
}
