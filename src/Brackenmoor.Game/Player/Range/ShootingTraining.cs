/*
 * Runs a series from its start to its result. StartSession resets the counts and runs Starting,
 * which hands out the water gun, raises the targets and sets ActiveSession; from then on OnFrame
 * counts down, works out the misses and at zero runs EndSession. Targets report their hits through
 * SetTouchTarget, which raises another in place of the fallen one. The result stays until
 * KillSession, which can also abort at an earlier point.
 */
namespace Brackenmoor.Game.Player.Range;

/// <summary>The practice range: a timed series against pop-up targets, whose best score is kept.</summary>
public sealed class ShootingTraining : Component
{
    public const string BestScoreKey = "shootingtrainng-bestscore";

    private const float MusicFadeSeconds = 2f;
    private const float BannerSeconds = 7f;
    private const float BannerDelaySeconds = 0.3f;
    private const float ReadySeconds = 1.8f;
    private const float SignalSeconds = 0.3f;
    private const float ResultDelaySeconds = 1f;
    private const float StampDelaySeconds = 1.5f;

    /// <summary>
    /// True from StartSession until KillSession, so it also covers the lead-in and the result, when
    /// ActiveSession is false.
    /// </summary>
    private bool _isInUse;

    public float TimeSessionConfig { get; init; } = 25f;

    /// <summary>The seconds left of the series.</summary>
    public float TimeSession { get; private set; }

    /// <summary>How many targets stand at once; the range must have more.</summary>
    public int NbTargetActive { get; init; } = 3;
    public List<ShootingTrainingTarget> AllTargets { get; } = [];
    public List<ShootingTrainingTarget> CurrentTargets { get; } = [];
    public bool ActiveSession { get; private set; }
    public int TouchTarget { get; private set; }
    public int MissTarget { get; private set; }
    public RangeScore Score => new(TouchTarget, MissTarget);

    /// <summary>The pane over the counter, which is taken away for a series.</summary>
    public required SceneObject HideObj { get; init; }

    /// <summary>
    /// The column that marks the firing point, which is taken away while the range is in use: the series is shot from
    /// inside it, and the aimed view would look through it.
    /// </summary>
    public required SceneObject FiringPointMarker { get; init; }
    public required SoundSource AudioStart { get; init; }
    public required SoundSource AudioEnd { get; init; }
    public required SoundSource AudioMetal { get; init; }
    public required IReadOnlyList<SoundClip> MetalImpact { get; init; }
    public RangeDisplay Display { get; set; } = null!;

    private static AirplaneMaps Maps => Config.MyAirplaneMaps;
    private static GunsManager Tools => Config.MyGunsManager;

    public void StartSession()
    {
        // Ends what an earlier series or KillSession left running, such as a music fade-in that
        // would work against the fade-out below.
        StopRoutines();
        (_isInUse, TimeSession, TouchTarget, MissTarget) = (true, TimeSessionConfig, 0, 0);
        FiringPointMarker.SetActive(false);
        PoliceDepartmentScene.Instance?.StopInstruction();
        // Hide must come first, since it also switches off the read-outs that ShowSeries switches
        // on.
        Display.Hide();
        Display.ShowSeries(TimeSession, Score);
        // The targets go down for the lead-in, and stay down until Starting raises the first ones.
        AllTargets.ForEach(target => target.SessionStart());
        Run(Utils.AudioFadeOut(Maps.AudioMusic, MusicFadeSeconds, Pause: true));
        Run(Starting());
    }

    /// <summary>Aborts a series, or closes its result.</summary>
    public void KillSession()
    {
        // With the range not in use there is nothing to undo, and going on would start the music
        // fade again.
        if (!_isInUse)
            return;
        _isInUse = false;
        StopRoutines();
        FiringPointMarker.SetActive(true);
        Config.MyControl.CanvasAllControl.SetActive(true);
        Display.Hide();
        SetRunning(false);
        ResetTargets();
        // Started after StopRoutines, which would otherwise end it.
        Run(Utils.AudioFadeIn(Maps.AudioMusic, MusicFadeSeconds, Maps.AudioMusicVolume));
    }

