namespace Brackenmoor.Playtest.Pilots;

/// <summary>
/// Flies the player's aircraft with the keys. It goes straight from point to point, so give it clear air. It can be
/// made clumsy, and then acts on what it saw a while ago.
/// </summary>
public sealed class Aviator(Pilot pilot, AircraftPhysics aircraft, float lateness)
{
    private const float SlowestAverageSpeed = 8f;
    private const float TurnAnticipationSeconds = 0.45f;
    private const float ClimbAnticipationSeconds = 1.1f;
    private const float SteepestDegrees = 14f;
    private const float GlideSlope = 0.075f;
    private const float ApproachThrottle = 0.6f;
    private const float FlareMetres = 7f;
    private const float StoppedSpeed = 0.05f;

    // The final approach is as long as this many seconds at top speed, and is aimed this many ahead.
    private const float FinalSeconds = 11f;
    private const float CentreLineSeconds = 3.5f;

    // A gentle pilot moves the stick in short pushes, each of which the stick ramps to well short of a rough
    // deflection, with a rest between them so that they never add up.
    private const float GentlePitchSeconds = 0.2f;
    private const float GentleRollSeconds = 0.19f;
    private const float GentleRestSeconds = 0.1f;

    private readonly LateHands _hands = new(pilot);
    private readonly Dictionary<Key, (float Start, float RestUntil)> _pushes = [];
    private bool _isGentle;

    private float _lastHeading = aircraft.Owner.Euler.Y;
    private float _turnRate;

    private Vector3 Position => aircraft.Owner.Position;
    private Vector3 Velocity => aircraft.thisRigidbody.Velocity;
    private bool IsFlying => aircraft.Status == AircraftPhysics.StatusEnum.Fly;

    /// <summary>The width of a half turn at top speed, with some to spare.</summary>
    private float TurnMetres => MathF.Max(aircraft.THRUST_MAXSPEED_REALMAX * 7f, aircraft.CAMERA_DistanceDefault * 15f);

    /// <summary>Moves the stick only in short pushes, as a pilot does who has a passenger to keep comfortable.</summary>
    public Aviator Gently()
    {
        _isGentle = true;
        return this;
    }

    public Aviator StartEngine()
    {
        var engine = aircraft.MyEngine;
        if (!engine.EngineOn)
            pilot
                .Hold(Key.Z)
                .Until(() => engine.currentStarting > engine.seuilRatioToStart, 4f)
                .Release(Key.Z)
                .Pass(0.2f);
        pilot.Expect(engine.EngineOn, "the engine to run");
        return this;
    }

    /// <summary>Takes off straight ahead and climbs so many metres.</summary>
    public Aviator TakeOff(float height = 25f)
    {
        var start = new Place("Take-off", Position, aircraft.Owner.Euler.Y);
        StartEngine();
        Act(
            () => IsFlying,
            30f,
            "to lift off",
            () =>
            {
                SetThrottle(1f);
                TurnTowards(OnCentreLine(start));
                Intend(Key.S, aircraft.Speed > aircraft.GROUND_TAKEOFF_SPEED);
            }
        );
        return Act(
            () => Position.Y > start.Position.Y + height,
            30f,
            "to climb",
            () => HeadFor(OnCentreLine(start) + Vectors.Up * height * 2f)
        );
    }

    /// <summary>Heads for a point until something has happened.</summary>
    public Aviator To(Vector3 goal, Func<bool> isThere, float throttle = 1f) =>
        Act(
            isThere,
            40f + Position.DistanceTo(goal) / SlowestAverageSpeed,
            $"to fly to {goal:0}",
            () => HeadFor(goal, throttle)
        );

    /// <summary>Heads for a point, so many metres above the ground ahead, until something has happened.</summary>
    public Aviator HugGround(Vector3 goal, float height, Func<bool> isThere) =>
        Act(
            isThere,
            40f + Position.DistanceTo(goal) / SlowestAverageSpeed,
            $"to fly low to {goal:0}",
            () =>
                HeadFor(
                    goal with
                    {
                        Y =
                            MathF.Max(
                                0f,
                                MathF.Max(Terrain.Under(Position).Y, Terrain.Under(Position + Velocity * 2f).Y)
                            ) + height,
                    }
                )
        );

    /// <summary>Passes points in turn.</summary>
    public Aviator Through(IEnumerable<Vector3> points, float within = 60f)
    {
        foreach (var point in points)
            To(point, () => Position.FlatDistanceTo(point) <= within);
        return this;
    }

    /// <summary>Flies the downwind leg, to the right of a touch-down point or with -1 to its left, and turns onto final.</summary>
    public Aviator JoinCircuit(Place touchDown, float side = 1f)
    {
        var final = aircraft.THRUST_MAXSPEED_REALMAX * FinalSeconds;
        var level = touchDown.Raised(final * GlideSlope + 15f);
        return Through(
            [
                level.Offset(side * TurnMetres, 0f),
                level.Offset(side * TurnMetres, -final),
                level.Offset(side * TurnMetres * 0.4f, -final - TurnMetres * 0.5f),
            ],
            TurnMetres * 0.3f
        );
    }

    /// <summary>Comes down on a runway, from somewhere before its threshold, and stops.</summary>
    public Pilot Land(Runway runway) => Land(runway.Threshold.Offset(0f, 60f));

    /// <summary>Comes down at a point, along its heading, from somewhere behind it, and stops.</summary>
    public Pilot Land(Place touchDown) => TouchDown(touchDown).Stop(touchDown);

