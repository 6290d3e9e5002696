namespace Brackenmoor.Game.World.Streaming;

/// <summary>Shows a group of objects only while a camera sees a renderer.</summary>
public sealed class DisableOnRenderer : SwitchedGroup
{
    public required Renderer MainRenderer { get; init; }

    protected override bool ShouldShow() => MainRenderer.IsVisible;
}
