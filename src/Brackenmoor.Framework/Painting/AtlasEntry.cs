namespace Brackenmoor.Framework.Painting;

/// <summary>A picture's place in an atlas.</summary>
/// <param name="Uv">Its texture coordinates, from its bottom left corner to its top right.</param>
/// <param name="Box">For a glyph, the rectangle that it covers, in ems from the pen position.</param>
internal readonly record struct AtlasEntry(Texture Page, Rect Uv, Rect Box);
