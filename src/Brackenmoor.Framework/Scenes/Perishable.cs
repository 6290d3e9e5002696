namespace Brackenmoor.Framework.Scenes;

/// <summary>Something in a scene that can be destroyed. Its plain members stay usable afterwards.</summary>
public abstract class Perishable
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it at the end of this frame, or of the first frame after the delay in game time.</summary>
    public void Destroy(float delaySeconds = 0f) => Stage.Condemn(this, delaySeconds);

    public abstract void DestroyNow();
}
