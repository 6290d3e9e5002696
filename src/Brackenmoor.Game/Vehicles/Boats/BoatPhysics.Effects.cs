/*
 * Turns the state of the boat's simulation into what is seen and heard, adding no force to the
 * body. FindParts must run first, because the other methods use the objects that it looks up.
 * Animate then runs at the end of each fixed step: it tilts the hull, turns the motor, sets the
 * emitters and tests for a splash, from the speed, thrust, steer, inWater and groundDistance of
 * that step. StartSprays, StopSprays and RunMotorEffects switch the effects when the engine or the
 * control changes.
 */
namespace Brackenmoor.Game.Vehicles.Boats;

// What is only seen and heard: the rocking hull, the outboard motor, its note, the wake and the spray.
public sealed partial class BoatPhysics
{
    private const float RockingBelowSpeed = 5f;
    private const float RockingBelowThrust = 0.1f;
    private const float MotorTurnRate = 2f;
    private const float SplashGapSeconds = 5f;
    private const float Negligible = 0.01f;
    private const int SplashJets = 4;

    // How the water's effects grow: particles a second, and their speeds in metres a second.
    private const float SideSprayPerSpeed = 1f / 3.5f;
    private const float SlowestSideSpray = 7f;
    private const float IdleMotorSprayRate = 10f;
    private const float MotorSprayRatePerThrust = 100f;
    private const float MotorSpraySpeedPerThrust = 5f;
    private const float IdleWakeSpeed = 2f;
    private const float WakeRatePerSpeed = 5f;
    private const float WakeDriftPerSpeed = 0.1f;
    private const float WakeLeadSeconds = 0.25f;

    private SceneObject _hull = null!;
    private SceneObject _motor = null!;
    private SoundSource _motorSound = null!;
    private Emitter _motorEject = null!;
    private Emitter _wake = null!;
    private Emitter _splashWave = null!;
    private Emitter[] _sideEjects = [];
    private Emitter[] _splashEjects = [];

    /// <summary>The seconds between changes in the way that the hull rocks.</summary>
    public float oscilationTime { get; init; } = 30f;
    /// <summary>
    /// The upper bound of both draws in DrawRocking, the swing in degrees and its frequency in
    /// radians a second; the lower bound is 1.
    /// </summary>
    public float oscilationForce { get; init; } = 3f;

    /// <summary>x is the speed that lifts the bow by a degree.</summary>
    public Vector3 oscilationVelocityFactor { get; init; } = new(3f, 0f, 2f);

    /// <summary>The rates at which pitch (x) and roll (z) follow.</summary>
    public Vector3 oscilationVelocitySpeed { get; init; } = new(2f, 0f, 4f);

    /// <summary>The most degrees of pitch going forward (x) and astern (y).</summary>
    public Vector2 pitchOscilationMaxAngle { get; init; } = new(10f, 2f);
    public float rollOscilationMaxAngle { get; init; } = 30f;
    public float motorRotationLimite { get; init; } = 60f;
    public Vector2 motorSoundPitchLimit { get; init; } = new(0.2f, 1f);
    public float maxDragEffectOffsetDueToVelocity { get; init; } = 10f;
    public float waterDragEffectOffset { get; init; }

    public Vector3 boatRotation { get; private set; }
    public Vector3 oscilationAmplitude { get; private set; }
    public Vector3 oscilationFrequency { get; private set; }
    public float oscilationTimer { get; private set; }
    public float motorRotation { get; private set; }
    /// <summary>
    /// Starts true so that a boat created afloat makes no splash in its first step.
    /// </summary>
    public bool previousInWater { get; private set; } = true;

    /// <summary>The seconds before another splash may play.</summary>
    public float previousInWaterCount { get; private set; }

    private void FindParts()
    {
        Emitter Effect(string name) => Owner.FindDeepChild(name)!.Require<Emitter>();

        // The names must match the scene tree: a missing one gives null here in spite of the
        // null-forgiving mark. The search is breadth first, so of two equal names the one nearer
        // the root wins.
        _hull = Owner.FindDeepChild("Boat")!;
        _motor = Owner.FindDeepChild("Motor")!;
        _motorSound = _motor.Require<SoundSource>();
        _motorEject = Effect("MotorWaterEject");
        _wake = Effect("WaterDrag");
        _splashWave = Effect("WaterSplashWave");
        _sideEjects = [Effect("LeftWaterEject"), Effect("RightWaterEject")];
        _splashEjects = [.. Enumerable.Range(1, SplashJets).Select(number => Effect($"WaterSplashEject{number}"))];
        // A full timer makes the first call of Rock draw a swing at once, not after oscilationTime
        // seconds of stillness.
        oscilationTimer = oscilationTime;
    }

    private void StartSprays()
    {
        // The emitter plays but gives nothing until Spray sets a rate from the thrust.
        _motorEject.Rate = 0f;
        _motorEject.Play();
        foreach (var eject in _sideEjects)
            eject.Play();
    }

    private void StopSprays()
    {
        // The wake is not in this list because RunMotorEffects stops it with the engine.
        foreach (var effect in (Emitter[])[_motorEject, _splashWave, .. _sideEjects, .. _splashEjects])
            effect.Stop();
    }

