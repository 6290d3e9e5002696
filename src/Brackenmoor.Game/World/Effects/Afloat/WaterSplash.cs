namespace Brackenmoor.Game.World.Effects.Afloat;

/// <summary>The splash of a crash into water. It hides again when its particles have played.</summary>
public sealed class WaterSplash : Component
{
    public void SetActive(bool yes)
    {
        CancelCalls();
        Owner.SetActive(yes);
        if (yes)
            After(Owner.GetInChildren<Emitter>(includeHidden: true)!.Style.PlaySeconds, () => Owner.SetActive(false));
    }
}
