namespace Brackenmoor.Game.World.Spawns;

/// <summary>A place where a vehicle waits for the player and where the character can be put down.</summary>
public abstract class SpawnOne : Component
{
    private const float CloseMetres = 40f;
    private const float BerthMetres = 7f;

    public SceneObject SpawnCharacter { get; set; } = null!;

    /// <summary>The point's visuals, and the parent of its vehicle.</summary>
    public SceneObject AllGO { get; set; } = null!;
    public SceneObject? VehicleSelectionCamPos { get; set; }

    /// <summary>Whether the search for the nearest point passes this one over.</summary>
    public bool DontCareRespawnChoice { get; set; }

    /// <summary>The root of the vehicle that stands on the point.</summary>
    public SceneObject? CurrentVehicle { get; set; }
    public VehiclePhysics? WaitingVehicle =>
        CurrentVehicle.Exists() ? CurrentVehicle.Children[0].Get<VehiclePhysics>() : null;
    public MissionOne? myMission => field ??= Owner.Get<MissionOne>();
    public float FastDistance { get; private set; }
    public SpawnDisplay Step { get; private set; }

    /// <summary>Has the next frame measure the distance even outside a streaming pass.</summary>
    public bool forceRefresh { get; set; }

    /// <summary>The record of the vehicle that waits here until the player chooses another.</summary>
    public virtual VehicleOne? GetNewVehicle() => null;

    public virtual int GetVehicleID() => 0;

    public virtual IReadOnlyList<int> GetRecommendedVehicle() => [];

    /// <summary>The vehicles that the selection screen withholds for this point's mission.</summary>
    public virtual IReadOnlyList<int> GetBlacklistVehicle() => [];

    public void Reset()
    {
        ChangeDisplay(SpawnDisplay.Reset);
        if (!CurrentVehicle.Exists())
            CreateNewVehicle();
        if (myMission is { isAvailable: true })
            WaitingVehicle?.SetMission(myMission);
        forceRefresh = true;
    }

    public void ChangeDisplay(SpawnDisplay step)
    {
        Step = step;
        myMission?.ChangeDisplay(step);
    }

    /// <summary>Creates the point's own vehicle, unless one that the player has taken stands in its way.</summary>
    public void CreateNewVehicle()
    {
        if (!IsBerthTaken() && GetNewVehicle() is { } record)
            CreateNewVehicle(record);
    }

    public void CreateNewVehicle(VehicleOne record) => CurrentVehicle = Config.MyControl.CreateNewVehicle(this, record);

    /// <summary>Lets go of the vehicle, which the player has taken.</summary>
    public void DetachVehicle()
    {
        CurrentVehicle?.SetParent(Config.MyAirplaneMaps.DetachedVehicleContainer);
        CurrentVehicle = null;
        AllGO.SetActive(false);
        myMission?.HideSign();
    }

    protected override void OnFrame()
    {
        if (!ManageObject.IsPassDue && !forceRefresh)
            return;
        forceRefresh = false;
        FastDistance = Utils.DistanceFast(Owner.Position, Config.MyCamera.target.Position);
        var step = SpawnDisplay.Close;
        if (FastDistance > Config.ObjectDistance)
            step = SpawnDisplay.Far;
        else if (FastDistance > CloseMetres)
            step = SpawnDisplay.Near;
        if (step != Step)
            Enter(step);
    }

    // Two vehicles in one place throw each other into the air.
    private bool IsBerthTaken()
    {
        foreach (var root in Config.MyAirplaneMaps.DetachedVehicleContainer.Children)
        {
            if (root.IsActiveSelf && root.Children[0].Position.DistanceTo(Owner.Position) < BerthMetres)
                return true;
        }
        return false;
    }

    private void Enter(SpawnDisplay step)
    {
        // The full label would stand in the selection screen's picture.
        if (step != SpawnDisplay.Close || !Config.MyManageDialog.mySelection.isShow)
            ChangeDisplay(step);
        AllGO.SetActive(step != SpawnDisplay.Far);
        if (step == SpawnDisplay.Near && !CurrentVehicle.Exists())
            CreateNewVehicle();
    }
}
