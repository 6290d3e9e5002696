namespace Brackenmoor.Game.Missions.Driving;

/// <summary>Clear the streets of the storm's debris by driving through every heap against the clock.</summary>
public sealed class DemolitionCarObject : MissionScript
{
    public const string TooLateText = "You took too much time...";

    private const string msg0 = "There was a <color=lime>big storm</color> last night!";
    private const string msg1 = "<color=lime>Obstacles</color> litter the roads. <color=orange>Clear them!</color>";
    private const string msg2 = "Move the debris <color=orange>with your car</color>...";
    private const string msgOK = "Great, the road is <color=lime>cleared</color>!";
    private const float GoodNewsSeconds = 1f;

    private static readonly MissionWin Win = new(msgOK)
    {
        StaysInVehicle = true,
        StopsVehicle = true,
        IsSilent = true,
    };

    public int DestroyObjects { get; private set; }
    public IReadOnlyList<DemolitionCarObjectOne> AllDestroyObject { get; private set; } = [];

    /// <summary>The clock runs.</summary>
    public bool stepMission { get; private set; }

    public DemolitionCarObject() => TimeLeft = 90f;

    /// <summary>A heap has been rammed. Ramming the last wins.</summary>
    public void EventDestroyObject()
    {
        if (isFinnished)
            return;
        // Queued on the sound itself, so that the win's stop, which cancels the script's calls, leaves the last one.
        Maps.audioOK.PlayAfter(GoodNewsSeconds);
        Maps.myDestroyedObject.PlayImpactSound(1f);
        DestroyObjects++;
        ShowCleared();
        if (DestroyObjects >= AllDestroyObject.Count)
            MissionOK(Win);
        else
            Map.SetDesitination(FindClosestHeap());
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        AllDestroyObject = Owner.AllInChildren<DemolitionCarObjectOne>();
        foreach (var heap in AllDestroyObject)
            heap.SetEventDestroy += EventDestroyObject;
    }

    protected override void StartMission()
    {
        Map.SetDesitination(AllDestroyObject[0].Owner);
        ShowClock();
        Hud.CanvasLabel2.SetActive(true);
        ShowCleared();
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        yield return OpenIntro(msg0, seconds: 0f, thenWait: 4.5f);
        Say(msg1);
        yield return Wait.Seconds(2f);
        yield return FlyBy();
        stepMission = true;
        Say(msg2, 8f);
    }

    protected override void Check()
    {
        if (stepMission)
            RunClock(TooLateText);
    }

    private void ShowCleared() =>
        Hud.SetScore2(Tally("Road Cleared : <color=orange>", DestroyObjects, AllDestroyObject.Count));

    /// <summary>The nearest heap still standing, counted in blocks: the earlier in the list wins a tie.</summary>
    private SceneObject? FindClosestHeap()
    {
        var (nearest, best) = ((SceneObject?)null, float.MaxValue);
        foreach (var heap in AllDestroyObject)
        {
            var distance = Utils.DistanceFast(heap.Owner.Position, Config.MyCameraTransform.Position);
            if (!heap.isDead && distance < best)
                (nearest, best) = (heap.Owner, distance);
        }
        return nearest;
    }
}
