namespace Brackenmoor.Game.World.Traffic.Bodies;

// Knocks, and what they leave of the car.
public sealed partial class TSSimpleCar
{
    public const string SplashResource = "WatterSplashCar";

    private const float TrafficCrashShare = 0.4f;
    private const float CaughtSpinImpulse = 6000f;
    private const float CaughtLiftImpulse = 15_000f;

    public bool carCanCrash { get; init; }

    /// <summary>The relative speed above which a hit by the player crashes the car.</summary>
    public float minSpdForCrash { get; init; } = 10f;

    /// <summary>Its object also carries the sound of the crash.</summary>
    public required Emitter crashedSmokes { get; init; }

    /// <summary>Stays set until the car is used again.</summary>
    public bool crashed { get; private set; }

    public void GoingCrash()
    {
        if (crashed)
            return;
        EngineSound.Stop();
        crashed = Agent.IsCrashed = true;
        crashedSmokes.Owner.SetActive(true);
        crashedSmokes.IsEmitting = true;
        crashedSmokes.Owner.Get<SoundSource>()?.Play();
    }

    /// <summary>Ends a pursuit: the car has been caught, or has gone into the water.</summary>
    public void ForceFinnishCrashed(bool iswater)
    {
        if (iswater)
            Resources.Spawn(SplashResource, crashedSmokes.Owner.Position, Quaternion.Identity);
        else
            AddForceExplosion();
        GoingCrash();
    }

    public void AddForceExplosion()
    {
        Body.AddLocalTorque(Utils.RandomSigns() * CaughtSpinImpulse, ForceKind.Impulse);
        Body.AddForce(Vectors.Up * CaughtLiftImpulse, ForceKind.Impulse);
    }

    protected override void OnContactBegan(in Contact contact)
    {
        var other = contact.OtherObject;
        if (IsWanted)
        {
            ReportWater(other);
            return;
        }
        var limit =
            Layers.IsPlayer(other.Layer) ? minSpdForCrash
            : other.Tag == Tags.TrafficCar ? minSpdForCrash * TrafficCrashShare
            : float.PositiveInfinity;
        if (!carCanCrash || contact.RelativeVelocity.Length() <= limit)
            return;
        GoingCrash();
        if (superSimplePhysics)
            MakeItReal(true);
    }
}