    private void RunMotorEffects(bool on)
    {
        _wake.SetPlaying(on);
        if (!on)
            _motorSound.Stop();
        else if (!_motorSound.IsPlaying)
            _motorSound.Play();
    }

    private void Animate()
    {
        // Thrust is signed, so a boat in reverse rocks at any speed. At 10 m/s with thrust 0.5, or
        // out of the water, it planes.
        if (inWater && (Speed < RockingBelowSpeed || thrust < RockingBelowThrust))
            Rock();
        else
            Plane();
        _hull.LocalEuler = boatRotation;
        FollowWithMotor();
        Spray();
        // Only the change from dry to wet counts, so previousInWater may be updated only after
        // this test.
        if (inWater && !previousInWater && previousInWaterCount <= 0f)
            Splash();
        previousInWater = inWater;
        if (previousInWaterCount > 0f)
            previousInWaterCount -= Clock.Delta;
    }

    private void Rock()
    {
        oscilationTimer += Clock.Delta;
        if (oscilationTimer > oscilationTime)
            (oscilationTimer, oscilationFrequency, oscilationAmplitude) = (0f, DrawRocking(), DrawRocking());
        // Closing just a share Clock.Delta of the gap in each step blends a new draw, or the end
        // of planing, in over about a second without a jump.
        boatRotation = Vectors.Lerp(
            boatRotation,
            oscilationAmplitude * Vector3.Sin(oscilationFrequency * Clock.Time),
            Clock.Delta
        );
    }

    private Vector3 DrawRocking() =>
        new(Rng.Shared.Range(1f, oscilationForce), 0f, Rng.Shared.Range(1f, oscilationForce));

    private void Plane()
    {
        // Negative pitch lifts the bow: with the default factor of 3, 15 m/s forward gives -5
        // degrees, and from 30 m/s it stays at -10.
        var pitch = Maths.Clamp(
            -velocity.Z / oscilationVelocityFactor.X,
            -pitchOscilationMaxAngle.X,
            pitchOscilationMaxAngle.Y
        );
        boatRotation = new(
            Maths.Lerp(boatRotation.X, pitch, Clock.Delta * oscilationVelocitySpeed.X),
            0f,
            Maths.Lerp(boatRotation.Z, -steer * rollOscilationMaxAngle, Clock.Delta * oscilationVelocitySpeed.Z)
        );
    }

    private void FollowWithMotor()
    {
        if (motorRotationLimite > 0f)
        {
            motorRotation = Maths.Lerp(motorRotation, -steer * motorRotationLimite, MotorTurnRate * Clock.Delta);
            _motor.Rotation = Rotations.Yaw(motorRotation) * Owner.Rotation;
        }
        // The note uses the size of the thrust, so reverse sounds like forward: thrust 0.5 aims at
        // pitch 0.6. The small sine keeps a steady note from sounding flat and vanishes at zero
        // thrust.
        var note = Maths.Lerp(motorSoundPitchLimit.X, motorSoundPitchLimit.Y, absThrust);
        _motorSound.Pitch =
            Maths.Lerp(_motorSound.Pitch, note, Clock.Delta) + 0.0015f * absThrust * MathF.Sin(Clock.Time);
    }

    private void Spray()
    {
        // The spray's speed stays at 7 until the boat passes 24.5 m/s; at 28 m/s it is 8.
        foreach (var eject in _sideEjects)
            (eject.Rate, eject.Speed) = (
                inWater && Speed > Negligible ? Speed : 0f,
                MathF.Max(Speed * SideSprayPerSpeed, SlowestSideSpray)
            );
        if (!inWater)
        {
            _wake.Rate = _motorEject.Rate = 0f;
            return;
        }

        _motorEject.Rate = absThrust > Negligible ? IdleMotorSprayRate + absThrust * MotorSprayRatePerThrust : 0f;
        _motorEject.Speed = 1f + absThrust * MotorSpraySpeedPerThrust;

        var churn = Speed + IdleWakeSpeed;
        (_wake.Rate, _wake.Speed) = (churn * WakeRatePerSpeed, churn * WakeDriftPerSpeed);
        // The wake is moved ahead with speed, 2.5 m at 10 m/s, up to the maximum. Subtracting
        // groundDistance in the height below cancels the boat's own, which keeps the wake just
        // above the surface.
        var lead = MathF.Min(WakeLeadSeconds * Speed, maxDragEffectOffsetDueToVelocity) - waterDragEffectOffset;
        _wake.Owner.LocalPosition = new(0f, 0.02f - groundDistance + (isGroundedWater ? 0.3f : 0f), lead);
    }

    private void Splash()
    {
        previousInWaterCount = SplashGapSeconds;
        _splashWave.Owner.LocalPosition = Vectors.Up * (0.1f - groundDistance);
        // Set in world axes, so the wave keeps this attitude however the boat is tilted.
        _splashWave.Owner.Euler = new(90f, 0f, 0f);
        _splashWave.Play();
        if (_splashWave.Owner.Get<SoundSource>() is { IsPlaying: false } sound)
            sound.Play();
        foreach (var eject in _splashEjects)
            eject.Play();
    }
}
