namespace Brackenmoor.Game.Vehicles.Cars;

/// <summary>Sets a car back on its wheels when it has lain on its side or roof for a while.</summary>
public sealed class FlipHelper : Component
{
    private const float LiftMetres = 2f;

    // A box on its side is exactly level, and rounding would decide whether it counts as upright.
    private const float LeastUpright = 0.1f;

    public float MaxFlippedTime { get; init; } = 5f;
    public float m_LastTimeUp { get; private set; }

    protected override void OnFrame()
    {
        if (Config.Step != GamePhase.Playing)
            return;
        if (Owner.Up.Y > LeastUpright)
            m_LastTimeUp = Clock.Time;
        else if (Clock.Time - m_LastTimeUp > MaxFlippedTime)
            Owner.SetPose(Owner.Position + Vectors.Up * LiftMetres, Rotations.Yaw(Owner.Euler.Y));
    }
}
