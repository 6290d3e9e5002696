namespace Brackenmoor.Game.Vehicles;

/// <summary>What the four player vehicles share. It sits with the rigid body on the first child of the root.</summary>
public abstract class VehiclePhysics : Component
{
    private const float ExitOfferedKmh = 27f;
    private const float ExitWithdrawnKmh = 33f;
    private const int StartHintShowings = 3;

    public string Name { get; set; } = "";
    public int Id { get; set; }
    public SpawnOne? CurrentSpawn { get; set; }

    /// <summary>The story mission that is offered with this vehicle.</summary>
    public MissionOne? CurrentMission { get; set; }

    /// <summary>False while the vehicle stands untouched on its spawn point.</summary>
    public bool isDetached { get; set; }

    /// <summary>Metres per second.</summary>
    public float Speed { get; set; }

    /// <summary>The speed as a fraction of the current top speed.</summary>
    public float Speed01
    {
        get;
        set => field = Math.Clamp(value, 0f, 1f);
    }
    public float Fuel { get; set; }

    /// <summary>The remaining condition: 1 is intact.</summary>
    public float Damage { get; set; }
    public bool IsCrashed { get; set; }
    public Config.GroundEnum GroundType { get; set; }

    /// <summary>What the ground shadow last found below; its distance is the height above the ground.</summary>
    public CastHit GroundHit { get; set; }

    /// <summary>Too high for the ground shadow to find anything, it is measured from the sea.</summary>
    public float HeightAboveGround => GroundType == Config.GroundEnum.None ? Owner.Position.Y : GroundHit.Distance;

    /// <summary>How far above its spawn point the vehicle is created.</summary>
    public float SpawnYOffset { get; set; }

    /// <summary>How far ahead of its spawn point the vehicle is created.</summary>
    public float SpawnXOffset { get; set; }

    /// <summary>The factor from <see cref="Speed"/> to the number that the player is shown.</summary>
    public float coefRealVitesse { get; set; } = 4f;

    /// <summary>The child with the interaction points and the triggers by which the character finds them.</summary>
    public SceneObject goCharacterInterractiveCar { get; set; } = null!;

    /// <summary>The interaction by which the character gets in and out.</summary>
    public InteractiveObject? Entry => goCharacterInterractiveCar.GetInChildren<InteractiveObject>(includeHidden: true);

    public float CAMERA_DistanceDefault { get; set; } = 11f;
    public float CAMERA_AngleDefault { get; set; } = 13f;
    public float CAMERA_VectorUP { get; set; } = -0.8f;

    /// <summary>How far the camera follows the nose down (x) and up (y), in degrees.</summary>
    public Vector2 CAMERA_maxAngleCamFollowPitch { get; set; }
    public float CAMERA_NEARCLIP { get; set; } = 4f;

    /// <summary>What the camera follows (a car is followed itself), then the fixed views.</summary>
    public IReadOnlyList<SceneObject> CameraPostions { get; set; } = [];

    public virtual void SetSpawn(SpawnOne spawn)
    {
        CurrentSpawn = spawn;
        isDetached = false;
    }

    public virtual bool GetEngineOn() => true;

    /// <summary>Gives the vehicle its own top speed back.</summary>
    public virtual void SetMaxSpeedInit() { }

    public virtual void SetMaxSpeed(float speed) { }

    /// <summary>Cuts all inputs, effects and sounds, and the engine.</summary>
    public virtual void StopAll() { }

    public virtual void StartAll() { }

    /// <summary>The player takes (true) or leaves (false) the vehicle.</summary>
    public abstract void InputChangeControl(bool isActive);

    public void SetMission(MissionOne? mission) => CurrentMission = mission;

    public void ActiveGetInCarCollider(bool yes)
    {
        foreach (var trigger in goCharacterInterractiveCar.AllInChildren<Collider>(includeHidden: true))
            trigger.Enabled = yes;
    }

    /// <summary>Points at the start button on the first few entries, which are counted under a stored key.</summary>
    protected static void OfferStartHint(SceneObject hint, string key)
    {
        var showings = Settings.GetInt(key);
        hint.SetActive(showings < StartHintShowings);
        if (showings < StartHintShowings)
            Settings.SetInt(key, showings + 1);
    }

    /// <summary>Lets a wreck sink. The surface of the water and the slab below it would each hold it up.</summary>
    protected static void OpenWater()
    {
        Config.MyAirplaneMaps.SetWaterTrigger(true);
        foreach (var slab in Config.MyAirplaneMaps.AllWaterRiver)
            slab.SetTrigger();
    }

    /// <summary>The vehicle was wrecked with the player in it.</summary>
    protected static void KillPlayer(float force, string explanation)
    {
        Config.MyCharacter.InputKill(force);
        Config.MyAirplaneMaps.LostExplication = explanation;
        Config.myMissionManager.LostMission();
    }

    /// <summary>Shows the get-out button at a crawl and hides it at speed, with a gap between so that it cannot flicker.</summary>
    protected void OfferExitWhenSlow()
    {
        var kmh = MathF.Abs(Speed) * Maths.MetresPerSecondToKmh;
        if (kmh < ExitOfferedKmh)
            Config.MyManageDialog.GetInOutCarUI(ContextButton.GetOut);
        else if (kmh > ExitWithdrawnKmh)
            Config.MyManageDialog.GetInOutCarUI(ContextButton.None);
    }

    /// <summary>On the first entry only: leaves the spawn point and reports the vehicle's mission.</summary>
    protected void DetachOnFirstEntry()
    {
        if (isDetached)
            return;
        if (CurrentSpawn.Exists())
            CurrentSpawn.DetachVehicle();
        if (CurrentMission.Exists())
            Config.MyAirplaneMaps.GetInVehicle(CurrentMission);
        isDetached = true;
    }
}
