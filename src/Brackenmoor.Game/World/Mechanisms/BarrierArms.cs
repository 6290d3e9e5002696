namespace Brackenmoor.Game.World.Mechanisms;

/// <summary>Raises and lowers the arms of barriers, which pivot about their x axes.</summary>
internal static class BarrierArms
{
    public const float Down = 0f;
    public const float Up = -80f;

    /// <param name="arms">All swing from the angle of the first.</param>
    /// <param name="target">Degrees.</param>
    /// <param name="rate">Whole swings a second.</param>
    public static IEnumerator<Wait> Swing(List<SceneObject> arms, float target, float rate)
    {
        var start = arms.Find(IsIntact)?.LocalEuler.X ?? Down;
        for (var t = 0f; t < 1f; t += Clock.Delta * rate)
        {
            Set(arms, Maths.LerpAngle(start, target, t));
            yield return Wait.Frame;
        }
        Set(arms, target);
    }

    public static void Set(List<SceneObject> arms, float angle)
    {
        foreach (var arm in arms)
            if (IsIntact(arm))
                arm.LocalEuler = new(angle, 0f, 0f);
    }

    /// <summary>An arm that has been knocked off has a body of its own.</summary>
    private static bool IsIntact(SceneObject arm) => arm.Exists() && arm.Get<Body>() is null;
}
