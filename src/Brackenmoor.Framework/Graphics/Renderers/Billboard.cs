namespace Brackenmoor.Framework.Graphics.Renderers;

/// <summary>A square that faces the camera, in world space.</summary>
/// <param name="Rotation">Degrees counter-clockwise on screen.</param>
/// <param name="Stretch">When not zero, the top of the square points this way and it grows longer by this much.</param>
/// <param name="LiesFlat">Faces the sky instead, as foam does.</param>
public readonly record struct Billboard(
    Vector3 Position,
    float Size,
    Rgba Colour,
    float Rotation = 0f,
    Vector3 Stretch = default,
    bool LiesFlat = false
);
