namespace Brackenmoor.Game.World.Traffic.Bodies;

/// <summary>The body of a passer-by: it walks as its agent says, and runs from a vehicle's touch or a tool in use.</summary>
public sealed class PedestrianController : Component
{
    private const float DegreesAtFullSteering = 45f;
    private const float FleeingGait = 5.5f;
    private const float FleeingSpeed = 3f;
    private const float FleeingAnimationSpeed = 1.15f;
    private const float KnockSeconds = 2f;
    private const float KnockTurn = 6f;
    private const float FrightSeconds = 6f;
    private const float FrightMetres = 40f;

    public Animator animator { get; private set; } = null!;
    public Locomotion locomotion { get; private set; } = null!;
    public Body body { get; private set; } = null!;

    /// <summary>The pace that the agent wants, 0 to 1.</summary>
    public float speed { get; private set; }

    /// <summary>The agent's steering.</summary>
    public float direction { get; private set; }

    /// <summary>True while it reacts to a knock or a fright.</summary>
    public bool isCarColision { get; private set; }

    /// <summary>The turn that it makes during a reaction.</summary>
    public float TurnInput { get; private set; } = 1f;

    /// <summary>The seconds left of the reaction.</summary>
    public float CarColCount { get; private set; }

    public void OnAIUpdate(float steering, float brake, float throttle, bool isUpSideDown) =>
        (speed, direction) = (Maths.Clamp01(throttle - brake), steering);

    public void UpdateSpeed(out float carSpeed) => carSpeed = body.Velocity.Z;

    public void SetCarCollision() => React(KnockSeconds, KnockTurn, Config.MyControl.MyVehicle.IfPresent()?.Owner);

    public void StayCarCollision() => CarColCount = KnockSeconds;

    public void SetShootCollision()
    {
        if (!isCarColision)
            React(FrightSeconds, turn: 1f, Config.MyCameraTransform);
    }

    public void StopCarCollision() => (isCarColision, CarColCount, animator.Speed) = (false, 0f, 1f);

    protected override void OnCreated()
    {
        (body, animator) = (Owner.Require<Body>(), Owner.GetInChildren<Animator>()!);
        locomotion = new(animator);
        var agent = Owner.Require<WalkerAgent>();
        (agent.OnStep, agent.OnSpeedQuery) = (OnAIUpdate, UpdateSpeed);
    }

    protected override void OnEnabled() => StopCarCollision();

    protected override void OnFrame()
    {
        body.Frozen = FrozenAxes.Rotation;
        if (isCarColision)
        {
            locomotion.Do(FleeingGait, TurnInput);
            if ((CarColCount -= Clock.Delta) <= 0f)
                StopCarCollision();
        }
        else
        {
            locomotion.Do(speed, direction * DegreesAtFullSteering);
        }

        if (
            Config.MyGunsManager.IfPresent() is { isShooting: true }
            && Utils.DistanceFast(Owner.Position, Config.MyCharacter.Owner.Position) < FrightMetres
        )
            SetShootCollision();
    }

    // The body is moved by its velocity, not its position, so that walls stop it.
    protected override void OnFixedStep()
    {
        Owner.Rotate(Vectors.Up * (animator.GetFloat("AngularSpeed") * Clock.Delta));
        var stride = isCarColision ? Owner.Forward * FleeingSpeed : animator.Velocity;
        body.Velocity = stride with { Y = MathF.Min(body.Velocity.Y, 0f) };
    }

    /// <summary>Runs off the way that something faces.</summary>
    private void React(float seconds, float turn, SceneObject? cause)
    {
        (isCarColision, CarColCount, TurnInput) = (true, seconds, turn * Utils.nbRandomSens());
        animator.Speed = FleeingAnimationSpeed;
        if (cause is not null)
            Owner.Rotation = Rotations.Yaw(cause.Euler.Y);
    }
}
