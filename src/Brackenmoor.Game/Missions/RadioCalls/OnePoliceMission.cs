namespace Brackenmoor.Game.Missions.RadioCalls;

/// <summary>One kind of radio call: what dispatch says and pays, and the scenes and spots that it may draw from.</summary>
public sealed class OnePoliceMission : Component
{
    public int Id { get; init; }
    public Config.PoliceMissionType Type { get; init; }
    public Config.PoliceMissionStopGangster SousType { get; init; }
    public string Titre911 { get; init; } = "";
    public string Message911 { get; init; } = "";
    public string DefaultObjectif { get; init; } = "";
    public string SecondObjectif { get; init; } = "";
    public int CashPrice { get; init; }
    public int RankPrice { get; init; }
    public IReadOnlyList<Template?> MissionPrefab { get; init; } = [];
    public IReadOnlyList<SceneObject> AllSpawn { get; init; } = [];

    /// <summary>For a call with survivors: its children are the safe zones of the spawns, in the same order.</summary>
    public SceneObject? SafeZoneTransformParent { get; init; }

    /// <summary>What waits at the safe zone.</summary>
    public Template? SZPrefab { get; init; }

    public bool IsForHelicopter => Type is Config.PoliceMissionType.GoA or Config.PoliceMissionType.GoASkyscraper;

    /// <summary>Each spawn is named word_n, where n is its own index and that of the template built for it.</summary>
    public bool HasTemplatePerSpawn =>
        Type == Config.PoliceMissionType.GoASkyscraper || SousType == Config.PoliceMissionStopGangster.BuildingFire;
}
