namespace Brackenmoor.Playtest.Pilots;

// Under the paraglider.
public sealed partial class Pilot
{
    private const float GlideSinkSpeed = 3.2f;

    /// <summary>Runs straight ahead off an edge, and opens the paraglider.</summary>
    public Pilot JumpOff() =>
        Hold(Key.W)
            .Until(() => Config.MyCharacter.Status == Character.StatusEnum.Fall, 15f, "to fall")
            .ReleaseKeys()
            .Pass(1f)
            .Shot("falling")
            .Press(Key.Space)
            .Until(() => Config.MyCharacter.Status == Character.StatusEnum.Paraglider, 1f, "the paraglider to open");

    /// <summary>Jumps out of the helicopter once its jump-out button shows, and opens the parachute.</summary>
    public Pilot BailOut(float buttonSeconds, string shot) =>
        Until(() => Config.MyManageDialog.GetJumpOutCar.IsActive, buttonSeconds, "the jump-out button")
            .Press(Key.E)
            .Until(() => Config.MyCharacter.Status == Character.StatusEnum.Fall, 10f, "to fall")
            .Pass(1f)
            .Shot(shot)
            .Press(Key.Space)
            .Until(() => Config.MyCharacter.Status == Character.StatusEnum.Paraglider, 1f, "the parachute to open");

    /// <summary>Glides through the course's next ring.</summary>
    public Pilot GlideThroughNext(RingCourse rings)
    {
        var ring = rings.CurrentCheck!;
        return GlideTo(ring.Owner.Position, () => ring.isTriggered).Shot("ring");
    }

    /// <summary>Glides into a star, which goes once it is taken.</summary>
    public Pilot GlideToStar(OneStar star) => GlideTo(star.Owner.Position, () => !star.Owner.IsActiveSelf);

    /// <summary>Steers for a point below, at the speed that gets there as the height runs out.</summary>
    public Pilot GlideTo(Vector3 goal, Func<bool> isThere) =>
        Until(
                isThere,
                60f,
                $"to glide to {goal:0}",
                () =>
                {
                    var seconds = MathF.Max(1f, (Position.Y - goal.Y) / GlideSinkSpeed);
                    Correct(Key.A, Key.D, TurnTo(goal), HeadingToleranceDegrees)
                        .Hold(Key.W, Config.MyCharacter.FallSpeedfwd < Position.FlatDistanceTo(goal) / seconds);
                }
            )
            .ReleaseKeys();
}
