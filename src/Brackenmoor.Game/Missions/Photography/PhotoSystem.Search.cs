/*
 * Runs once a frame while the camera is open and its screen is up. NearestInSight picks the target
 * at the smallest angle from the view axis that the line of sight reaches, and SearchNearestTarget
 * turns that angle into reticle, sounds and TargetOK. PhotoTaken reads the result when the
 * exposure ends, so the latest search decides the photo, not the click.
 */
namespace Brackenmoor.Game.Missions.Photography;

// Finding the target nearest to the middle of the picture, and the reticle on it.
public sealed partial class PhotoSystem
{
    private const float RangeMetres = 300f;
    private const float InViewDegrees = 13f;
    private const float CentredDegrees = 3f;
    private const int PhotosWithHint = 3;

    private static readonly Colour ColorOrange = Colour.Hex(0xFFA500);
    private static readonly Colour ColorRed = Colour.Hex(0xFF0000);
    private static readonly Colour ColorDone = Colour.Hex(0x32A032, 0.6f);

    /// <summary>The reticle.</summary>
    public required Image RedTarget { get; init; }
    public required SoundSource audioClic { get; init; }

    /// <summary>What the line of sight can meet. It must meet the targets' layer first.</summary>
    public required int CollideLayers { get; init; }
    public required int TargetLayer { get; init; }

    public TargetPhotoOne? CurrentTarget { get; private set; }

    /// <summary>A photo now would count; the reticle is red.</summary>
    public bool TargetOK { get; private set; }

    public void SearchNearestTarget()
    {
        var (nearest, angle) = NearestInSight();
        // Hiding the reticle also rearms the sound below, for a new target or one that comes back
        // into view. With nothing in sight the angle is infinite, which leads here too.
        if (nearest != CurrentTarget || angle >= InViewDegrees)
            ForgetTarget();
        CurrentTarget = nearest;
        if (nearest is null || angle >= InViewDegrees)
            return;

        if (!RedTarget.IsShown)
            audioClic.Play();
        var isValid = !nearest.photoTaken && angle < CentredDegrees;
        // Compares with the search before, so sound and hint come only on the change: for an
        // untaken target 5 degrees is orange, 2 turns red and sounds, 2 again is silent.
        if (isValid && !TargetOK)
        {
            Maps.audioOn.Play();
            TutoPhoto.SetActive(TutoShown <= PhotosWithHint);
        }
        TargetOK = isValid;
        RedTarget.Show(true);
        RedTarget.Colour =
            nearest.photoTaken ? ColorDone
            : isValid ? ColorRed
            : ColorOrange;
        RedTarget.ScreenPosition = myCamera.WorldToScreen(nearest.AimPoint).AsVector2();
    }

    private void ForgetTarget()
    {
        (CurrentTarget, TargetOK) = (null, false);
        RedTarget.Show(false);
    }

    private (TargetPhotoOne?, float Degrees) NearestInSight()
    {
        (TargetPhotoOne?, float Degrees) nearest = (null, float.PositiveInfinity);
        var eye = myCamera.Owner;
        for (var i = 0; i < AllTargets.Count; i++)
        {
            var sight = (AllTargets[i].AimPoint - eye.Position).Normalised();
            var degrees = Vectors.Angle(eye.Forward, sight);
            // The angle goes first, so a ray is cast only for a target that would beat the best so
            // far.
            if (
                degrees < nearest.Degrees
                && Casts.Ray(eye.Position, sight, RangeMetres, out var hit, CollideLayers)
                && hit.Collider.Owner.Layer == TargetLayer
            )
                nearest = (AllTargets[i], degrees);
        }
        return nearest;
    }
}
