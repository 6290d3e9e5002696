namespace Brackenmoor.Game.World.Survivors;

/// <summary>A figure of the rescue missions. A survivor waves until found, then follows the player to safety.</summary>
public sealed partial class NPC : Component
{
    private const float GatherMetres = 2.5f;

    private readonly FireContact _fire = new();
    private bool _isFollowingPlayer;

    /// <summary>Shown above a survivor who is following the player.</summary>
    public required SceneObject FollowingMarker { get; init; }

    /// <summary>The portrait in the bar of followers.</summary>
    public required Sprite MyFollowerSprite { get; init; }

    /// <summary>The zone in which a boat picks up a swimmer.</summary>
    public SceneObject? SwimFindObj { get; init; }

    public bool isSurvivor { get; set; }
    public SceneObject? SafeZoneTransform { get; set; }

    /// <summary>A squared distance. A swimmer counts as being at 0, so needs a negative one.</summary>
    public float SurvivorSafeZoneTriggerDistance { get; set; }

    /// <summary>A squared distance.</summary>
    public float SurvivorFoundDistance { get; set; }

    /// <summary>Once in the safe zone, walk on to the player's truck before counting as saved.</summary>
    public bool isEnterTruckAfterSaved { get; set; }

    /// <summary>A squared distance.</summary>
    public float truckWalkDisappearDistance { get; set; } = 30f;

    public bool isSurvivorFound { get; private set; }
    public bool isSurvivorSaved { get; private set; }
    public bool isWalkingToTruck { get; private set; }

    public bool isSitting { get; private set; }
    public bool isInWater { get; set; }
    public bool isInjured { get; set; }
    public bool isDied { get; set; }

    public float MaxHitpoints { get; init; } = 100f;
    public float Hitpoints { get; private set; }
    public bool isTouchingFire => _fire.IsTouching;

    public void SetFollowTarget(SceneObject? target, bool sendSprite)
    {
        FollowTarget = target;
        if (sendSprite)
            GameManager_QRB.Instance.FollowersUIManager(MyFollowerSprite, target is not null);
    }

    public void SetStatus(string keyword) => isInjured |= keyword == "injured";

    public void TakeDamage(float amount) => Hitpoints = MathF.Max(0f, Hitpoints - amount);

    /// <summary>Saves a swimmer into a boat's seat. With no seat to show him in, he goes below.</summary>
    public void TakeAboard(SceneObject? seat)
    {
        Save();
        if (seat is null)
            Owner.SetActive(false);
        else
            SeatManager(isSeated: true, seat, isParented: true, isEnableNavOnUnseat: true);
    }

    public void ResetThis()
    {
        isInjured = isWalkingToTruck = isSurvivorFound = isDied = false;
        Hitpoints = MaxHitpoints;
        StopFollowing();
        SetLookTarget(null);
        TriggerAnimation(AnimStateName_Idle);
    }

    protected override void OnCreated() => Hitpoints = MaxHitpoints;

    protected override void OnStarted() => PrepareToMove();

    protected override void OnFrame()
    {
        ChooseAnimation();
        if (isSurvivor && !isSurvivorSaved)
            SeekSafety();
        if (isDied || Config.Step == GamePhase.Lost || !IsLive)
            return;
        Move();
        if (_fire.IsHitDue(Clock.Delta))
            TakeDamage(Config.FireDamageToNPC);
    }

    protected override void OnTriggerEntered(Collider other) => _fire.Touch(other);

    protected override void OnTriggerExited(Collider other) => _fire.Leave(other);

    private void SeekSafety()
    {
        if (Config.MyCharacter.IfPresent()?.Owner is { } player)
            Notice(player);
        if (!isWalkingToTruck && !IsInSafeZone())
            return;

        // With no truck to board there is nothing left to wait for.
        if (!isEnterTruckAfterSaved || Config.MyControl.MyCar.IfPresent()?.Owner is not { } truck)
        {
            Save();
            SetLookTarget(null);
            GatherBeyond(Config.MyCharacter.IfPresent()?.Owner);
            return;
        }
        if (!isWalkingToTruck)
        {
            isWalkingToTruck = true;
            SetFollowTarget(truck, sendSprite: false);
            SetLookTarget(truck);
        }
        if (SquaredDistanceTo(truck.Position) < truckWalkDisappearDistance)
        {
            Save();
            Owner.SetActive(false);
        }
    }

    private void Notice(SceneObject player)
    {
        if (!isSurvivorFound)
        {
            isSurvivorFound = SquaredDistanceTo(player.Position) <= SurvivorFoundDistance;
        }
        else if (!_isFollowingPlayer && !isWalkingToTruck)
        {
            _isFollowingPlayer = true;
            SetFollowTarget(player, sendSprite: true);
            SetLookTarget(player);
            FollowingMarker.SetActive(true);
        }
    }

    // A follower comes in on the player's heels, where the camera is: he walks on the way he was going, past the
    // player, and waits in view on the far side of the zone.
    private void GatherBeyond(SceneObject? player)
    {
        if (isInWater || !SafeZoneTransform.Exists())
            return;
        var zone = SafeZoneTransform.Position;
        var onward = ((player?.Position ?? zone) - Owner.Position).Flat();
        if (onward.LengthSquared() < 0.01f)
            onward = (zone - Owner.Position).Flat();
        // He halts short of where he walks to, by as much as when he follows.
        var reach = GatherMetres + MathF.Sqrt(MoveTargetEndDistance + StandingSlack) + HangBack;
        MoveVector = onward.LengthSquared() < 0.01f ? zone : zone + Vector3.Normalize(onward) * reach;
    }

    // The position is still zero on the first frame, before the mission has had time to place the figure.
    private bool IsInSafeZone() =>
        _position != Vector3.Zero
        && (
            isInWater ? 0f
            : SafeZoneTransform.Exists() ? SquaredDistanceTo(SafeZoneTransform.Position)
            : float.PositiveInfinity
        ) <= SurvivorSafeZoneTriggerDistance;

    private void Save()
    {
        GameManager_QRB.Instance.SurvivorSaved();
        (isSurvivorSaved, isWalkingToTruck) = (true, false);
        StopFollowing();
    }

    private void StopFollowing()
    {
        SetFollowTarget(null, sendSprite: true);
        _isFollowingPlayer = false;
        FollowingMarker.SetActive(false);
    }

    private float SquaredDistanceTo(Vector3 point) => Vector3.DistanceSquared(Owner.Position, point);
}
