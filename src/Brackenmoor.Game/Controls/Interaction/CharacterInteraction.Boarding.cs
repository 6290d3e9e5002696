namespace Brackenmoor.Game.Controls.Interaction;

// Walking up to a vehicle, sitting down in it and climbing out again.
public sealed partial class CharacterInteraction
{
    // How quickly the character turns towards the next point of its walk, in fractions a second.
    private const float ApproachTurnRate = 2f;
    private const float CornerTurnRate = 4f;

    // The seat is taken when the door is open, and left when it is open again.
    private const float SeatDelaySeconds = 0.8f;
    private const float ExitDelaySeconds = 1f;
    private const float ExitSeconds = 1f;

    // A walk-up that gains no ground for this long is blocked, and ends as if the player had called it off.
    private const float StalledSeconds = 2f;
    private const float GainMetres = 0.05f;

    private float _nearest;
    private float _lastGain;

    /// <summary>The seconds that the character takes to slide into a car's seat.</summary>
    public float characterLerpTime { get; init; } = 0.5f;

    /// <summary>The object that has taken control.</summary>
    public InteractiveObject? currentInterruptable { get; private set; }

    /// <summary>The turn rate of the walk-up; 0 faces the target at once.</summary>
    public float haveToSmoothRotate { get; private set; }

    private SceneObject Model => character.animator.Owner;

    public void StartGoToInteraction()
    {
        if (!currentInteractiveObject.Exists() || state != State.Move)
            return;
        character.InputCanControl(false);
        if (isSmallTriggerReached)
        {
            ReachInteraction();
            return;
        }

        state = State.WalkToInteraction;
        if (currentInteractiveObject is InteractionCar car)
        {
            var (point, facesAtOnce) = car.FirstStepFrom(Owner.Position);
            HeadFor(point, facesAtOnce ? 0f : haveToSmoothRotate);
        }
        else
        {
            HeadFor(currentInteractiveObject.interactionStartCollider, ApproachTurnRate);
        }
        SetVehiclesSolid(false);
    }

    /// <summary>Puts the character straight into an object.</summary>
    public void ForceCharPos(InteractiveObject interactive)
    {
        currentInteractiveObject = interactive;
        character.InputCanControl(false);
        if (interactive is InteractionCar)
            character.SetPosition(interactive.interactionStartCollider.Owner);
        ReachInteraction();
    }

    /// <summary>Passes control to the object. For a car, the get-in animation calls this.</summary>
    public void StartInteraction()
    {
        if (state != State.ReachInteraction)
            return;
        currentInterruptable = currentInteractiveObject;
        state = State.ContinuouslyInteract;
        currentInterruptable?.StartInteraction(character);
    }

    /// <summary>Cancels the walk-up, or gets out.</summary>
    public void InterruptInteraction()
    {
        isSmallTriggerReached = false;
        if (state == State.WalkToInteraction)
            InterruptGoToInteraction();
        else if (state == State.ContinuouslyInteract && currentInterruptable is { } vehicle)
            GetOutOf(vehicle);
    }

    /// <summary>Gives control back to the character. For a car, the get-out animation calls this.</summary>
    public void RetrieveControlToCharacter()
    {
        if (state is not (State.InterruptInteraction or State.Interact))
            return;
        StopRoutines();
        var exit = currentInteractiveObject is InteractionCar ? null : currentInteractiveObject?.FinalOutPos;
        StandFree(exit ?? Model);
    }

    public void PlayInteractionAudio() => currentInteractiveObject?.PlayInteractionAudio(character);

    private void HeadFor(Collider point, float turnRate)
    {
        character.moveTarget = point.Owner.Position;
        haveToSmoothRotate = turnRate;
        (_nearest, _lastGain) = (float.PositiveInfinity, Clock.Time);
    }

    private void GiveUpIfStalled()
    {
        var distance = Vector3.Distance(Owner.Position.Flat(), character.moveTarget.Flat());
        if (distance < _nearest - GainMetres)
            (_nearest, _lastGain) = (distance, Clock.Time);
        else if (Clock.Time - _lastGain > StalledSeconds)
            Config.MyManageDialog.OnClickGetOutCar();
    }

