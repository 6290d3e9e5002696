namespace Brackenmoor.Game.World.Station;

/// <summary>A doorway that takes the character into the fire station, or out of it.</summary>
public sealed class SceneInterraction : Component
{
    private const float RearmSeconds = 3f;

    private float _armedFrom;

    public required AirplaneMaps.SceneStatusEnum ChangeSceneTo { get; init; }

    /// <summary>Where a respawn at this entrance puts the character, well outside its trigger.</summary>
    public SceneObject SpawnCharacter { get; init; } = null!;

    /// <summary>Keeps it out of the search for the nearest station.</summary>
    public bool DontCareRespawnChoice { get; init; }

    // Going in hides the city and destroys the player's vehicle, which no mission or call would survive.
    private static bool MayPass => Config.IsOnFoot && Config.MissionStep == MissionPhase.None;

    protected override void OnTriggerEntered(Collider other)
    {
        if (Clock.Time < _armedFrom || other.Owner.Layer != Layers.Character || !MayPass)
            return;
        _armedFrom = Clock.Time + RearmSeconds;
        if (ChangeSceneTo == AirplaneMaps.SceneStatusEnum.PoliceDepartment)
            ManageDialog.GoToStation();
        else
            PoliceDepartmentScene.Instance?.Leave();
    }
}