    /// <summary>Counts a hit, and raises another target.</summary>
    public void SetTouchTarget(ShootingTrainingTarget last)
    {
        TouchTarget++;
        AudioMetal.PlayAnyOnce(MetalImpact);
        ActiveTargets(last);
    }

    public void OnClickResultClose()
    {
        ScreenSound.Click();
        Config.MyManageDialog.OnClickShootingTraining(false);
    }

    protected override void OnStarted() => ResetTargets();

    protected override void OnFrame()
    {
        if (!ActiveSession)
            return;
        // Clamped to exactly 0, which the comparison below relies on.
        TimeSession = MathF.Max(0f, TimeSession - Clock.Delta);
        // Each shot that hit no target is a miss: 12 shots and 9 hits leave 3.
        MissTarget = Tools.MyShootManager.NbShoot - TouchTarget;
        Display.ShowSeries(TimeSession, Score);
        if (TimeSession == 0f)
            Run(EndSession(Score));
    }

    private void SetRunning(bool isRunning)
    {
        ActiveSession = isRunning;
        HideObj.SetActive(!isRunning);
    }

    private void ResetTargets()
    {
        // The list is emptied and the targets are lowered together, so that CurrentTargets names
        // just the ones raised next.
        CurrentTargets.Clear();
        AllTargets.ForEach(target => target.SetActive(false));
        ActiveTargets(last: null);
    }

    private void ActiveTargets(ShootingTrainingTarget? last)
    {
        CurrentTargets.RemoveAll(target => target == last);
        while (CurrentTargets.Count < NbTargetActive)
        {
            // The target just hit must be left out: it lowers itself after this call, so choosing
            // it would leave a fallen one in CurrentTargets. With 4 targets and 3 standing, a hit
            // leaves a single candidate; with 3 in all there would be none to pick.
            var candidates = AllTargets.FindAll(target => target != last && !CurrentTargets.Contains(target));
            CurrentTargets.Add(candidates[Utils.nbRandom(candidates.Count)]);
            CurrentTargets[^1].SetActive(true);
        }
    }

    private IEnumerator<Wait> Starting()
    {
        Display.Banner.Show(
            "<color=lime>Shoot</color> as many <color=orange>Targets</color> as possible!",
            BannerSeconds,
            BannerDelaySeconds
        );
        // No other tool scores.
        yield return Wait.Until(() => !Tools.isChangeWeapon);
        Tools.SetWeapon(Config.WeaponEnum.WaterGun);
        yield return Wait.Seconds(ReadySeconds);
        AudioStart.Play();
        yield return Wait.Seconds(SignalSeconds);
        ResetTargets();
        // Zeroed together, because the misses are their difference; shots and hits from before the
        // signal must not count.
        Tools.MyShootManager.NbShoot = TouchTarget = 0;
        SetRunning(true);
    }

    /// <summary>
    /// Takes the score as a value, so hits that land during the waits do not alter the result.
    /// </summary>
    private IEnumerator<Wait> EndSession(RangeScore score)
    {
        // Comes ahead of the first wait, so that OnFrame stops and does not start a second ending.
        SetRunning(false);
        var best = Settings.GetInt(BestScoreKey);
        // Stored before the first wait, so closing the range early does not lose the score. The
        // larger value is kept.
        Settings.SetInt(BestScoreKey, Math.Max(best, score.Points));
        Settings.Save();
        Tools.SetShoot(false);
        Config.MyCharacter.StopCharacter();
        // Stays hidden until KillSession shows it again.
        Config.MyControl.CanvasAllControl.SetActive(false);
        AudioEnd.Play();
        yield return Wait.Seconds(ResultDelaySeconds);
        Display.Banner.Show(score.Verdict, BannerSeconds, BannerDelaySeconds);
        Display.ShowResult(score, best);
        Maps.audioWin.Play();
        yield return Wait.Seconds(StampDelaySeconds);
        Maps.audioStarTampon.Play();
    }
}
