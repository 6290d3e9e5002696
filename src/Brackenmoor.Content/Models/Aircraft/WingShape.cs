namespace Brackenmoor.Content.Models.Aircraft;

/// <summary>One half of a wing or tailplane, or a fin, in metres.</summary>
/// <param name="Reach">From the root to the tip.</param>
/// <param name="RootChord">From front to back at the root.</param>
/// <param name="TipChord">From front to back at the tip.</param>
/// <param name="Sweep">How far the tip's leading edge lies behind the root's.</param>
/// <param name="Rise">How far the tip lies above the root; for a fin, outside it.</param>
public readonly record struct WingShape(float Reach, float RootChord, float TipChord, float Sweep = 0f, float Rise = 0f)
{
    /// <summary>The leading edge of the right half, some share of the way out, measured from that of the root.</summary>
    public Vector3 EdgeAt(float share) => new Vector3(Reach, Rise, -Sweep) * share;

    public float ChordAt(float share) => Maths.Lerp(RootChord, TipChord, share);
}
