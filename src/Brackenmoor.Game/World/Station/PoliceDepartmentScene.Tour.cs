/*
 * Leads a player through the station when FirstLaunch is zero. StartMe then runs LaunchTuto, which
 * hides the interaction points, fades the picture in, greets the player and points out the
 * wardrobe. From there the player sets the pace: closing the wardrobe leads to the tools, and
 * closing the tools leads to the mission board. EndTutorial, which Leave calls, stops the routine
 * wherever it stands and gives back the points and buttons.
 */
namespace Brackenmoor.Game.World.Station;

// The first day's tour, from the wardrobe by way of the tools to the mission board.
public sealed partial class PoliceDepartmentScene
{
    // Above 1, so that the picture stays white for a moment.
    private const float FadeStart = 1.5f;
    private const float FadePerSecond = 0.7f;
    private const float SettleSeconds = 1f;
    private const float GreetingSeconds = 6f;
    private const float ReadingSeconds = 3f;
    private const float TypingDelaySeconds = 0.3f;
    private const float BoardTipSeconds = 8f;
    private const float BoardTipDelaySeconds = 1f;

    private Routine? _tour;

    public bool isTutorial { get; private set; }
    /// <summary>
    /// This flag and the next are set when their screen closes, not when it opens.
    /// </summary>
    public bool isTutorialAvatarShown { get; private set; }
    public bool isTutorialGunsShown { get; private set; }

    public Image FadeOut { get; set; } = null!;
    public TypedBanner Banner { get; set; } = null!;

    // The buttons that the tour locks.
    public Button WardrobeButton { get; set; } = null!;
    public Button ToolsButton { get; set; } = null!;
    public Button BoardButton { get; set; } = null!;

    public void SetInstruction(string msg, float time = 0f, float delay = TypingDelaySeconds) =>
        Banner.Show(msg, time, delay);

    public void StopInstruction() => Banner.Hide();

    /// <summary>Explains the board to a player who comes near it, while the station is still new.</summary>
    public void TipsMissionsEnter()
    {
        // FirstLaunch stops at 4, so the tip comes with values 0 to 3, and with 0 only while the
        // tour is not running.
        if (!isTutorial && FirstLaunch < HintedVisits)
            SetInstruction(
                "Here you can <color=orange>check and launch</color> your <color=lime>missions</color>.",
                BoardTipSeconds,
                BoardTipDelaySeconds
            );
    }

    /// <summary>Sees off a player who heads for the door after the tour.</summary>
    public void TipsExit()
    {
        if (!isTutorial && FirstLaunch == 0)
            SetInstruction(
                "Great, now you can <color=orange>start your service</color>. "
                    + "<color=lime>Leave</color> the Fire Station. Good Luck!"
            );
    }

    /// <summary>
    /// BeginFitting hid the wardrobe's point on opening. Outside the tour it comes back here;
    /// during the tour it stays hidden and the next stop is shown instead.
    /// </summary>
    public void AvatarScreenClosed()
    {
        if (!isTutorial)
        {
            Interaction_Clothes.SetActive(true);
            return;
        }
        isTutorialAvatarShown = true;
        PointOutNextStop();
    }

    public void ToolsScreenClosed()
    {
        if (!isTutorial)
        {
            Interaction_Tools.SetActive(true);
            return;
        }
        isTutorialGunsShown = true;
        PointOutNextStop();
    }

    public void EndTutorial()
    {
        if (!isTutorial)
            return;
        // The routine goes first, or a later step of it could put up a new instruction after the
        // banner is hidden.
        _tour?.Stop();
        StopInstruction();
        FadeOut.Show(false);
        SetTutorial(false);
        AlreadyInHqTuto(false);
    }

    private IEnumerator<Wait> LaunchTuto()
    {
        SetTutorial(true);
        FadeOut.Show(true);
        // Opacity is clamped to 1, so the cover stays full for about 0.7 seconds (0.5 / 0.7) and
        // is gone after about 2.1 (1.5 / 0.7).
        for (var cover = FadeStart; cover > 0f; cover -= FadePerSecond * Clock.Delta)
        {
            FadeOut.Opacity = Maths.Clamp01(cover);
            Config.MyControl.CanvasAllControl.SetActive(false);
            yield return Wait.Frame;
        }

        // The last step may stop short of clear when a frame is long.
        FadeOut.Opacity = 0f;
        FadeOut.Show(false);
        yield return Wait.Seconds(SettleSeconds);
        yield return Wait.Until(() => !Maps.SpawnFadeInObj.IsActive);
        SetInstruction(
            "Hello and welcome to your <color=lime>first day</color> in your new job as a "
                + "<color=orange>Firefighter Officer</color>!"
        );
        yield return Wait.Seconds(GreetingSeconds);
        SetInstruction("Before starting your service, go <color=lime>change your appearance</color>.");
        PointOut(Interaction_Clothes);
        CharacterManager_QRB.Instance.Tuto_Jacket?.SetActive(true);
        Config.MyGunsManager.MyGunsUI.Tuto_ToolType.SetActive(true);
        MyDebrief.Tuto_MissionsBot.SetActive(true);
        yield return Wait.Seconds(ReadingSeconds);
        // With waits of 1, 6 and 3 seconds after the fade, the tour gives the controls back after
        // 12 seconds at the earliest.
        Config.MyControl.CanvasAllControl.SetActive(true);
    }

    private void SetTutorial(bool isOn)
    {
        isTutorial = isOn;
        SceneObject[] points = [Interaction_Clothes, Interaction_Tools, Interaction_Mission, .. Interactions_Exit];
        points.SetActive(!isOn);
        LockButtons();
    }

    /// <summary>
    /// During the tour the wardrobe and tools buttons open up only once their own stop has been
    /// visited, and the board's stays locked until the tour ends.
    /// </summary>
    private void LockButtons()
    {
        WardrobeButton.IsUsable = !isTutorial || isTutorialAvatarShown;
        ToolsButton.IsUsable = !isTutorial || isTutorialGunsShown;
        BoardButton.IsUsable = !isTutorial;
    }

    private void PointOutNextStop()
    {
        // Only the tools flag decides, so a second visit to the wardrobe after the tools still
        // leads on to the board.
        var (point, words) = isTutorialGunsShown
            ? (Interaction_Mission, "Go check your missions from the <color=lime>missions board</color>.")
            : (Interaction_Tools, "Go check your <color=lime>loadout</color>.");
        PointOut(point);
        SetInstruction(words);
        LockButtons();
    }

    private static void PointOut(SceneObject point)
    {
        point.SetActive(true);
        var here = Config.MyCharacter.Owner.Position;
        Config.MyCharacter.ForcePositionRotation(here, (point.Position - here).Flat().Normalised());
    }
}
