namespace Brackenmoor.Game.World.Movers;

/// <summary>Shows a wreck once the computer-driven car on its object has come to the end of its route.</summary>
public sealed class CrashWhenFinish : Component
{
    public required SceneObject CrashGO { get; init; }
    public AiDriver myAI => field ??= Owner.Require<AiDriver>();

    protected override void OnStarted() => CrashGO.SetActive(false);

    protected override void OnFrame()
    {
        if (!myAI.isFinnished)
            return;
        CrashGO.SetActive(true);
        Enabled = false;
    }
}
