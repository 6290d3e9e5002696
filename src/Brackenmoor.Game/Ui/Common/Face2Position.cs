namespace Brackenmoor.Game.Ui.Common;

/// <summary>Keeps its object's forward axis turned towards the game camera, or towards another target.</summary>
public sealed class Face2Position : Component
{
    private Vector3 _position;
    private Renderer? _renderer;

    public SceneObject? TargetTransform { get; set; }

    /// <summary>Turns about the vertical alone, and so stays upright.</summary>
    public bool isOnlyYAxis { get; init; }

    public bool isPositionStatic { get; init; }

    /// <summary>Rests while no camera sees it.</summary>
    public bool isVisibleRestricted { get; init; }

    protected override void OnStarted()
    {
        _position = Owner.Position;
        _renderer = isVisibleRestricted ? Owner.GetInChildren<Renderer>() : null;
    }

    protected override void OnFrame()
    {
        var target = TargetTransform ?? Config.MyCameraTransform;
        if (!target.Exists() || _renderer is { IsVisible: false })
            return;
        if (!isPositionStatic)
            _position = Owner.Position;
        Owner.LookAt(isOnlyYAxis ? target.Position with { Y = _position.Y } : target.Position);
    }
}
