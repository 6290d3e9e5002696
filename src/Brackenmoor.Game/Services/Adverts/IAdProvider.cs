namespace Brackenmoor.Game.Services.Adverts;

/// <summary>A source of rewarded videos. It may call back on any thread.</summary>
public interface IAdProvider
{
    bool IsReachable { get; }

    /// <summary>Answers with the names of its networks, and a test of whether each is ready.</summary>
    void Initialise(
        bool isForChildren,
        IReadOnlyList<string> testDevices,
        Action<IReadOnlyList<(string Name, Func<bool> IsReady)>> onDone
    );

    void Load(string adUnitId, bool mayPersonalise, Action<IRewardedAd?, ServiceError?> onAnswer);

    void OpenInspector(Action<ServiceError?> onClosed);
}
