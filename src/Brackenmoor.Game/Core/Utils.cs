namespace Brackenmoor.Game.Core;

/// <summary>Small shared operations: random draws, cheap distances, follow steps, texts and fades.</summary>
public static partial class Utils
{
    // A follow step stops when it is this near its target.
    private const float FollowTolerance = 0.001f;

    /// <summary>An integer from 0 to <paramref name="max"/>, which is excluded.</summary>
    public static int nbRandom(int max) => Rng.Shared.Range(0, max);

    public static bool nbRandomBool() => nbRandom(2) == 0;

    public static bool nbRandomIf() => nbRandom(2) == 1;

    /// <summary>-1 or +1.</summary>
    public static int nbRandomSens() => nbRandomBool() ? -1 : 1;

    /// <summary>+1 or -1 on each axis.</summary>
    public static Vector3 RandomSigns() => new(nbRandomSens(), nbRandomSens(), nbRandomSens());

    /// <summary>-1, 0 or +1.</summary>
    public static int nbRandomSens3() =>
        nbRandom(3) switch
        {
            0 => -1,
            1 => 1,
            _ => 0,
        };

    public static Vector2 V3ToV2(Vector3 v) => new(v.X, v.Z);

    public static Vector3 V3ToV3ZeroY(Vector3 v) => v with { Y = 0f };

    public static Vector3 ProjectXZ(Vector3 v) => V3ToV3ZeroY(v);

    /// <summary>The sum of the x and z differences: the measure of every "nearest" in the game.</summary>
    public static float DistanceFast(Vector3 a, Vector3 b) => MathF.Abs(b.X - a.X) + MathF.Abs(b.Z - a.Z);

    public static float DistanceFastXY(Vector2 a, Vector2 b) => MathF.Abs(b.X - a.X) + MathF.Abs(b.Y - a.Y);

    /// <summary>Whether a surface with this normal is a floor.</summary>
    public static bool isHorizontale(Vector3 normal) =>
        MathF.Abs(normal.X) < 0.5f && MathF.Abs(normal.Z) < 0.5f && normal.Y > 0.5f;

    public static float ZeroSup(float t) => MathF.Max(t, 0f);

    /// <summary>Picks x, y or z for the low, medium or high quality tier.</summary>
    public static float QualityToV3(Vector3 v) =>
        Config.Quality switch
        {
            -1 => v.X,
            0 => v.Y,
            _ => v.Z,
        };

    /// <summary>Wraps an angle towards -180..180 by one turn at most.</summary>
    public static float Angle180(float angle) =>
        angle switch
        {
            > 180f => angle - 360f,
            < -180f => angle + 360f,
            _ => angle,
        };

    /// <summary>The step, not the new value, that follows an angle the short way round.</summary>
    public static float DividedFollowAngleStep(float current, float target, float InverseSpeed) =>
        DividedFollowStep(0f, Maths.AngleBetween(current, target), InverseSpeed);

    /// <summary>The step, not the new value, that follows a target.</summary>
    public static float DividedFollowStep(float current, float target, float InverseSpeed) =>
        MathF.Abs(target - current) < FollowTolerance ? 0f : (target - current) / InverseSpeed;

    /// <summary>Eases towards the target by at most <paramref name="maxDelta"/>.</summary>
    public static float LerpFollowMaxStep(float current, float target, float Speed, float maxDelta)
    {
        var step = (target - current) * Math.Clamp(Speed, 0f, 1f);
        return current + (MathF.Abs(step) > maxDelta ? Maths.Sign(step) * maxDelta : step);
    }

    /// <summary>As <see cref="LerpFollowMaxStep"/>, but jumps across zero at once when the signs differ.</summary>
    public static float LerpFollowMaxStepFastSign(float current, float target, float Speed, float maxDelta)
    {
        const float justBelowZero = -0.0001f;
        if (Maths.Sign(current) == Maths.Sign(target))
            return LerpFollowMaxStep(current, target, Speed, maxDelta);
        return current >= 0f ? justBelowZero : 0f;
    }

    /// <summary>1 when the angles agree, falling to 0 at <paramref name="offset"/> degrees apart.</summary>
    public static float AngleTarget01(float current, float target, float offset) =>
        1f - Math.Clamp(MathF.Abs(Maths.AngleBetween(current, target)) / offset, 0f, 1f);

    /// <summary>Follows the target in x and z; y never moves.</summary>
    public static Vector3 SmoothVector(Vector3 current, Vector3 target, float InverseSpeed) =>
        new(
            current.X + DividedFollowStep(current.X, target.X, InverseSpeed),
            current.Y,
            current.Z + DividedFollowStep(current.Z, target.Z, InverseSpeed)
        );

    public static Vector3 GetMousePos() => new(Mouse.Position, 0f);

    /// <summary>Hides an object for a frame, which restarts its appearance animation.</summary>
    public static IEnumerator<Wait> DesactiveThenActive(SceneObject go)
    {
        go.SetActive(false);
        yield return Wait.Frame;
        go.SetActive(true);
        yield return Wait.Frame;
    }
}
