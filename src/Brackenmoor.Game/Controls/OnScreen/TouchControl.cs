namespace Brackenmoor.Game.Controls.OnScreen;

/// <summary>An on-screen control. It hears of the pointer, in pixels, from the pointer area on its object.</summary>
public abstract class TouchControl : Component
{
    public PointerArea Area => field ??= Owner.Require<PointerArea>();

    /// <summary>Moves a value a frame's share of the way to its goal, at a rate in fractions a second.</summary>
    protected static Vector2 Follow(Vector2 value, Vector2 goal, float rate) =>
        Vectors.Lerp(value, goal, rate * Clock.Delta);

    protected override void OnCreated()
    {
        Area.Pressed += pointer =>
        {
            if (Enabled)
                OnPressed(pointer);
        };
        Area.Dragged += OnDragged;
        Area.Released += _ => OnReleased();
    }

    protected abstract void OnPressed(Vector2 pointer);

    protected virtual void OnDragged(Vector2 pointer) { }

    protected virtual void OnReleased() { }
}
