namespace Brackenmoor.Game.World.Maps;

/// <summary>What holds for as long as the world scene lives: its physics rules, its edge, and saving on exit.</summary>
public sealed class WorldRules : Component
{
    private const float LimitCheckSeconds = 1f;

    /// <summary>The pairs of layers that pass through one another.</summary>
    public required (int First, int Second)[] IgnoredLayerPairs { get; init; }

    protected override void OnCreated()
    {
        foreach (var (first, second) in IgnoredLayerPairs)
            LayerMatrix.Set(first, second, collide: false);
        WalkingAgent.WorldMask = Layers.SolidWorldMask;
        WalkingAgent.LowestFloor = 0f;
        Engine.Quitting += UIActive.SavePref;
    }

    protected override void OnStarted() => Every(LimitCheckSeconds, LimitCheckSeconds, Config.MyCamera.CheckLimiteMap);

    protected override void OnDestroyed() => Engine.Quitting -= UIActive.SavePref;
}
