namespace Brackenmoor.Content.Models.Boats;

/// <summary>The proportions of a planing hull, in metres. The origin is on the water line amidships, and z points to the bow.</summary>
/// <param name="Length">From transom to stem.</param>
/// <param name="Beam">The greatest width.</param>
/// <param name="Freeboard">The height of the side at the stern.</param>
/// <param name="BowRise">How much higher the side is at the stem.</param>
public sealed record HullShape(float Length, float Beam, float Freeboard, float BowRise)
{
    private const float TransomShare = 0.92f;

    /// <summary>The ends of the open well in the deck.</summary>
    public required (float Back, float Front) Cockpit { get; init; }

    /// <summary>The height of the well's floor.</summary>
    public float Floor { get; init; } = 0.35f;

    /// <summary>How far the bow keeps its width: 2 is sharp, 4 is bluff.</summary>
    public float Fullness { get; init; } = 2.6f;

    public float Bow => Length / 2f;
    public float Stern => -Length / 2f;

    public float HalfBeamAt(float z) =>
        Beam
        / 2f
        * MathF.Max(1f - MathF.Pow(BowShare(z), Fullness), 0.02f)
        * Maths.Remap(z, Stern, Stern / 2f, TransomShare, 1f);

    /// <summary>The height of the side's top edge.</summary>
    public float SheerAt(float z) => Freeboard + BowRise * MathF.Pow(Maths.InverseLerp(Stern, Bow, z), 1.8f);

    /// <summary>The height of the keel, which sweeps up into the stem.</summary>
    public float KeelAt(float z) => float.Lerp(-0.13f * Beam, SheerAt(Bow) - 0.12f, MathF.Pow(BowShare(z), 6f));

    /// <summary>A point on the right-hand top edge, or so far inside and above it.</summary>
    public Vector3 Gunwale(float z, float inset = 0f, float rise = 0f) =>
        new(MathF.Max(HalfBeamAt(z) - inset, 0f), SheerAt(z) + rise, z);

    /// <summary>Places between two others that follow the hull's curves closely enough, in rising order.</summary>
    public float[] Stations(float from, float to)
    {
        float[] shares = [-0.5f, -0.1f, 0.15f, 0.35f, 0.52f, 0.66f, 0.78f, 0.87f, 0.94f];
        return [from, .. shares.Select(share => share * Bow).Where(z => z > from + 0.05f && z < to - 0.05f), to];
    }

    private float BowShare(float z) => Maths.InverseLerp(-0.1f * Bow, Bow, z);
}
