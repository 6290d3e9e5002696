namespace Brackenmoor.Game.Controls.Interaction;

/// <summary>Something that the character uses by walking up to it. Its object carries the trigger that finds it.</summary>
public class InteractiveObject : Component
{
    /// <summary>The tag of every trigger that the character's interaction notices.</summary>
    public const string TriggerTag = "Interractiv";

    /// <summary>The trigger at which the walk-up ends; on a car, the driver's door.</summary>
    public Collider interactionStartCollider { get; set; } = null!;

    /// <summary>A car's seat, where the interaction point goes while the character is inside.</summary>
    public SceneObject? SitPosFinalPos { get; set; }
    public Vector3 sitPosDefaultLocalPos { get; private set; }

    // The triggers of the character's get-in and get-out animations.
    public string animatorTriggerStart { get; set; } = "";
    public string animatorTriggerInterrupt { get; set; } = "";

    public VehiclePhysics? thisVehicle { get; set; }

    /// <summary>The seated pose in an aircraft, a helicopter or a boat.</summary>
    public SceneObject FinalSitPos { get; set; } = null!;

    /// <summary>Where the character stands after getting out.</summary>
    public SceneObject? FinalOutPos { get; set; }

    /// <summary>Whether this leads to a mission, and so goes before anything nearer.</summary>
    public virtual bool OffersMission =>
        thisVehicle.Exists() && thisVehicle is { CurrentMission: not null, isDetached: false };

    public virtual void PlayInteractionAudio(Character character) { }

    /// <summary>The character has arrived, and its get-in animation starts.</summary>
    public virtual void ReachInteraction(Character character) { }

    /// <summary>The object takes control.</summary>
    public virtual void StartInteraction(Character character) { }

    /// <summary>The object gives control back.</summary>
    public virtual void InterruptInteraction(Character character) { }

    protected override void OnCreated()
    {
        if (interactionStartCollider.Exists())
            sitPosDefaultLocalPos = interactionStartCollider.Owner.LocalPosition;
    }

    /// <summary>Starts the get-out animation and puts the player on foot.</summary>
    protected void LetOut(Character character)
    {
        character.animator.SetTrigger(animatorTriggerInterrupt);
        Config.MyControl.ChangeControl(Config.PlayerControlEnum.Character, init: false);
        character.interaction.SetState(CharacterInteraction.State.InterruptInteraction);
    }
}
