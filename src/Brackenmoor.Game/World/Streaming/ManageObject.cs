namespace Brackenmoor.Game.World.Streaming;

/// <summary>Shows marked scenery near the camera and hides the rest, a few objects in each frame.</summary>
public sealed class ManageObject : Component
{
    private readonly List<DistanceMedium> _allMedium = [];
    private int _counted;
    private int _passEndFrame = int.MinValue;

    // The medium object that the running pass has reached; it shifts when one before it leaves the list.
    private int _mediumIndex;

    /// <summary>Seconds from the end of one pass to the start of the next.</summary>
    public float refreshObjectQualityHZ { get; init; } = 2f;
    public int objectsToProcessPerFrame { get; init; } = 5;
    public SceneObject player { get; private set; } = null!;
    public IReadOnlyList<DistanceObject> allObjects { get; private set; } = [];
    public IReadOnlyList<DistanceRunway> allRunway { get; private set; } = [];
    public IReadOnlyList<DistanceMedium> allMedium => _allMedium;

    /// <summary>Whether a pass is running, or ended in the last frame: a short one is over before any frame step sees it.</summary>
    public static bool IsPassDue =>
        Config.refreshObjectQuality || Config.MyManageObject.IfPresent()?._passEndFrame == Clock.Frame - 1;

    public void Register(DistanceMedium marker) => _allMedium.Add(marker);

    public void Unregister(DistanceMedium marker)
    {
        var index = _allMedium.IndexOf(marker);
        if (index < 0)
            return;
        _allMedium.RemoveAt(index);
        if (index <= _mediumIndex)
            _mediumIndex--;
    }

    public IEnumerator<Wait> DoRefreshObjectQualityRoutine()
    {
        var wasForced = Config.refreshObjectsForceFullRefresh;
        _counted = 0;
        for (var i = 0; i < allObjects.Count; i++)
        {
            if (SwitchEndsFrame(allObjects[i], Config.ObjectDistance))
                yield return Wait.Frame;
        }
        for (var i = 0; i < allRunway.Count; i++)
        {
            if (SwitchEndsFrame(allRunway[i], Config.LargeDistance))
                yield return Wait.Frame;
        }
        for (_mediumIndex = 0; _mediumIndex < _allMedium.Count; _mediumIndex++)
        {
            if (SwitchEndsFrame(_allMedium[_mediumIndex], Config.MediumDistance))
                yield return Wait.Frame;
        }

        // What this pass handled before the refresh was forced is out of date, so a full one follows at once.
        var mustRepeat = Config.refreshObjectsForceFullRefresh && !wasForced;
        Config.refreshObjectsForceFullRefresh = mustRepeat;
        Config.refreshObjectQualityCount = mustRepeat ? 0f : refreshObjectQualityHZ;
        Config.refreshObjectQuality = false;
        _passEndFrame = Clock.Frame;
    }

    protected override void OnCreated()
    {
        Config.MyManageObject = this;

        // The last world may have ended in the middle of a pass.
        Config.refreshObjectQuality = false;
    }

    protected override void OnStarted()
    {
        allObjects = Stage.All<DistanceObject>(includeHidden: true);
        allRunway = Stage.All<DistanceRunway>(includeHidden: true);
        player = Config.MyCameraTransform;
    }

    protected override void OnLateFrame()
    {
        if (Config.refreshObjectQuality)
            return;
        if (Config.refreshObjectQualityCount > 0f && !Config.refreshObjectsForceFullRefresh)
        {
            Config.refreshObjectQualityCount -= Clock.Delta;
            return;
        }
        Config.refreshObjectQuality = true;
        Run(DoRefreshObjectQualityRoutine());
    }

    /// <summary>Shows or hides one marked object, and tells whether that was the last for this frame.</summary>
    private bool SwitchEndsFrame(Component marker, float distance)
    {
        if (marker.Exists())
            marker.Owner.SetActive(Utils.DistanceFast(marker.Owner.Position, player.Position) <= distance);
        return ++_counted % objectsToProcessPerFrame == 0 && !Config.refreshObjectsForceFullRefresh;
    }
}
