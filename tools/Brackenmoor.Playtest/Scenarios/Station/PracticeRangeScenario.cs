/*
 * Runs three series on the range without leaving it: one shot to the end, one left idle, one
 * broken off by walking away. The first sets the stored best score, which the second, ending on 0
 * points, must leave alone. Each later series begins by closing the result of the one before.
 * Leaving for the city must then take the hose out of the player's hands.
 */
namespace Brackenmoor.Playtest.Scenarios.Station;

/// <summary>A good series on the range, an idle one that must not replace its score, and one that is walked out of.</summary>
public sealed class PracticeRangeScenario : WorldScenario
{
    private const float OnTargetDegrees = 2f;

    private static ShootingTraining Range => PoliceDepartmentScene.Instance!.Owner.GetInChildren<ShootingTraining>()!;
    private static int Best => Settings.GetInt(ShootingTraining.BestScoreKey);

    protected override void Play(Pilot player)
    {
        player.GoToStation().WalkToRange().Shot("firing-point");
        Start(player).Hold(MouseButton.Right);
        player
            .Until(() => Range.TouchTarget >= 4, 15f, "four hits", () => Shoot(player))
            .Expect(!Range.FiringPointMarker.IsActive, "the firing point's column to be out of the aimed view")
            .Shot("series");
        // Shooting goes on until the series ends by itself. Its score is kept in a local because
        // the range reads 0 after the idle series, when the stored best must still equal this one.
        player.Until(() => !Range.ActiveSession, 30f, act: () => Shoot(player)).StopAiming();
        var score = Range.Score;
        player
            .UntilShown("your aim is")
            .Pass(1f)
            .Shot("result")
            .Expect(Best == score.Points && Pilot.Sees($"{Best}"), $"{score} to be kept");

        // The result is closed before Start clicks its button. Nobody shoots here, so the wait of
        // 35 s has to outlast a whole series.
        Start(player.Click("Close")).UntilShown("more training", 35f);
        player.Expect(
            Range.Score.Points == 0 && Best == score.Points && Range.Display.ResultBestScore.Text == $"{Best}"
        );

        Start(player.Click("Close"))
            .Until(() => !Range.ActiveSession, 8f, "walking off to end the series", () => player.Hold(Key.S))
            .Expect(Range.FiringPointMarker.IsActive, "the firing point's column to come back");
        player.ReleaseKeys().Click("Exit").Click("Yes").UntilInCity();
        player.Expect(
            Config.MyGunsManager.CurrentWeapon!.Id != Config.WeaponEnum.WaterGun
                && !RopeHandler.Instance.isHoseJointsRegistered,
            "the hose to stay behind"
        );
    }

    private static Pilot Start(Pilot player) =>
        player.Click("Start").Until(() => Range.ActiveSession, 5f, "the series to start");

    /// <summary>One frame of aiming at the target that has stood longest, with a squirt once the sight is on it.</summary>
    private static void Shoot(Pilot player)
    {
        // Needs at least one standing entry in the list, as index 0 throws on an empty one.
        var target = Range.CurrentTargets[0];
        var bullseye = target.Target.Require<Collider>().Bounds.Centre;
        // Eye and sight are read before the nudge, so the angle below judges the aim as it stood
        // when the frame began.
        var (eye, sight) = Config.MyGunsManager.Crosshair.Sight;
        if (target.IsAlive)
            player.NudgeAim(bullseye);
        // The trigger depends on both conditions in each frame: 1.5 degrees off a live target
        // squirts, while 2 degrees or a dead target does not.
        player.Hold(MouseButton.Left, target.IsAlive && Vectors.Angle(sight, bullseye - eye) < OnTargetDegrees);
    }
}
