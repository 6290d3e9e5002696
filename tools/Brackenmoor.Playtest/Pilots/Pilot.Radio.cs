namespace Brackenmoor.Playtest.Pilots;

// Taking calls from dispatch.
public sealed partial class Pilot
{
    private const int MostRequests = 200;

    /// <summary>Presses the radio until dispatch offers a call that suits, and waits for its buttons.</summary>
    public Pilot AskForCall(Func<OnePoliceMission, SceneObject, bool> suits)
    {
        var dispatch = Config.MyMissionPolice;
        for (var requests = 0; requests < MostRequests; requests++)
        {
            Until(() => !dispatch.MyRadio.AlreadyLaunchMission, 5f, "the radio to fall silent").Press(Key.Tab);
            if (dispatch is { CurrentMission: { } call, CurrentSpawn: { } spot } && suits(call, spot))
                return UntilShown(call.Titre911);
        }
        throw Failure("dispatch to offer a call that suits");
    }

    /// <summary>Accepts the call on offer, and watches its fly-by.</summary>
    public Pilot AcceptCall() =>
        Press(Key.Enter)
            .Expect(Config.MyMissionPolice.isPoliceUIMission, "the call to begin")
            .Pass(2.2f)
            .Shot("intro")
            .UntilInControl();
}
