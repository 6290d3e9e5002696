namespace Brackenmoor.Game.World.Registry;

/// <summary>The catalogue record of one vehicle model.</summary>
public abstract class VehicleOne : Component
{
    public required string Name { get; init; }

    /// <summary>The named resource that holds the vehicle; empty to use <see cref="TemplateGO"/>.</summary>
    public string ResourcesName { get; init; } = "";
    public Template? TemplateGO { get; init; }

    // Shown in the catalogue, but every vehicle is available.
    public Config.UnlockTypeEnum UnlockType { get; init; }
    public float UnlockValue { get; init; }

    public Sprite? Screenshot { get; set; }
    public bool IsRecommended { get; set; }

    public abstract int GetID();

    /// <summary>
    /// Builds a new vehicle of this model, not yet placed in the world. It is the player's to drive, so its sounds are
    /// kept before the world's when the mixer's channels run short.
    /// </summary>
    public SceneObject Build()
    {
        var vehicle = ResourcesName.Length > 0 ? Resources.Build(ResourcesName) : TemplateGO!();
        foreach (var source in vehicle.AllInChildren<SoundSource>(includeHidden: true))
            source.Priority = SoundSource.Foremost;
        return vehicle;
    }
}
