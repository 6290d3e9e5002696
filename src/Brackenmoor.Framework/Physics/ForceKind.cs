namespace Brackenmoor.Framework.Physics;

/// <summary>How a push is measured.</summary>
public enum ForceKind
{
    /// <summary>Newtons, acting through the next step.</summary>
    Force,

    /// <summary>Like a force, but the same for any mass and inertia.</summary>
    Acceleration,

    /// <summary>Newton-seconds, delivered whole in the next step.</summary>
    Impulse,

    /// <summary>Like an impulse, but the same for any mass and inertia.</summary>
    VelocityChange,
}
