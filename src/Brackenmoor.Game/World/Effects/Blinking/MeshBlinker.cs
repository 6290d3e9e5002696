/*
 * Loops through delayed calls: Show and Hide each set the renderer and then schedule the other,
 * until the pending call is cancelled.
 */
namespace Brackenmoor.Game.World.Effects.Blinking;

/// <summary>Shows and hides its renderer by turns.</summary>
public abstract class MeshBlinker : Component
{
    protected abstract float ShownSeconds { get; }
    protected abstract float HiddenSeconds { get; }

    protected void Show()
    {
        Owner.Require<Renderer>().Enabled = true;
        After(ShownSeconds, Hide);
    }

    private void Hide()
    {
        Owner.Require<Renderer>().Enabled = false;
        After(HiddenSeconds, Show);
    }
}
