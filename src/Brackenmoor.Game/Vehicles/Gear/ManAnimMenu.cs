namespace Brackenmoor.Game.Vehicles.Gear;

/// <summary>A crew member in the menu, who now and then takes a call.</summary>
public sealed class ManAnimMenu : Component
{
    private const int OneChanceIn = 4;
    private const float CallDelaySeconds = 2f;

    protected override void OnCreated()
    {
        if (Utils.nbRandom(OneChanceIn) != 1)
            return;
        var animator = Owner.Require<Animator>();
        After(CallDelaySeconds, () => animator.CrossFade(ManAnim.Phoning));
        After(CallDelaySeconds + ManAnim.CallSeconds, () => animator.CrossFade(ManAnim.Waiting));
    }
}