    /// <summary>Flies the final approach until the wheels are down.</summary>
    public Aviator TouchDown(Place point)
    {
        if (!aircraft.GearON)
            pilot.Press(Key.G);
        return Act(
            () => !IsFlying,
            60f + Position.DistanceTo(point) / SlowestAverageSpeed,
            "to touch down",
            () =>
            {
                var local = point.ToLocal(Position);
                TurnTowards(OnCentreLine(point));

                // The last few metres are left to the aircraft, which sinks gently with the throttle shut.
                var isFlaring = local.Y < FlareMetres && local.Z > -FlareMetres / GlideSlope * 1.3f;
                SetThrottle(isFlaring ? 0f : ApproachThrottle);
                if (isFlaring && aircraft.EasyPitch)
                    Correct(Key.S, Key.W, 0f, 1f);
                else
                    ClimbTowards(point.Position.Y - local.Z * GlideSlope, isFlaring ? -GlideSlope * 0.6f : null);
            }
        );
    }

    /// <summary>Brakes to a standstill along a line.</summary>
    public Pilot Stop(Place line)
    {
        Act(
            () => aircraft.Speed < StoppedSpeed,
            30f,
            "the aircraft to stop",
            () =>
            {
                TurnTowards(OnCentreLine(line));
                Correct(Key.S, Key.W, 0f, 1f);
                Correct(Key.Down, Key.Up, 0f, 1f);
                Intend(Key.X, true);
            }
        );
        _hands.Forget();
        return pilot.ReleaseKeys().Pass(0.2f);
    }

    /// <summary>One frame's work toward a point, for following something that moves.</summary>
    public void HeadFor(Vector3 goal, float throttle = 1f)
    {
        SetThrottle(throttle);
        TurnTowards(goal);
        ClimbTowards(goal.Y);
    }

    private Aviator Act(Func<bool> isDone, float seconds, string what, Action act)
    {
        pilot.Until(() => isDone() || aircraft.IsCrashed, seconds, $"{aircraft.Name} {what}", act);
        pilot.Expect(isDone() && !aircraft.IsCrashed, $"{aircraft.Name} {what} without crashing");
        return this;
    }

    private Vector3 OnCentreLine(Place line) =>
        line.Offset(0f, line.ToLocal(Position).Z + MathF.Max(aircraft.Speed * CentreLineSeconds, 40f));

    private void SetThrottle(float share)
    {
        var lever = Config.MyControl.ctrlThrottle.positionY;
        Intend(Key.Up, share == 1f ? lever < 1f : lever < share - 0.02f);
        Intend(Key.Down, share == 0f ? lever > 0.1f : lever > share + 0.3f);
    }

    private void TurnTowards(Vector3 goal)
    {
        var heading = aircraft.Owner.Euler.Y;
        if (Clock.Delta > 0f)
            _turnRate = Maths.Lerp(
                _turnRate,
                Maths.AngleBetween(_lastHeading, heading) / Clock.Delta,
                12f * Clock.Delta
            );
        _lastHeading = heading;

        var turn = Maths.AngleBetween(heading, (goal - Position).Heading());
        if (aircraft.EasyPitch || !IsFlying)
            Correct(Key.A, Key.D, turn - _turnRate * TurnAnticipationSeconds, 1.5f + 8f * lateness);
        else
            Correct(
                Key.A,
                Key.D,
                Math.Clamp(turn * 1.5f, -35f, 35f) + Utils.Angle180(aircraft.Owner.Euler.Z) - aircraft.Roll * 25f,
                4f
            );
    }

    /// <summary>Makes for a height, or holds a slope if one is given.</summary>
    private void ClimbTowards(float height, float? slope = null)
    {
        var rise = height - Position.Y - Velocity.Y * ClimbAnticipationSeconds;
        var wanted = Maths.Atan2Degrees(slope ?? rise / MathF.Max(aircraft.Speed * 1.5f, 1f), 1f);
        var noseUp = -Utils.Angle180(aircraft.Owner.Euler.X) - aircraft.Pitch * (aircraft.EasyPitch ? 5f : 18f);
        Correct(Key.W, Key.S, Math.Clamp(wanted, -SteepestDegrees, SteepestDegrees) - noseUp, 1.5f + 6f * lateness);
    }

    private void Correct(Key negative, Key positive, float error, float tolerance)
    {
        Intend(negative, error < -tolerance);
        Intend(positive, error > tolerance);
    }

    private void Intend(Key key, bool isDown)
    {
        // On the ground the nose only comes up for a steady pull.
        if (_isGentle && IsFlying && key is Key.W or Key.S or Key.A or Key.D)
            isDown = Pushing(key, isDown);
        _hands.Intend(key, isDown, lateness);
        _hands.Act();
    }

    /// <summary>Whether a stick key that the pilot means to hold is down: in a push, and never again before a rest.</summary>
    private bool Pushing(Key key, bool wantsDown)
    {
        var now = Clock.RealTime;
        var length = key is Key.W or Key.S ? GentlePitchSeconds : GentleRollSeconds;
        var (start, restUntil) = _pushes.GetValueOrDefault(key, (float.NaN, 0f));
        var isPushing = !float.IsNaN(start) && now - start < length;
        if (!float.IsNaN(start) && !(isPushing && wantsDown))
            (start, restUntil, isPushing) = (float.NaN, now + GentleRestSeconds, false);
        else if (float.IsNaN(start) && wantsDown && now >= restUntil)
            (start, isPushing) = (now, true);
        _pushes[key] = (start, restUntil);
        return isPushing;
    }
}
