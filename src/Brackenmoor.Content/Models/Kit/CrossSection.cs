namespace Brackenmoor.Content.Models.Kit;

/// <summary>One station of a loft: an outline in x and y, standing at <paramref name="Z"/>.</summary>
public readonly record struct CrossSection(float Z, Vector2[] Outline);
