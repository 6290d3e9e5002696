namespace Brackenmoor.Framework.Graphics.Views;

/// <summary>A lamp or a fire's glow. It casts no shadow, and only the few nearest to the camera shine.</summary>
public sealed class Light : Component
{
    private static readonly List<Light> Lit = [];

    public static IReadOnlyList<Light> All => Lit;

    public Colour Colour { get; set; } = Colour.White;
    public float Intensity { get; set; } = 1f;
    public float Range { get; set; } = 10f;

    /// <summary>The full angle, in degrees, of a beam along the object's forward axis; 0 shines all round.</summary>
    public float SpotAngle { get; set; }

    internal static void Reset() => Lit.Clear();

    protected override void OnEnabled() => Lit.Add(this);

    protected override void OnDisabled() => Lit.Remove(this);
}
