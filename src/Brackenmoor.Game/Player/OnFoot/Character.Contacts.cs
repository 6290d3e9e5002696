namespace Brackenmoor.Game.Player.OnFoot;

// Landing, fire, and the ways to die.
public sealed partial class Character
{
    private const float LongestSurvivedFallSeconds = 2f;

    // Rising faster than this, the body is leaving the floor that it still touches.
    private const float TakeOffSpeed = 5f;

    private readonly FireContact _fire = new();

    public required Template heliSplash { get; init; }
    public float LimitSpeedToFallDeath { get; init; } = -13f;

    public bool isTouchingFire => _fire.IsTouching;

    /// <summary>The fire's damage zone that was entered last, of those now touched.</summary>
    public SceneObject? FireAreaTouchedObj => _fire.LatestZone;

    public void ResetTouchedFire() => _fire.Clear();

    /// <summary>Dies. A story mission watches the status and fails itself; otherwise the loss is reported here.</summary>
    public void InputKill(float force)
    {
        myOmbre.Owner.SetActive(false);
        SetStatus(StatusEnum.Dead, modifyWeapState: true);
        ragdoll.EnableRagdoll(force);
        Config.MyHealth.ForceKill();
        if (!Config.MyAirplaneMaps.CurrentMission.Exists())
            Config.myMissionManager.LostMission();
    }

    protected override void OnContactBegan(in Contact contact)
    {
        if (Status == StatusEnum.Dead)
            return;
        if (contact.Other.Owner.Layer == Layers.Water)
            FailedWater();
        else if (contact.OtherObject.Tag == Tags.Train || contact.Other.Owner.Tag == Tags.Train)
            DieOf("You have take a train...");
        else if (Status is StatusEnum.Fall or StatusEnum.Jumping or StatusEnum.FallLight)
            ComeDown();
        else if (Status == StatusEnum.Paraglider && Utils.isHorizontale(contact.Normal))
            ComeDown();
    }

    // Whoever first met a steep face slides down it to the floor within the same contact, and lands there.
    protected override void OnContactStayed(in Contact contact)
    {
        var isReadyToLand = Status switch
        {
            StatusEnum.FallLight or StatusEnum.Paraglider => true,
            StatusEnum.Fall => body.Velocity.Y < TakeOffSpeed,
            StatusEnum.Jumping => Clock.Time - TimeJumping > SettleSeconds,
            _ => false,
        };

        // Pressed into a corner, the contact's deepest point is on the wall, so the floor is felt for as well.
        if (isReadyToLand && (Utils.isHorizontale(contact.Normal) || FindFloor(out _, out var gap) && gap == 0f))
            ComeDown();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (Status != StatusEnum.Dead && other.Owner.Layer == Layers.Water)
            FailedWater();
        else
            _fire.Touch(other);
    }

    protected override void OnTriggerStayed(Collider other) => _fire.Touch(other);

    protected override void OnTriggerExited(Collider other) => _fire.Leave(other);

    private void ComeDown()
    {
        var isTooHard = SpeedAltitude < LimitSpeedToFallDeath || Clock.Time - TimeFalling > LongestSurvivedFallSeconds;
        if (Status == StatusEnum.Fall && isTooHard)
        {
            DieOf("You have fallen...");
            return;
        }
        animator.SetTrigger("GetGround");
        SetStatus(StatusEnum.Ground, modifyWeapState: true);
        myJumpAudio.PlayJumpEnd();
    }

    private void FailedWater()
    {
        if (Config.Step == GamePhase.Lost)
            return;
        Stage.Spawn(heliSplash(), Owner.Position, Quaternion.Identity);
        DieOf("You have drowned");
        Config.myMissionManager.LostMission();
    }

    private void DieOf(string reason)
    {
        Config.MyAirplaneMaps.LostExplication = reason;
        InputKill(0f);
    }
}
