namespace Brackenmoor.Framework.Graphics.Surfaces;

/// <summary>How a surface combines with what is behind it.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Opaque where alpha is above one half, absent elsewhere.</summary>
    CutOut,
    Transparent,
    Additive,
}
