/*
 * Loses two calls in one run, accepting whichever is offered, since neither is played through.
 * Both end in ExpectLost, which checks the reason shown and clicks Continue. The second part
 * depends on the first: Continue must leave the player on foot on the jetty, from where holding
 * forward leads into the sea.
 */
namespace Brackenmoor.Playtest.Scenarios.Radio;

/// <summary>
/// A call taken in a boat and given up by getting out afloat, which ends it on the lost screen before the firefighter
/// is put on the jetty; then a call lost by walking off the jetty into the sea.
/// </summary>
public sealed class RadioAfloatScenario : WorldScenario
{
    private const float OffShoreMetres = 40f;
    private const string GivenUp = "You have decided to Respawn";
    private const string Drowned = "You have drowned";

    private static readonly Mooring Jetty = Berths.BeachJetty;
    private static PoliceMissionManager Dispatcher => Config.MyMissionPolice;

    protected override int MissionsWon => 1;
    protected override Place? StartPlace => Jetty.Head.Offset(0f, -24f);

    /// <summary>
    /// Distance along the ground would also accept a player in the water beside the jetty, so the
    /// height must be above zero too.
    /// </summary>
    private static bool IsOnJetty(Pilot player) =>
        player.Position.FlatDistanceTo(Jetty.Head.Position) < Mooring.Length && player.Position.Y > 0f;

    protected override void Play(Pilot player)
    {
        player.Pass(1f).GetIn(player.NearestSpawn<BoatSpawnOne>());
        player.AskForCall((_, _) => true).AcceptCall();
        // The goal is 80 metres beyond the jetty's head, but the trip ends once the boat is more
        // than 40 away, so that the player gets out over water.
        player
            .Sail()
            .To(
                Jetty.Head.Offset(0f, 80f).Position,
                () => player.Position.FlatDistanceTo(Jetty.Head.Position) > OffShoreMetres
            );
        player.Sail().Stop();
        player.Until(() => Config.MyManageDialog.GetOutCar.IsActive, 20f, "the get-out button").Press(Key.E);
        ExpectLost(player, GivenUp);
        player
            .Until(() => Config.IsOnFoot && IsOnJetty(player), 5f, "to be put on the jetty")
            .UntilInControl()
            .Shot("on-the-jetty");

        player.AskForCall((_, _) => true).AcceptCall();
        // Death is awaited here with 20 seconds of patience, because ExpectLost allows only 2 for
        // the lost screen to follow.
        player
            .Face(Jetty.Head.Offset(0f, 12f).Position)
            .Hold(Key.W)
            .Until(() => Config.MyCharacter.Status == Character.StatusEnum.Dead, 20f, "the sea to drown");
        ExpectLost(player, Drowned);
    }

    /// <summary>
    /// The phase and the button are awaited separately, as the screen may be up before its button
    /// can be used. While no button is found, the pattern is simply false and the wait goes on.
    /// </summary>
    private static void ExpectLost(Pilot player, string reason) =>
        player
            .ReleaseKeys()
            .Until(() => Config.Step == GamePhase.Lost, 2f, "the lost screen")
            .Expect(Dispatcher.CurrentMission is null, "the call to be over")
            .Until(() => Canvases.FindButton("Continue") is { IsUsable: true }, 10f, "the lost screen's buttons")
            .Expect(Pilot.Sees(reason), $"'{reason}' on the lost screen")
            .Shot("lost")
            .Click("Continue");
}
