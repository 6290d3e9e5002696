namespace Brackenmoor.Game.Core;

/// <summary>What each layer holds.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int ThrownWater = 3;
    public const int Water = 4;
    public const int Fire = 6;
    public const int DeadFire = 7;
    public const int PlayerVehicle = 8;
    public const int Ground = 9;
    public const int LooseProp = 11;
    public const int Character = 12;

    /// <summary>Nothing that one stands or lands on goes here.</summary>
    public const int SmallScenery = 13;
    public const int MediumScenery = 14;
    public const int LargeScenery = 15;
    public const int GadgetReach = 16;
    public const int HugeScenery = 17;
    public const int FireDamage = 18;
    public const int RefillWater = 19;
    public const int Breakable = 22;
    public const int Cockpit = 23;

    /// <summary>The hit shapes of armed men and hostages: shots meet them, but they never shove the player about.</summary>
    public const int Figure = 24;

    /// <summary>A piece torn off the player's vehicle: it falls and lies on the world, but the vehicle passes it by.</summary>
    public const int Wreckage = 25;

    /// <summary>What stands still and stops things: the ground and the scenery on it.</summary>
    public const int SolidWorldMask =
        1 << Default | 1 << Ground | 1 << MediumScenery | 1 << LargeScenery | 1 << HugeScenery;

    public static bool IsPlayer(int layer) => layer is PlayerVehicle or Character;

    /// <summary>Whether what is on a layer moves about and knocks into things.</summary>
    public static bool Pushes(int layer) => layer is PlayerVehicle or LooseProp or Character;

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }
}
