/*
 * Switches a group of objects together, with the subclass deciding through ShouldShow and
 * IsVisible holding the last decision.
 */
namespace Brackenmoor.Game.World.Streaming;

/// <summary>Shows or hides other objects, looking again only while a streaming pass runs.</summary>
public abstract class SwitchedGroup : Component
{
    public required SceneObject[] ToDisable { get; init; }
    public bool IsVisible { get; private set; }

    protected abstract bool ShouldShow();

    /// <summary>
    /// The first call sets the members whatever their state, so that OnFrame need only act on a
    /// change.
    /// </summary>
    protected override void OnStarted() => Show(ShouldShow());

    protected override void OnFrame()
    {
        if (ManageObject.IsPassDue && ShouldShow() != IsVisible)
            Show(!IsVisible);
    }

    private void Show(bool isVisible)
    {
        IsVisible = isVisible;
        foreach (var member in ToDisable)
            member.IfPresent()?.SetActive(isVisible);
    }
}
