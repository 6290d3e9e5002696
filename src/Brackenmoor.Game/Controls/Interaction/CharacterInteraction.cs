namespace Brackenmoor.Game.Controls.Interaction;

/// <summary>Keeps track of what the character stands at, and takes it into and out of vehicles.</summary>
public sealed partial class CharacterInteraction : Component
{
    public enum State
    {
        Move,
        WalkToInteraction,

        /// <summary>At the object, while the get-in animation runs.</summary>
        ReachInteraction,
        Interact,

        /// <summary>Inside: the object has control.</summary>
        ContinuouslyInteract,

        /// <summary>While the get-out animation runs.</summary>
        InterruptInteraction,
    }

    public State state { get; private set; }
    public Character character { get; set; } = null!;

    /// <summary>The objects in whose trigger the character stands, in order of entry.</summary>
    public List<InteractiveObject> availableInteractiveObjects { get; } = [];
    public InteractiveObject? currentInteractiveObject { get; set; }
    public bool isSmallTriggerReached { get; private set; }

    public State GetState() => state;

    public void SetState(State newState) => state = newState;

    /// <summary>The nearest object, unless one that was met after the first leads to a mission.</summary>
    public InteractiveObject? FindClosestInteractiveObject()
    {
        availableInteractiveObjects.RemoveAll(candidate => !candidate.Exists());
        return availableInteractiveObjects.Skip(1).FirstOrDefault(candidate => candidate.OffersMission)
            ?? availableInteractiveObjects.MinBy(candidate =>
                Vector3.Distance(Owner.Position, candidate.Owner.Position)
            );
    }

    /// <summary>Forgets the objects in reach, but not the current one.</summary>
    public void ResetInterraction() => availableInteractiveObjects.Clear();

    /// <summary>Forgets the objects in reach and takes their buttons away.</summary>
    public void ResetInteractionQRB()
    {
        ResetInterraction();
        Config.MyManageDialog.GetInOutCarUI(ContextButton.None);
        Config.MyManageDialog.ResetStatusInterractCar();
    }

    public void ResetInterractionHard()
    {
        ResetInterraction();
        currentInteractiveObject = null;
        isSmallTriggerReached = false;
    }

    protected override void OnCreated() => SetVehiclesSolid(true);

    protected override void OnFixedStep()
    {
        // A body that has fallen on the way is a ragdoll, with nothing left to walk on or stand up.
        if (state == State.WalkToInteraction && character.Status != Character.StatusEnum.Dead)
            GiveUpIfStalled();
    }

    protected override void OnFrame() =>
        Config.MyManageDialog.GetInOutCarUI(
            state switch
            {
                // The get-out button serves to cancel the walk.
                State.WalkToInteraction => ContextButton.GetOut,
                State.Move when availableInteractiveObjects.Count > 0 => ContextButton.GetIn,
                _ => ContextButton.None,
            }
        );

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag != InteractiveObject.TriggerTag)
            return;
        if (other.Owner.Get<InteractiveObject>() is { } found && !availableInteractiveObjects.Contains(found))
        {
            availableInteractiveObjects.Add(found);
            ChooseAgain();
        }
        if (state == State.WalkToInteraction)
            PassWalkPoint(other);
        if (other.Owner.Get<InterractiveStart>() is not null)
            isSmallTriggerReached = true;
    }

    // The walk may begin inside one of its points, which is then never entered.
    protected override void OnTriggerStayed(Collider other)
    {
        if (state == State.WalkToInteraction)
            PassWalkPoint(other);
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Owner.Tag != InteractiveObject.TriggerTag)
            return;
        if (other.Owner.Get<InteractiveObject>() is { } left && availableInteractiveObjects.Remove(left))
        {
            Config.MyManageDialog.GetInterractionOut(left);
            ChooseAgain();
        }
        if (other.Owner.Get<InterractiveStart>() is not null)
            isSmallTriggerReached = false;
    }

    private static void SetVehiclesSolid(bool yes) => LayerMatrix.Set(Layers.Character, Layers.PlayerVehicle, yes);

    // The choice stands from the moment that the character sets off, or a neighbouring vehicle could take its place.
    private void ChooseAgain()
    {
        if (state == State.Move && availableInteractiveObjects.Count > 0)
            currentInteractiveObject = FindClosestInteractiveObject();
        Config.MyManageDialog.ResetStatusInterractCar();
    }
}
