/*
 * Adds two billboards at the object's drawn position, a wide faint halo and a small core at full
 * brightness, whenever its bounds are in view.
 */
namespace Brackenmoor.Framework.Graphics.Renderers;

/// <summary>The glare around a lamp.</summary>
public sealed class LensFlare : BillboardRenderer
{
    private static readonly Material Glare = Material.Additive with { Texture = Texture.SoftSpot };

    public LensFlare() => Material = Glare;

    public float Size { get; set; } = 1.5f;
    public float Brightness { get; set; } = 1f;

    public override Bounds LocalBounds => new Bounds(new(-Size), new(Size));

    public override void Collect(List<Billboard> billboards)
    {
        // At zero brightness nothing is added, so a dark lamp costs no billboards.
        if (Brightness <= 0f)
            return;
        var position = Owner.DrawMatrix.Translation;
        billboards.Add(new(position, Size, new Colour(1, 1, 1, Brightness * 0.6f)));
        billboards.Add(new(position, Size * 0.35f, new Colour(1, 1, 1, Brightness)));
    }
}
