namespace Brackenmoor.Game.Missions.Firefighting;

/// <summary>A mission with fires to put out on foot, and perhaps survivors to bring to a safe zone.</summary>
public abstract class FireMission : MissionScript
{
    private const float NewsSeconds = 4f;

    private int _remainingFireAreas;
    private int _remainingSurvivors;

    public required IReadOnlyList<FireArea> MyFireAreas { get; init; }

    /// <summary>Its children mark where the survivors wait, and are named after their resources.</summary>
    public SceneObject? MySurvivorsTransforms { get; init; }

    public SceneObject? SafeZoneTransform { get; init; }
    public bool isSurvivorEnterTruckAfterSaved { get; init; }
    public IReadOnlyList<NPC> MySurvivors { get; private set; } = [];

    /// <summary>The nearest burning fire or waiting survivor.</summary>
    public SceneObject? closestNextTarget { get; private set; }

    protected static bool IsAllDone => GMAN is { remainingFireAreas: <= 0, remainingSurvivors: <= 0 };

    // Each score line's text up to its first figure.
    protected virtual string FirstSurvivorLine => "Saved Survivors:\n<color=orange>";
    protected virtual string SurvivorLine => "Rescued Survivors:\n<color=orange>";

    protected virtual string FiresOutMessage =>
        "All fires are extinguished, <color=lime>rescue remaining survivors.</color>";

    /// <summary>Creates the survivors, and hands them and the fires to the rescue state.</summary>
    protected void RegisterGroups()
    {
        GMAN.FireAreaGroupReceiver(MyFireAreas);
        _remainingFireAreas = MyFireAreas.Count;
        if (MySurvivorsTransforms is null || SafeZoneTransform is null)
            return;

        MySurvivors = GMAN.CreateSurvivors(MySurvivorsTransforms, SafeZoneTransform);
        foreach (var survivor in MySurvivors)
            (survivor.isInjured, survivor.isEnterTruckAfterSaved) = (true, isSurvivorEnterTruckAfterSaved);
        GMAN.SetActiveMissionSafeZone(SafeZoneTransform);
        _remainingSurvivors = MySurvivors.Count;
        Hud.CanvasLabel2.SetActive(true);
        Hud.SetScore2(Tally(FirstSurvivorLine, 0, MySurvivors.Count));
    }

    protected virtual void AnnounceFires(int left) =>
        Say($"Fire extinguished! <color=lime>{left}</color> more to go", NewsSeconds);

    protected static void Praise(string news) => Hud.SetInstruction($"<color=lime>Great</color>, {news}", 6f, 0.5f);

    /// <summary>Lends the player the tools that the mission cannot be done without, until it ends.</summary>
    protected static void Issue(IEnumerable<Config.WeaponEnum> tools) =>
        Config.MyGunsManager.SwapCurrentEquipment([.. tools]);

    protected override void OnStopped() => Config.MyGunsManager.SwapCurrentEquipment(null);

    protected virtual string FireLine(int burning, int total) =>
        Tally("Fires Remaining: <color=orange>", burning, total);

    protected void ShowFireLine() => Hud.SetScore(FireLine(_remainingFireAreas, MyFireAreas.Count));

    /// <summary>One frame of a fight whose end is the end of the mission.</summary>
    protected void FightToWin(MissionWin win)
    {
        FollowFight();
        if (IsAllDone)
            MissionOK(win);
    }

    /// <summary>One frame of the fight: announces what has been achieved, and points the map at what is next.</summary>
    protected void FollowFight()
    {
        var (fires, survivors) = (GMAN.remainingFireAreas, Math.Max(0, GMAN.remainingSurvivors));
        if (fires != _remainingFireAreas)
        {
            _remainingFireAreas = fires;
            if (fires > 0)
                AnnounceFires(fires);
            else if (survivors > 0)
                Say(FiresOutMessage, NewsSeconds);
            ShowFireLine();
        }
        if (survivors != _remainingSurvivors)
        {
            _remainingSurvivors = survivors;
            if (survivors > 0)
                Say($"Survivor rescued! <color=lime>{survivors}</color> more to go", NewsSeconds);
            else if (fires > 0)
                Say("All survivors are rescued, <color=lime>extinguish remaining fire.</color>", NewsSeconds);
            Hud.SetScore2(Tally(SurvivorLine, MySurvivors.Count - survivors, MySurvivors.Count));
        }
        SetTargetClosestFireOrSurvivor();
    }

    /// <summary>The truck has reached the fire: it is halted, and its marker goes.</summary>
    protected static void Arrive(SceneObject beacon)
    {
        Controls.HideTuto();
        Maps.audioOK.Play();
        beacon.SetActive(false);
        Car?.StopAll();
    }

    // The groups must not outlive their mission, or the next one without survivors would wait for these.
    protected override void OnDestroyed()
    {
        if (!GMAN.Exists() || GMAN.activeFireAreas != MyFireAreas)
            return;
        GMAN.FireAreaGroupReceiver(null);
        GMAN.SurvivorGroupReceiver(null);
    }

    private void SetTargetClosestFireOrSurvivor()
    {
        var target = RescueTargets.Nearest(Config.MyCameraTransform.Position, MyFireAreas, MySurvivors);
        if (target != closestNextTarget && target is not null)
            Map.SetDesitination(target);
        closestNextTarget = target;
    }
}
