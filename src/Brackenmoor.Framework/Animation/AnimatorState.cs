namespace Brackenmoor.Framework.Animation;

/// <summary>A named motion in a layer. With no motion, the layers beneath show through.</summary>
public sealed record AnimatorState(string Name, ClipSource? Source)
{
    /// <summary>A float parameter that multiplies the speed; it may be negative.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>Keeps the phase of the first layer, as arms keep time with legs.</summary>
    public bool IsInStep { get; init; }

    /// <summary>The state that follows when this one has played through.</summary>
    public string? Next { get; init; }
}
