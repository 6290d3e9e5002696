namespace Brackenmoor.Framework.Graphics.Renderers;

/// <summary>A component that puts something in the picture while it is enabled.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> Shown = [];
    private int _slot = -1;

    /// <summary>Every enabled renderer on the stage, in no particular order.</summary>
    public static IReadOnlyList<Renderer> All => Shown;

    public Material Material { get; set; } = Material.Standard;

    /// <summary>Multiplies the material's colour for this object alone.</summary>
    public Colour Tint { get; set; } = Colour.White;
    public bool CastsShadow { get; set; } = true;

    /// <summary>Drawn only from this far away. Twins on one object, one ending where the other begins, switch together.</summary>
    public float NearDistance { get; set; }

    /// <summary>Not drawn from this far away, measured to the nearest point of its bounds.</summary>
    public float FarDistance { get; set; } = float.PositiveInfinity;

    public abstract Bounds LocalBounds { get; }
    public Bounds WorldBounds => LocalBounds.Transformed(Owner.WorldMatrix);

    /// <summary>Whether any camera has it in view. It is worked out on each call, with or without a window.</summary>
    public bool IsVisible => _slot >= 0 && Camera.AnySees(WorldBounds, Owner.Layer);

    internal static void Reset() => Shown.Clear();

    protected override void OnEnabled()
    {
        _slot = Shown.Count;
        Shown.Add(this);
    }

    protected override void OnDisabled()
    {
        if (_slot < 0)
            return;
        var last = Shown[^1];
        Shown[_slot] = last;
        last._slot = _slot;
        Shown.RemoveAt(Shown.Count - 1);
        _slot = -1;
    }
}
