namespace Brackenmoor.Framework.Graphics.Flat;

/// <summary>A corner of an interface triangle, in pixels from the bottom left of the window.</summary>
public readonly record struct FlatVertex(Vector2 Position, Vector2 Uv, Rgba Colour);
