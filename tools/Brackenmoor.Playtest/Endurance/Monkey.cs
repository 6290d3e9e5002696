/*
 * Drives a Pilot with random input for a given stretch of session time. Play alternates bursts of
 * Act, which picks one weighted action at a time, with RegainControl, which finds a way back from
 * whatever screen the burst ended on. Meanwhile CheckPlayer hangs on Session.Stepped and tests the
 * player's position at each step. The choices are all drawn from the one Random passed in, so
 * their order depends on its seed.
 */
namespace Brackenmoor.Playtest.Endurance;

/// <summary>Presses and clicks at random, and fails if the game is left in a state that no player should meet.</summary>
public sealed class Monkey(Pilot player, Random random)
{
    private const float SecondsBetweenRecoveries = 45f;
    private const float DeepestMetres = 4f;
    private const float LongestBuriedSeconds = 3f;

    /// <summary>
    /// W is listed four times, so a hold picks it 4 times in 12. Act releases from the fourth entry
    /// on, where W is only 1 in 9, so the player tends to keep moving forward. The order of the
    /// first four entries matters for that.
    /// </summary>
    private static readonly Key[] HeldKeys =
    [
        Key.W,
        Key.W,
        Key.W,
        Key.W,
        Key.A,
        Key.D,
        Key.S,
        Key.Shift,
        Key.Up,
        Key.Down,
        Key.Left,
        Key.Right,
    ];
    /// <summary>
    /// Enum values come in numeric order, so the slice leaves out the lowest one.
    /// </summary>
    private static readonly Key[] AnyKeys = Enum.GetValues<Key>()[1..];
    private static readonly string[] WaysOn =
    [
        "Skip",
        "No",
        "Close",
        "Resume",
        "Continue",
        "Quit Mission",
        "Go",
        "Play",
        "Back",
        "OK",
    ];

    private double _lastAboveGround = Session.Seconds;

    private static bool IsInWorld =>
        Config.MyAirplaneMaps.IfPresent()?.hasSpawnedMapObjects == true
        && Config.MyCamera.IfPresent()?.target.Exists() == true;

    /// <summary>
    /// The tests run from left to right, so the controls and the character are not asked for until
    /// the world is there.
    /// </summary>
    private static bool IsInControl =>
        IsInWorld
        && Config.IsReadyOrPlaying
        && Clock.Scale > 0f
        && Config.MyControl.CurrentCanvas is { IsActive: true }
        && (Config.MyControl.MyVehicle.Exists() || Config.MyCharacter.canControl);

    public void Play(float minutes)
    {
        Session.Stepped += CheckPlayer;
        // Recovery is the outer loop's step, so it also follows the last burst. At 1.5 minutes
        // there are at most two bursts of 45 seconds.
        for (var end = Session.Seconds + 60f * minutes; Session.Seconds < end; RegainControl())
        for (var pause = Session.Seconds + SecondsBetweenRecoveries; Session.Seconds < pause; )
            Act().Pass(random.NextSingle() * 0.8f);
        Session.Stepped -= CheckPlayer;
    }

    private T OneOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private Vector2 AnyPixel() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    /// <summary>
    /// The limits are cumulative: a roll of 45 to 61 releases a key, a 17 in 100 chance. Rolls from
    /// 91 up click a usable control, but two in three of them do nothing while the player is in
    /// control.
    /// </summary>
    private Pilot Act() =>
        random.Next(100) switch
        {
            < 45 => player.Hold(OneOf(HeldKeys)),
            < 62 => player.Release(OneOf(HeldKeys[3..])),
            < 66 => player.ReleaseKeys(),
            < 71 => player.Press(Key.E),
            < 84 => player.Press(OneOf(AnyKeys)),
            < 88 => player.Hold(OneOf([MouseButton.Left, MouseButton.Right]), random.Next(2) == 0),
            < 91 => player.Drag(AnyPixel(), AnyPixel()).Release(MouseButton.Left),
            _ when IsInControl && random.Next(3) > 0 => player,
            _ => Canvases.UsableControls().ToList() is { Count: > 0 } controls ? player.Click(OneOf(controls)) : player,
        };

    /// <summary>Whatever screen is up, a player who takes the obvious way on must get the controls back.</summary>
    private void RegainControl()
    {
        player.ReleaseKeys().StopAiming();
        player.Until(
            () => IsInControl,
            90f,
            "a way back to the controls",
            () =>
            {
                // Names with no button on screen drop out as nulls. When some are found, three
                // tries in four click one and the fourth presses Escape, so a button that leads
                // nowhere cannot hold the player for good.
                var buttons = WaysOn.Select(Canvases.FindButton).OfType<Button>().ToList();
                (
                    buttons.Count > 0 && random.Next(4) > 0 ? player.Click(OneOf(buttons)) : player.Press(Key.Escape)
                ).Pass(1.5f);
            }
        );
    }

    private void CheckPlayer()
    {
        // Outside the world the player is not asked for a position. A finite point high up passes
        // the first check instead.
        var position = IsInWorld ? player.Position : Vectors.Up * 1000f;
        player.Expect(
            float.IsFinite(position.LengthSquared())
                && (!IsInWorld || float.IsFinite(Config.MyCameraTransform.Position.LengthSquared())),
            "finite positions"
        );
        // The clock restarts whenever the player is not in play or is less than 4 m under the
        // terrain. With ground at 10, a height of 7 restarts it and a height of 5 lets it run, and
        // after 3 seconds of that the check below fails.
        if (
            !IsInWorld
            || !Config.IsReadyOrPlaying
            || position.Y > Terrain.HeightAt(position.X, position.Z) - DeepestMetres
        )
            _lastAboveGround = Session.Seconds;
        player.Expect(Session.Seconds - _lastAboveGround < LongestBuriedSeconds, "to stay above the ground");
    }
}
