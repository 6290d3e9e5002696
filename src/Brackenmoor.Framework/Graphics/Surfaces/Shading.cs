namespace Brackenmoor.Framework.Graphics.Surfaces;

/// <summary>How a surface answers to light.</summary>
public enum Shading
{
    /// <summary>By sun, sky and lamps, as each vertex's <see cref="Finish"/> says.</summary>
    Lit,
    Unlit,

    /// <summary>Level water in the vertex colour, with ripples, glints, and surf where u rises from 0 to 1.</summary>
    Water,

    /// <summary>Water that only mirrors the sky.</summary>
    StillWater,
}
