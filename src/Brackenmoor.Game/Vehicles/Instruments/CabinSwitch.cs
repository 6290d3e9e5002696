namespace Brackenmoor.Game.Vehicles.Instruments;

/// <summary>A switch of the pre-flight checks. It clicks, and what it works has a sound for each way.</summary>
public abstract class CabinSwitch : TwoStateButton
{
    public required SoundClip Click { get; init; }

    public void SetState()
    {
        Show(!onOff);
        PlaySound();
        Owner.Require<SoundSource>().PlayOnce(Click);
    }

    /// <summary>Switches it off without a sound.</summary>
    public void Reset() => Show(false);

    protected override void OnPressed(Vector2 pointer) => SetState();
}
