namespace Brackenmoor.Game.Missions.RadioCalls;

/// <summary>The root of a ground call's scene. It creates the survivors, and registers them and the fires.</summary>
public sealed class StopGangsterPrefab : Component
{
    public required IReadOnlyList<FireArea> MyFireAreas { get; init; }

    /// <summary>Marks the scene until the player arrives.</summary>
    public required SceneObject Beacon { get; init; }
    public SoundSource? audioAlarm { get; init; }

    /// <summary>The outlet of the scene's own hydrant, for a player without a truck. Without one, the nearest serves.</summary>
    public SceneObject? Hydrant { get; init; }
    public SceneObject? SafeZoneTransform { get; init; }

    /// <summary>Its children mark where the survivors wait, and are named after their resources.</summary>
    public SceneObject? MySurvivorsTransforms { get; init; }

    /// <summary>The square of the distance from the safe zone at which a survivor is safe.</summary>
    public float SurvivorSafeZoneTrigger { get; init; }
    public IReadOnlyList<NPC> MySurvivors { get; private set; } = [];

    protected override void OnCreated()
    {
        if (MyFireAreas.Count > 0)
            GameManager_QRB.Instance.FireAreaGroupReceiver(MyFireAreas);
        if (MySurvivorsTransforms is null || SafeZoneTransform is null)
            return;

        MySurvivors = GameManager_QRB.Instance.CreateSurvivors(MySurvivorsTransforms, SafeZoneTransform);
        foreach (var survivor in MySurvivors)
            survivor.SurvivorSafeZoneTriggerDistance = SurvivorSafeZoneTrigger;
    }
}
