namespace Brackenmoor.Game.World.Effects.Expiring;

/// <summary>Hides its object a while after it is told to.</summary>
public sealed class AutoDesactive : Component
{
    public void SetAutoDesactivate(float time)
    {
        CancelCalls();
        After(time, () => Owner.SetActive(false));
    }
}
