namespace Brackenmoor.Game.Missions.Photography;

/// <summary>A zone in the air that is good for a few photos, and retires when they have been taken.</summary>
public sealed class HeliPhotoSpot : PlayerZone
{
    private bool _once = true;

    /// <summary>The photos still to take here.</summary>
    public int PhotoTaken { get; set; } = 3;

    /// <summary>The markers, which would be in the picture.</summary>
    public required IReadOnlyList<SceneObject> Anim { get; init; }

    /// <summary>What the camera turns to when it is opened here.</summary>
    public required SceneObject TargetInit { get; init; }

    private TutorialHeliPhoto Mission => field ??= Owner.GetInParent<TutorialHeliPhoto>()!;

    public void ShowAnim(bool yes) => Anim.SetActive(yes);

    public void SetPhotoTake()
    {
        if (--PhotoTaken > 0)
            return;
        Owner.SetActive(false);
        Mission.PhotoGetEndSpot();
    }

    protected override bool Counts(int layer) => layer == Layers.PlayerVehicle;

    protected override void OnEntry(bool isFirst)
    {
        if (!isFirst)
            return;
        Mission.PhotoGetInSpot(this, ShowMsg: _once);
        _once = false;
    }
}
