namespace Brackenmoor.Game.Controls.OnScreen;

/// <summary>On a hint: brings its control to the front when it shows, so that no neighbour covers the words.</summary>
public sealed class ControlHint : Component
{
    protected override void OnEnabled() => Owner.Parent!.SetSiblingIndex(int.MaxValue);
}
