namespace Brackenmoor.Framework.Graphics.Flat;

/// <summary>A run of a draw list's indices that share a texture and a clip rectangle (left, bottom, right, top).</summary>
public record struct DrawBatch(Texture? Texture, Vector4 Clip, int FirstIndex, int IndexCount);
