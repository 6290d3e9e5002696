namespace Brackenmoor.Game.Core;

/// <summary>Lets its object survive scene loads.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnCreated() => Owner.KeepAcrossScenes();
}
