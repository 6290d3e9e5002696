namespace Brackenmoor.Game.Core;

// The enumerations that several subsystems share. Some values are stored, so their order must not change.
public static partial class Config
{
    /// <summary>What the player controls.</summary>
    public enum PlayerControlEnum
    {
        Car,
        Character,
        Airplane,
        Helicopter,
        Boat,
        None,
    }

    /// <summary>The surface under a vehicle.</summary>
    public enum GroundEnum
    {
        None,
        Ground,
        Water,
    }

    /// <summary>The kind of a story mission.</summary>
    public enum MissionTypeEnum
    {
        Timeleft,
        Stars,
        ChecklistStar,
        ChecklistSatisfaction,
        BucketStar,
        ChecklistFollow,
        ChecklistRings,
        RazmotteStar,
        DockerStar,
        TimeleftStar,
        Race,
        Rockets,
        CheckpointCar,
        Gangster,
        CarFollow,
        AirplaneFollow,
        ReschSpeed,
        Turret,
    }

    /// <summary>The unlock kind that a catalogue record shows.</summary>
    public enum UnlockTypeEnum
    {
        PreUnlocked,
        Star,
        Cash,
        Time,
        AdsReward,
        ShootingScore,
    }

    public enum WeatherEnum
    {
        Foggy,
        LightRain,
        LightSnow,
        PartlyCloudy,
        MostlyCloudy,
        Sunny,
        MostlyClear,
        PartlyCloudy2,
    }

    /// <summary>How a tool is held and used.</summary>
    public enum WeaponTypeEnum
    {
        None,
        WaterGunish,
        Bucketish,
        TwoHanded,
        Shovel,
        BoltCutter,
        Forbidden,
    }

    /// <summary>The loadout tab of a tool.</summary>
    public enum WeaponTypeUIEnum
    {
        None,
        WaterTools,
        TwoHanded,
        Shovels,
        BoltCutters,
    }

    /// <summary>The tools.</summary>
    public enum WeaponEnum
    {
        None,
        WaterGun,
        Bucket,
        FireAxe,
        Sledgehammer,
        Shovel,
        BoltCutter,
    }

    /// <summary>Where the character reappears.</summary>
    public enum RespawnEnum
    {
        Init,
        RetryMission,
        NextMission,
        SpecificMission,
        ClosestPoliceStation,
        WasPoliceStation,
        Default,
    }

    /// <summary>The kind of a radio call.</summary>
    public enum PoliceMissionType
    {
        Arrest,
        GoA,
        StopGangster,
        GoASkyscraper,
    }

    /// <summary>What a fire call asks for.</summary>
    public enum PoliceMissionStopGangster
    {
        None,
        Fire,
        FireAndSurvivors,
        BuildingFire,
    }

    /// <summary>The part that a traffic car plays in a pursuit.</summary>
    public enum ArrestStatusType
    {
        None,
        Wait,
        Run,
    }
}
