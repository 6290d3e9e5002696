namespace Brackenmoor.Game.Controls.Interaction.Points;

/// <summary>The way into a car: round its corners to the driver's door, then in by the get-in animation.</summary>
public sealed class InteractionCar : InteractiveObject
{
    // Metres ahead of the back-left point, beyond which the character counts as being alongside the car.
    private const float AlongsideLeft = 1.5f;
    private const float AlongsideRight = 2f;

    // The check points round the car: front or back, left or right, and c for a corner.
    public required Collider checkColliderFL { get; init; }
    public required Collider checkColliderFLc { get; init; }
    public required Collider checkColliderFR { get; init; }
    public required Collider checkColliderFRc { get; init; }
    public required Collider checkColliderBL { get; init; }
    public required Collider checkColliderBLc { get; init; }
    public required Collider checkColliderBR { get; init; }

    /// <summary>How far above the interaction point the character is seated.</summary>
    public float SteerAltitude { get; init; }

    /// <summary>Plays the driver's door's "DoorIn" and "DoorOut".</summary>
    public Animator? frontLeftDoor { get; init; }

    public bool IsCheckPoint(Collider point) =>
        point == checkColliderFL
        || point == checkColliderFLc
        || point == checkColliderFR
        || point == checkColliderFRc
        || point == checkColliderBL
        || point == checkColliderBLc
        || point == checkColliderBR;

    /// <summary>The first point of the walk to the door, and whether to face it at once.</summary>
    public (Collider Point, bool FacesAtOnce) FirstStepFrom(Vector3 position)
    {
        float DistanceTo(Collider point) => Vector3.Distance(position, point.Owner.Position);

        Collider[] candidates =
        [
            interactionStartCollider,
            checkColliderFL,
            checkColliderFR,
            checkColliderFRc,
            checkColliderBL,
            checkColliderBR,
        ];
        var nearest = candidates.MinBy(DistanceTo)!;
        var isOnLeft = DistanceTo(checkColliderBL) < DistanceTo(checkColliderBR);
        var ahead = checkColliderBL.Owner.PointToLocal(position).Z;
        if (nearest == checkColliderFRc && isOnLeft)
            return (checkColliderFL, true);
        if (nearest == checkColliderBL && !(isOnLeft && ahead <= AlongsideLeft))
            return (checkColliderFL, true);
        if (nearest == checkColliderBR && ahead <= AlongsideRight)
            return (checkColliderBL, false);
        return (nearest, nearest == interactionStartCollider);
    }

    public override void ReachInteraction(Character character)
    {
        SwingDoor("DoorIn");
        character.originalParent.SetParent(SitPosFinalPos ?? Owner);
    }

    public override void StartInteraction(Character character) =>
        Config.MyControl.ChangeControl(Config.PlayerControlEnum.Car, init: false, thisVehicle);

    public override void InterruptInteraction(Character character)
    {
        if (Config.Step == GamePhase.Lost)
            return;
        SwingDoor("DoorOut");
        LetOut(character);
        interactionStartCollider.Owner.LocalPosition = sitPosDefaultLocalPos;
    }

    private void SwingDoor(string clip)
    {
        if (frontLeftDoor.Exists() && thisVehicle is CarPhysics car && !car.isDoorLeftDestroyed())
            frontLeftDoor.Play(clip);
    }
}
