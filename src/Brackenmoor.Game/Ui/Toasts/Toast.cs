namespace Brackenmoor.Game.Ui.Toasts;

/// <summary>A short message that removes itself, even while the game is paused.</summary>
public sealed class Toast : Component
{
    private const float LifeSeconds = 3.5f;

    public required Label toastText { get; init; }

    protected override void OnCreated() => Run(Expire());

    private IEnumerator<Wait> Expire()
    {
        yield return Wait.RealSeconds(LifeSeconds);
        Owner.Destroy();
    }
}