    private void PassWalkPoint(Collider point)
    {
        if (point == currentInteractiveObject?.interactionStartCollider)
            ReachInteraction();
        else if (currentInteractiveObject is InteractionCar car && car.IsCheckPoint(point))
            HeadFor(point.Owner.Get<InterractiveCheck>()!.nextCheck, CornerTurnRate);
    }

    private void ReachInteraction()
    {
        state = State.ReachInteraction;
        if (currentInteractiveObject is { } reached)
        {
            SetBodyFree(false);
            character.animator.SetTrigger(reached.animatorTriggerStart);
            if (reached is InteractionCar car)
                ClimbInto(car);
            else
                SitDownIn(reached);
            reached.ReachInteraction(character);
        }
        character.StopCharacter();
    }

    private void SitDownIn(InteractiveObject craft)
    {
        PlaceAt(craft.FinalSitPos.Position, craft.FinalSitPos.Rotation);
        StartInteraction();
    }

    private void ClimbInto(InteractionCar car)
    {
        var point = car.interactionStartCollider.Owner;
        if (car.SitPosFinalPos is { } seat)
            point.LocalPosition = seat.LocalPosition;
        Owner.SetPose(point.Position, point.Rotation);

        var lift = Vectors.Up * car.SteerAltitude;
        Run(Blend(0f, characterLerpTime, share => TurnModel(point, share)));
        Run(Blend(SeatDelaySeconds, characterLerpTime, share => MoveModel(point.Position + lift, share)));
    }

    private void GetOutOf(InteractiveObject vehicle)
    {
        ResetInterraction();
        vehicle.InterruptInteraction(character);
        if (vehicle is not InteractionCar)
        {
            RetrieveControlToCharacter();
        }
        else if (vehicle.FinalOutPos is { } exit)
        {
            Run(Blend(ExitDelaySeconds, ExitSeconds, share => TurnModel(exit, share)));
            Run(Blend(ExitDelaySeconds, ExitSeconds, share => MoveModel(exit.Position, share)));
        }
    }

    private void InterruptGoToInteraction()
    {
        character.StopCharacter();
        StandFree(Model);
    }

    private void StandFree(SceneObject place)
    {
        var (position, rotation) = (place.Position, place.Rotation);
        state = State.Move;
        SetVehiclesSolid(true);
        character.InputCanControl(true);
        SetBodyFree(true);

        var root = character.originalParent;
        root.SetParent(null);
        root.SetPose(Vector3.Zero, Quaternion.Identity);
        PlaceAt(position, rotation);
        character.goalHorizontalForward = character.horizontalForward = Utils.ProjectXZ(Model.Forward);
    }

    private void PlaceAt(Vector3 position, Quaternion rotation)
    {
        Model.SetPose(position, rotation);
        Owner.SetPose(position, rotation);
    }

    private void SetBodyFree(bool yes)
    {
        character.followPhysics = yes;
        character.body.IsKinematic = !yes;
        Owner.Get<Collider>()!.IsTrigger = !yes;
    }

    private void TurnModel(SceneObject goal, float share) =>
        Model.Rotation = Quaternion.Slerp(Model.Rotation, goal.Rotation, share);

    private void MoveModel(Vector3 goal, float share) => Model.Position = Vector3.Lerp(Model.Position, goal, share);

    /// <summary>Calls <paramref name="move"/> each frame with the share of the remaining way to cover, easing out.</summary>
    private static IEnumerator<Wait> Blend(float delay, float seconds, Action<float> move)
    {
        if (delay > 0f)
            yield return Wait.Seconds(delay);
        var remaining = 1f;
        for (var progress = 0f; progress < 1f; )
        {
            progress = MathF.Min(progress + Clock.Delta / seconds, 1f);
            var next = MathF.Pow(1f - progress, 3f);
            move(1f - next / remaining);
            remaining = next;
            yield return Wait.Frame;
        }
    }
}
