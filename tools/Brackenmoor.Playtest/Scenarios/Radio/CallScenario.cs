namespace Brackenmoor.Playtest.Scenarios.Radio;

/// <summary>One radio call: asked for, accepted, travelled to, won, and checked to have paid and tidied up.</summary>
public abstract class CallScenario : WorldScenario
{
    protected static PoliceMissionManager Dispatcher => Config.MyMissionPolice;
    protected override int MissionsWon => 1;

    /// <summary>Gets into whatever the call is taken in.</summary>
    protected abstract void Prepare(Pilot player);

    protected abstract bool Suits(OnePoliceMission call, SceneObject spot);

    /// <summary>Plays from the end of the fly-by until the work is done.</summary>
    protected abstract void Win(Pilot player);

    protected virtual void Afterwards(Pilot player) { }

    /// <summary>
    /// Ways to die during a call, each in a call of its own before the one that is won. Each gives the reason that the
    /// lost screen must show.
    /// </summary>
    protected virtual IReadOnlyList<Func<Pilot, string>> Deaths => [];

    protected sealed override void Play(Pilot player)
    {
        Prepare(player);
        player.AskForCall(Suits).Pass(7.5f).Shot("offer").AcceptCall();
        foreach (var die in Deaths)
        {
            var reason = die(player);
            player
                .ReleaseKeys()
                .Until(() => Config.Step == GamePhase.Lost, 10f, "the lost screen")
                .Until(() => Canvases.FindButton("Continue") is { IsUsable: true }, 10f, "the lost screen's buttons")
                .Expect(Pilot.Sees(reason), $"'{reason}' on the lost screen, not '{LostText}'")
                .Expect(Dispatcher.CurrentMission is null, "the call to be over")
                .Shot("died")
                .Click("Continue")
                .UntilInControl();
            Prepare(player);
            player.AskForCall(Suits).AcceptCall();
        }
        var (call, scene, coins) = (Dispatcher.CurrentMission!, Dispatcher.CurrentMissionPrefab!, Config.COINS);
        Win(player);
        player
            .ReleaseKeys()
            .Until(() => Dispatcher.CurrentMission is null, 10f, "a result")
            .Expect(Config.Step == GamePhase.Won, $"a win, not '{Config.MyAirplaneMaps.LostExplication}'")
            .LeaveWinScreen()
            .Expect(Config.COINS >= coins + call.CashPrice, "the reward")
            .Until(() => !scene.Exists(), 10f, "the scene to be cleared away")
            .Expect(Config.MyManageDialog.myMap.Owner.IsActive, "the minimap to be back");
        Afterwards(player);
    }

    private static string LostText => Config.MyManageDialog.myLostGui.txtExplication.Text;

    protected static void ExpectTimeToSpare(Pilot player, RadioCallKind kind) =>
        player.Expect(kind.mytime >= 15f, $"a quarter of a minute to spare, not {kind.mytime:0} s");
}
