/*
 * Measures the distance from a viewer to its object, and from it sets the object's scale and, if
 * asked, its sprites' opacity and its height. Refresh does this either at each enabling or in
 * every frame, and Lift depends on the scale that Refresh has just worked out.
 */
namespace Brackenmoor.Game.World.Streaming;

/// <summary>Scales, and optionally fades and lifts, a sign or marker by its distance.</summary>
public sealed class ScaleWithDistance : DistanceScaler
{
    /// <summary>
    /// The resting height is read only at the first enabling, since Lift may have changed the
    /// object's height by the next.
    /// </summary>
    private bool _knowsRestingPlace;

    public enum TargetT
    {
        None,
        Assigned,
        VMG_CurrentPlayerObject,
    }

    public TargetT TargetType { get; init; }
    public SceneObject? Target { get; set; }
    public bool isExecuteOnlyOnEnable { get; init; } = true;
    public bool isVisibleRestricted { get; init; }
    public bool isVisible => Owner.Get<Renderer>()?.IsVisible ?? false;
    public float scaleVal { get; private set; }
    public float dist { get; set; }

    public bool isFading { get; init; }
    public Renderer[] Renderers { get; init; } = [];

    /// <summary>The opacity for each metre of distance.</summary>
    public float FadeRatio { get; init; }

    public bool isRepositioning { get; init; }
    public float ReposRatio_Y { get; init; }
    public float[] ReposLimits_Y { get; init; } = [];
    public float reposDefVal_Y { get; private set; }
    public Vector3 reposVector { get; set; }

    private SceneObject? Viewer =>
        TargetType switch
        {
            TargetT.Assigned => Target.IfPresent(),
            TargetT.VMG_CurrentPlayerObject => Config.MyCameraTransform.IfPresent(),
            _ => null,
        };

    protected override void OnEnabled()
    {
        // Taken before the first update, which may come at once and would otherwise drop the object to height 0.
        if (!_knowsRestingPlace)
        {
            _knowsRestingPlace = true;
            reposDefVal_Y = Owner.LocalPosition.Y;
            reposVector = reposVector with { Y = reposDefVal_Y };
        }
        if (isExecuteOnlyOnEnable)
            Refresh();
    }

    protected override void OnFrame()
    {
        if (!isExecuteOnlyOnEnable)
            Refresh();
    }

    private void Refresh()
    {
        // An object without a renderer counts as not visible. In the mode that runs only on
        // enabling, a skipped refresh waits for the next enabling.
        if (isVisibleRestricted && !isVisible)
            return;
        var viewer = Viewer;
        // Without a viewer the last distance stands, which may have been set from outside.
        dist = viewer?.Position.DistanceTo(Owner.Position) ?? dist;
        scaleVal = Scale(Owner, dist);
        if (isFading)
            Fade(viewer);
        if (isRepositioning)
            Lift();
    }

    private void Fade(SceneObject? viewer)
    {
        // Each sprite fades by its own distance: with a ratio of 0.01, 50 metres gives 0.5 and 100
        // or more gives 1. Without a viewer it is fully transparent.
        foreach (var sprite in Renderers)
            sprite.Tint = sprite.Tint.WithAlpha(
                Maths.Clamp01((viewer?.Position.DistanceTo(sprite.Owner.Position) ?? 0f) * FadeRatio)
            );
    }

    private void Lift()
    {
        if (ReposRatio_Y != 0f)
        {
            // A ratio of 0.5, a scale of 4 and a resting height of 2 give 4, which limits of 0 and
            // 3 bring down to 3.
            var height = ReposRatio_Y * scaleVal * reposDefVal_Y;
            reposVector = reposVector with
            {
                Y = ReposLimits_Y is [var low, var high, ..] ? Maths.Clamp(height, low, high) : height,
            };
        }
        // X and Z also come from reposVector, not from where the object now stands.
        Owner.LocalPosition = reposVector;
    }
}
