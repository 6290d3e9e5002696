namespace Brackenmoor.Framework.Mathematics;

/// <summary>
/// Rotations in degrees. Euler angles apply z, then x, then y: +y turns right, +x dips the nose, +z banks left.
/// In a product the right-hand rotation applies first.
/// </summary>
public static class Rotations
{
    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion FromEuler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            y * Maths.DegreesToRadians,
            x * Maths.DegreesToRadians,
            z * Maths.DegreesToRadians
        );

    public static Quaternion Yaw(float degrees) => About(Vectors.Up, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        axis.Normalised() is var unit && unit != default
            ? Quaternion.CreateFromAxisAngle(unit, degrees * Maths.DegreesToRadians)
            : Quaternion.Identity;

    public static Vector3 Apply(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

    public static Quaternion Inverse(this Quaternion rotation) => Quaternion.Conjugate(rotation);

    /// <summary>Each angle in 0..360. Pointing straight up or down, the bank counts as a turn.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var (right, up, forward) = (
            rotation.Apply(Vectors.Right),
            rotation.Apply(Vectors.Up),
            rotation.Apply(Vectors.Forward)
        );
        var level = forward.Xz().Length();
        var pitch = Maths.Atan2Degrees(-forward.Y, level);
        var (yaw, bank) =
            level > 1e-4f
                ? (forward.Heading(), Maths.Atan2Degrees(right.Y, up.Y))
                : (Maths.Atan2Degrees(-right.Z, right.X), 0f);
        return new(Positive(pitch), Positive(yaw), Positive(bank));

        // Rounding noise just below zero must not read as a full turn.
        static float Positive(float degrees) => degrees < -1e-3f ? degrees + 360f : MathF.Max(degrees, 0f);
    }

    public static Quaternion Look(Vector3 forward) => Look(forward, Vectors.Up);

    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalised();
        var x = Vector3.Cross(up.Normalised(), z).Normalised();
        if (x == default)
            return FromTo(Vectors.Forward, z);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
        );
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalised(), to.Normalised()).Normalised();
        return About(axis == default ? from.Perpendicular() : axis, Vectors.Angle(from, to));
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Slerp(from, to, Maths.Clamp01(t));

    public static float Angle(Quaternion from, Quaternion to)
    {
        var turn = from.Inverse() * to;
        return 2f * Maths.Atan2Degrees(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W));
    }

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees) =>
        Angle(from, to) is var angle && angle > maxDegrees ? Slerp(from, to, maxDegrees / angle) : to;
}
