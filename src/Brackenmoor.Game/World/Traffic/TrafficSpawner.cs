namespace Brackenmoor.Game.World.Traffic;

/// <summary>
/// Keeps a number of cars or walkers about the player. The quality tier sets how many and how far. Agents come and go
/// at the edge of that range, or nearer where the camera cannot see them.
/// </summary>
public abstract class TrafficSpawner : Component
{
    private const float RoundSeconds = 0.3f;
    private const int TriesEachRound = 12;
    private const float RecallSlack = 1.1f;

    // Even unseen, nothing comes or goes nearer than this, where it could be heard or a turn of the head would show it.
    private const float PersonalMetres = 28f;

    // An agent that is leaving unseen is of more use somewhere else, once beyond this share of the range.
    private const float LeavingShare = 0.45f;
    private const float PatienceSeconds = 55f;
    private const float JumpMetres = 120f;
    private const float SightHeight = 2f;

    private static readonly Vector3 SightBox = new(6f, 3f, 6f);

    private readonly List<int> _inRange = [];
    private LaneSpot[] _spots = [];
    private Vector3? _lastCentre;

    /// <summary>The whole pool; those in use are active.</summary>
    public required IReadOnlyList<TrafficAgent> Agents { get; init; }

    public int MaxAgents { get; set; } = 10;

    /// <summary>The distance from the player within which the agents are kept.</summary>
    public float Distance { get; set; } = 170f;

    /// <summary>How far inside <see cref="Distance"/> new agents appear in view.</summary>
    public float SpawnOffset { get; set; } = 20f;

    /// <summary>The distance within which agents are simulated in full.</summary>
    public float NearRange { get; set; } = 20f;

    /// <summary>The character, or its vehicle.</summary>
    public static SceneObject Player => Config.MyCamera.target.IfPresent() ?? Config.MyCameraTransform;

    /// <summary>What the agents are kept under. Hiding it switches them off.</summary>
    protected abstract SceneObject Container { get; }

    /// <summary>The spots in range that it takes to support one agent, which keeps a lone road from being crowded.</summary>
    protected abstract int SpotsEach { get; }

    /// <summary>The least distance from a new agent to any other.</summary>
    protected abstract float Spacing { get; }

    protected abstract LaneSpot[] SpotsOf(TrafficManager manager);

    protected override void OnCreated()
    {
        _spots = SpotsOf(Stage.All<TrafficManager>()[0]);
        _inRange.Capacity = _spots.Length;
        foreach (var agent in Agents)
            Container.AddChild(agent.Owner.Hidden());
        Every(RoundSeconds, RoundSeconds, TakeRound);
    }

    // At once: cars that came back where they had been would have lost their turns at the junctions.
    protected override void OnDisabled() => RecallAll();

    private static bool IsSeen(Vector3 foot)
    {
        // There is no main camera while the player looks through a mission's own.
        var head = foot + Vectors.Up * SightHeight;
        return Camera.Main is { } camera
            && camera.Sees(new(head - SightBox, head + SightBox), Layers.LooseProp)
            && !Casts.Line(camera.Owner.Position, head, out _, Layers.SolidWorldMask);
    }

    private void TakeRound()
    {
        if (!IsLive || !Container.IsActive)
        {
            RecallAll();
            return;
        }
        var centre = Player.Position;
        var isFresh = _lastCentre is not { } last || last.FlatDistanceTo(centre) > JumpMetres;
        _lastCentre = centre;

        var count = 0;
        for (var i = 0; i < Agents.Count; i++)
        {
            var agent = Agents[i];
            if (agent.Owner.IsActiveSelf && !agent.IsKept && IsSpent(agent, centre, count >= MaxAgents))
                agent.Owner.SetActive(false);
            count += agent.Owner.IsActiveSelf ? 1 : 0;
        }
        if (count < MaxAgents)
            Refill(centre, count, isFresh);
    }

    private void RecallAll()
    {
        _lastCentre = null;
        for (var i = 0; i < Agents.Count; i++)
            if (Agents[i].Exists() && !Agents[i].IsKept)
                Agents[i].Owner.SetActive(false);
    }

    private bool IsSpent(TrafficAgent agent, Vector3 centre, bool isSurplus)
    {
        var away = (agent.Owner.Position - centre).Flat();
        var metres = away.Length();
        if (metres > Distance * RecallSlack)
            return true;
        var isLeaving = metres > Distance * LeavingShare && Vector3.Dot(away, agent.Owner.Forward) > 0f;
        return (isSurplus || isLeaving || agent.StillSeconds > PatienceSeconds)
            && metres > PersonalMetres
            && !IsSeen(agent.Owner.Position);
    }

    /// <summary>Adds one agent, or all that are missing when the player has only just arrived.</summary>
    private void Refill(Vector3 centre, int count, bool isFresh)
    {
        _inRange.Clear();
        for (var i = 0; i < _spots.Length; i++)
            if ((_spots[i].Position - centre).Xz().LengthSquared() < Distance * Distance)
                _inRange.Add(i);

        var missing = Math.Min(MaxAgents, _inRange.Count / SpotsEach) - count;
        for (var i = isFresh ? missing : Math.Min(missing, 1); i > 0; i--)
            if (ChooseSpot(centre, isFresh) is { } spot)
                ChooseIdle()?.Enter(spot, this);
    }

    /// <summary>Of a few random spots, the one that leads nearest to what the camera is looking at.</summary>
    private LaneSpot? ChooseSpot(Vector3 centre, bool mayBeSeen)
    {
        var focus = centre + Config.MyCameraTransform.Forward.Flat() * (Distance * LeavingShare);
        var (best, bestMetres) = ((LaneSpot?)null, float.MaxValue);
        for (var i = 0; i < TriesEachRound; i++)
        {
            var spot = _spots[Rng.Shared.Pick(_inRange)];
            var toPlayer = (centre - spot.Position).Flat();
            var (metres, fromFocus) = (toPlayer.Length(), spot.Position.FlatDistanceTo(focus));
            if (fromFocus >= bestMetres || metres < PersonalMetres || Vector3.Dot(toPlayer, spot.Direction) < 0f)
                continue;
            if (IsFree(spot) && (mayBeSeen || metres > Distance - SpawnOffset || !IsSeen(spot.Position)))
                (best, bestMetres) = (spot, fromFocus);
        }
        return best;
    }

    private bool IsFree(LaneSpot spot)
    {
        for (var i = 0; i < Agents.Count; i++)
            if (Agents[i].Owner.IsActiveSelf && Agents[i].Owner.Position.DistanceTo(spot.Position) < Spacing)
                return false;
        return Lookout.IsEmpty(spot.Position, Spacing / 2f);
    }

    private TrafficAgent? ChooseIdle()
    {
        var first = Rng.Shared.Range(0, Agents.Count);
        for (var i = 0; i < Agents.Count; i++)
            if (Agents[(first + i) % Agents.Count] is { Owner.IsActiveSelf: false } idle)
                return idle;
        return null;
    }
}
