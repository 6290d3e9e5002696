/*
 * Turns the speed of the walker or the vehicle into a speed text, distance statistics and coins.
 * RecordTravel runs in the late frame and feeds the read-out and the distance counters. The
 * free-ride meter, Maps.FreeflightVehicleDistance, grows only while it is not negative; EndRide
 * either schedules AddFreeFlightCoins, which pays and switches it off, or switches it off unpaid.
 */
namespace Brackenmoor.Game.Ui.Hud;

// The speed read-out, the travel statistics and the reward for a free ride.
public sealed partial class ManageDialog
{
    private const float SpeedTextGapSeconds = 0.1f;
    private const float WalkingSpeedScale = 3;
    /// <summary>
    /// A speed of 100 held for 10 seconds adds 100 * 10 * 0.003 = 3 to the distance.
    /// </summary>
    private const float DistancePerSpeedSecond = 0.003f;
    internal const float RideMeterOff = -1;
    private const float ShortestPaidRide = 1;
    private const float RewardDelaySeconds = 1;
    private const float CoinTextDelaySeconds = 1.6f;

    private float _speedTextUpdateTimer;
    private int _shownSpeed = int.MinValue;

    public Label SpeedText { get; set; } = null!;

    /// <summary>The popup that shows a ride's reward.</summary>
    public Template goAddCoins { get; set; } = null!;

    /// <summary>Pays for the free ride that is being measured, if there is one, and stops the meter.</summary>
    public void AddFreeFlightCoins()
    {
        var distance = Maps.FreeflightVehicleDistance;
        // If the key has already paid during EndRide's delay, the delayed call finds the meter off
        // and pays nothing.
        if (distance < 0)
            return;

        // Rounded down: a distance of 2.5 at a price of 3 gives 7 coins.
        var coins = Maths.FloorToInt(distance * Maps.FreeflightCashPrice);
        Earnings.AddCoins(coins);
        CanvasIngame.AddChild(goAddCoins()).Require<GiveFreeflightCoins>().SetParameters(coins, distance);
        After(CoinTextDelaySeconds, RefreshCoinUI);
        Maps.FreeflightVehicleDistance = RideMeterOff;
    }

    private void EndRide()
    {
        if (Maps.FreeflightVehicleDistance >= ShortestPaidRide && !IsMissionOn)
            After(RewardDelaySeconds, AddFreeFlightCoins);
        else
            Maps.FreeflightVehicleDistance = RideMeterOff;
    }

    private void RecordTravel()
    {
        if (Config.IsOnFoot && Config.MyCharacter.Exists())
        {
            // The scale affects the read-out alone; the distance below uses the plain speed.
            ShowSpeed(Config.MyCharacter.Speed * WalkingSpeedScale);
            Config.StatDistance += DistanceAt(Config.MyCharacter.Speed);
        }
        else if (Config.PlayerControl != Config.PlayerControlEnum.None && Control.MyVehicle.IfPresent() is { } vehicle)
        {
            RecordRide(vehicle);
        }
    }

    private void RecordRide(VehiclePhysics vehicle)
    {
        var (dial, isFlying) = vehicle switch
        {
            AircraftPhysics aircraft => (Control.myToolspeed, aircraft.Status == AircraftPhysics.StatusEnum.Fly),
            HelicopterPhysics helicopter => (Control.myToolspeedHeli, !helicopter.IsOnGround),
            _ => (null, false),
        };
        // A hidden dial reads nothing, as when the camera takes over the helicopter's controls.
        if (dial is not { IsLive: true })
            ShowSpeed(vehicle.Speed * vehicle.coefRealVitesse);
        else
            ShowDialSpeed(dial);

        var distance = DistanceAt(vehicle.Speed);
        Config.StatDistance += distance;
        Maps.VehicleDistanceSinceGetIn += distance;
        // Without this test the off value of -1 would creep up to 0 and start measuring a ride by
        // itself.
        if (Maps.FreeflightVehicleDistance >= 0)
            Maps.FreeflightVehicleDistance += distance;
        if (isFlying)
            Config.StatTimeflight += Clock.Delta;
    }

    private static float DistanceAt(float speed) => Clock.Delta * Math.Abs(speed) * DistancePerSpeedSecond;

    // Where a dial shows the speed, the read-out shows the same number, in the same frame.
    private void ShowDialSpeed(ToolSpeed dial)
    {
        // Forgets the cached number, since the text is now the dial's; otherwise ShowSpeed could
        // find 50 still cached and leave the dial's 80 standing.
        _shownSpeed = int.MinValue;
        if (SpeedText.Text != dial.textSpeed.Text)
            SpeedText.Text = dial.textSpeed.Text;
    }

    private void ShowSpeed(float speed)
    {
        // A write is tried at most once per 0.1 seconds, and skipped if the rounded number is
        // unchanged.
        _speedTextUpdateTimer -= Clock.Delta;
        if (_speedTextUpdateTimer > 0)
            return;
        _speedTextUpdateTimer = SpeedTextGapSeconds;
        if (Maths.RoundToInt(speed) == _shownSpeed)
            return;
        _shownSpeed = Maths.RoundToInt(speed);
        SpeedText.Text = _shownSpeed.ToString();
    }
}
