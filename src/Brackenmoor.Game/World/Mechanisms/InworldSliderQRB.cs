namespace Brackenmoor.Game.World.Mechanisms;

/// <summary>A bar in the world that faces the camera: straight, or round as a dial.</summary>
public sealed class InworldSliderQRB : Component
{
    private const float FullCircle = 360f;

    /// <summary>The straight fill, which grows along its own y axis. A round bar has none.</summary>
    public SceneObject? FillPivot { get; init; }

    public bool isRadialFill { get; init; }

    /// <summary>The round fill, which shows the arc that is left.</summary>
    public MeshRenderer? SPR_RadialFillSprite { get; init; }

    /// <summary>The round fill's look at even steps of its arc, from none first to the whole circle last.</summary>
    public IReadOnlyList<Mesh> ArcSteps { get; init; } = [];

    /// <summary>
    /// Degrees of the dial's circle that are emptied. Its arc runs from the top the way that the clock's hands go, and
    /// empties from the end.
    /// </summary>
    public float Arc2 { get; private set; }

    public void SetSlider(float fill)
    {
        if (isRadialFill)
        {
            Arc2 = (1f - fill) * FullCircle;
            var step = Maths.RoundToInt((1f - Arc2 / FullCircle) * (ArcSteps.Count - 1));
            SPR_RadialFillSprite!.Mesh = ArcSteps[Math.Clamp(step, 0, ArcSteps.Count - 1)];
        }
        else
            FillPivot!.LocalScale = new(1f, fill, 1f);
    }

    protected override void OnCreated()
    {
        if (isRadialFill ? SPR_RadialFillSprite is null || ArcSteps.Count < 2 : FillPivot is null)
            throw new InvalidOperationException($"{Owner.Name}'s bar has nothing to fill.");
    }

    protected override void OnLateFrame()
    {
        if (Config.MyCameraTransform.Exists())
            Owner.Rotation = Config.MyCameraTransform.Rotation;
    }
}
