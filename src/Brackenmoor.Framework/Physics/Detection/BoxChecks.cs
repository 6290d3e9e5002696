namespace Brackenmoor.Framework.Physics.Detection;

/// <summary>The box tests of the inner search loops, in the processor's own vector operations.</summary>
internal static class BoxChecks
{
    /// <summary>One over each part of a direction, kept finite.</summary>
    public static Vector3 Reciprocal(Vector3 direction) =>
        Vector3.One / Vector3.CopySign(Vector3.MaxNative(Vector3.Abs(direction), new(1e-20f)), direction);

    public static Bounds Swept(in this Bounds box, Vector3 travel) =>
        new(box.Min + Vector3.MinNative(travel, default), box.Max + Vector3.MaxNative(travel, default));

    public static bool Touches(in this Bounds box, in Bounds other) =>
        Vector3.LessThanOrEqualAll(box.Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, box.Max);

    public static bool Holds(in this Bounds box, in Bounds other) =>
        Vector3.LessThanOrEqualAll(box.Min, other.Min) && Vector3.LessThanOrEqualAll(other.Max, box.Max);

    /// <summary>How far along a line it enters and leaves the box; it misses if it leaves first.</summary>
    public static (float Enter, float Leave) Crossing(in this Bounds box, Vector3 from, Vector3 reciprocal)
    {
        var (a, b) = ((box.Min - from) * reciprocal, (box.Max - from) * reciprocal);
        var (near, far) = (Vector3.MinNative(a, b), Vector3.MaxNative(a, b));
        return (
            float.MaxNative(near.X, float.MaxNative(near.Y, near.Z)),
            float.MinNative(far.X, float.MinNative(far.Y, far.Z))
        );
    }

    public static bool IsCrossed(in this Bounds box, Vector3 from, Vector3 reciprocal, float length)
    {
        var (enter, leave) = box.Crossing(from, reciprocal);
        return enter <= leave && leave >= 0f && enter <= length;
    }
}
