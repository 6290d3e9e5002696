/*
 * Plays the fanfare on starting and schedules all the launches, and the popup's own end, in
 * advance. RetourBT destroys the popup, whether the timer or another caller reaches it first, and
 * OnDestroyed then lets the dialog manager hide the achievement.
 */
namespace Brackenmoor.Game.Ui.Toasts;

/// <summary>The congratulation popup, with its fanfare and two rounds of fireworks.</summary>
public sealed class Achievement : Component
{
    private const float LifeSeconds = 12;
    private const float FirstFireworkSeconds = 0.2f;
    private const float FireworkGapSeconds = 0.3f;
    private const float SecondRoundSeconds = 1;

    public required SceneObject Firework1 { get; init; }

    public required SceneObject Firework2 { get; init; }

    public required SceneObject Firework3 { get; init; }

    public void PlayMusic() => Owner.Require<SoundSource>().Play();

    public void ActiveF1() => Restart(Firework1);

    public void ActiveF2() => Restart(Firework2);

    public void ActiveF3() => Restart(Firework3);

    public void RetourBT() => Owner.Destroy();

    protected override void OnStarted()
    {
        PlayMusic();
        foreach (var (index, launch) in new[] { ActiveF1, ActiveF2, ActiveF3 }.Index())
        {
            // The first round falls at 0.2, 0.5 and 0.8 seconds, the second at 1.2, 1.5 and 1.8.
            var seconds = FirstFireworkSeconds + index * FireworkGapSeconds;
            After(seconds, launch);
            After(seconds + SecondRoundSeconds, launch);
        }
        After(LifeSeconds, RetourBT);
    }

    // The switchboard is gone already when the whole scene is being unloaded.
    protected override void OnDestroyed() => Stage.Find("GuiManager")?.Get<ManageDialog>()?.hideAchievment();

    private static void Restart(SceneObject firework)
    {
        // In the second round the firework is still active, and activating it again would change
        // nothing; switching it off first makes it start anew.
        firework.SetActive(false);
        firework.SetActive(true);
    }
}
