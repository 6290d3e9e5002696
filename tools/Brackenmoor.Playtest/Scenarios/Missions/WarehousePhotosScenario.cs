/*
 * Flies the TutorialHeliPhoto mission by helicopter, skipping to the third ring to lose, or flying
 * the rings and then the photo spots to win. At a spot the winning run opens the camera with
 * Space, aims at three targets in turn and leaves with E. The first spot also runs a trial of the
 * camera's controls, which must end with the camera open and no photo counted, because the
 * photographing follows at once.
 */
namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Skips a ring; then flies the course, tries every control of the camera and photographs six fires.</summary>
public sealed class WarehousePhotosScenario() : MissionScenario(13)
{
    private const float AimDegrees = 1f;

    protected override string LossText => RingCourse.MissedText;

    private static TutorialHeliPhoto Job => Script<TutorialHeliPhoto>();
    private static PhotoSystem Lens => Job.myPhotoSystem;

    protected override void Lose(Pilot player)
    {
        var last = Job.FirstCheck.nextCheck!.nextCheck!.Owner.Position;
        WatchIntro(player).Hover().TakeOff(40f).To(last, () => Job.isFinnished);
    }

    protected override void Win(Pilot player)
    {
        var flight = WatchIntro(player).Hover().TakeOff();
        // The mission moves CurrentCheck on, so the course is over when it is null.
        while (Job.Rings.CurrentCheck is { } ring)
        {
            flight.To(ring.Owner.Position, () => ring.isTriggered);
            player.Shot("ring");
        }

        // Pairs each spot with the next three targets, so the order of AllTargets must match that
        // of the spots. Six targets fill two spots.
        foreach (var (spot, targets) in Job.AllPhotoSpot.Zip(Lens.AllTargets.Chunk(3)))
        {
            flight.To(spot.Owner.Position, within: 6f);
            player.Shot("spot").Press(Key.Space).Expect(Lens.PhotoOn, "the camera to open").Pass(1f).Shot("camera");
            // Holds only at the first spot, as the count has risen by the next.
            if (Job.NbPhoto == 0)
                TryTheControls(player, targets[0]);
            foreach (var target in targets)
                Aim(player, target).Shot("aimed").Press(Key.Space).Until(() => target.photoTaken, 2f, "a photo");
            player.Pass(1f).Shot("taken").Expect(!spot.Owner.IsActiveSelf, "the spot to be used up").Press(Key.E);
        }

        // Opens the camera once more when the targets are used up, where a direction worked out
        // from no target could come out as NaN.
        player
            .Press(Key.Space)
            .Pass(0.5f)
            .Expect(float.IsFinite(Lens.myCameraPivot.Forward.X), "a view with no target left");
        player.Click("Close Camera").Expect(Pilot.Sees("6/6"), "six photos");
        flight.Land(Berths.QuayHelipad);
    }

    private static void TryTheControls(Pilot player, TargetPhotoOne target)
    {
        var (place, field) = (player.Position, Lens.myCamera.FieldOfView);
        Mouse.ReportWheel(-2f);
        // The key must undo the wheel's zoom and go further, as both checks compare with the field
        // of view at the start.
        player.Pass(0.1f).Expect(Lens.myCamera.FieldOfView > field, "the wheel to zoom out").Hold(Key.Up, 0.5f);
        player.Expect(Lens.myCamera.FieldOfView < field, "the key to zoom in");

        player.Press(Key.Escape).Pass(0.5f).Expect(!Lens.myCanvas.IsActive, "the pause to hide the viewfinder");
        player.Click("Resume").Pass(0.5f);

        var stick = Lens.ctrlMove.Area.ScreenCentre;
        player
            .Drag(stick, stick + new Vector2(0f, 40f))
            .Release(MouseButton.Left)
            .Expect(Lens.angleUp < -1f, "the stick to tilt the camera up");
        // Leaves the camera a tenth of a second after the shutter, before the photo counts, then
        // opens it again for the caller.
        Aim(player, target)
            .Expect(player.Position.DistanceTo(place) < 0.01f, "the helicopter to hang still")
            .Press(Key.Space)
            .Pass(0.1f)
            .Shot("flash")
            .Press(Key.E)
            .Pass(1f)
            .Expect(!target.photoTaken && Job.NbPhoto == 0, "a photo cut short not to count")
            .Press(Key.Space);
    }

    private static Pilot Aim(Pilot player, TargetPhotoOne target)
    {
        // For small angles the sideways parts of a unit direction are nearly radians: 0.02 is
        // about 1.1 degrees off centre.
        Vector2 Error() =>
            (Lens.myCamera.Owner.PointToLocal(target.AimPoint).Normalised() * Maths.RadiansToDegrees).AsVector2();
        // With each axis within 1 degree the error is at most about 1.4, inside the limit of 2, so
        // the steering need not be exact.
        return player
            .Until(
                () => Lens.TargetOK && Lens.CurrentTarget == target && Error().Length() < 2f * AimDegrees,
                15f,
                "the reticle to turn red",
                () => player.Correct(Key.A, Key.D, Error().X, AimDegrees).Correct(Key.S, Key.W, Error().Y, AimDegrees)
            )
            .ReleaseKeys();
    }
}
