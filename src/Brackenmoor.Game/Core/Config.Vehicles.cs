/*
 * Numbers the vehicle models by kind: aircraft from 0, cars from 100, helicopters from 200 and
 * boats from 300. Members count up from their kind's Default, so DolphinPolice is 213. Inserting
 * or moving a member renumbers those after it, and a kind with more than 100 members would run
 * into the next range.
 */
namespace Brackenmoor.Game.Core;

// The vehicle models. Each kind has its own range of numbers, so one integer names any model.
public static partial class Config
{
    /// <summary>
    /// The order differs from that of PlayerControlEnum, where Car is 0 and Airplane is 2, so a
    /// cast between the two gives the wrong kind.
    /// </summary>
    public enum VehicleTypeEnum
    {
        Airplane,
        Car,
        Heli,
        Boat,
    }

    public enum AircraftEnum
    {
        Default,
        Cesna,
        B600,
        B777,
        CanadairWater,
        Pipper,
        Aero,
        P180,
        PLZ104,
        CL415,
        CesnaWater,
        A6M2Water,
        PipperWater,
        A380,
        B747,
        KingB200,
        G100,
        Hawk,
        F14,
    }

    public enum CarEnum
    {
        Default = 100,
        AudiA8,
        Cabriolet,
        DSegment,
        FerrariSF90,
        FordCrown,
        Hummer,
        Lamborghini,
        Rock,
        Pickup,
        Sky,
        Van,
        Zubra,
        Dodge,
    }

    public enum HeliEnum
    {
        Default = 200,
        Ecureuil,
        Eurocopter,
        Bell412,
        Hughes,
        Dolphin,
        Apache,
        Mi8,
        SuperCobra,
        Bell206,
        SeaKing,
        Police1,
        R22,
        DolphinPolice,
        BellUH1,
        V22Osprey,
    }

    public enum BoatEnum
    {
        Default = 300,
        JetskiSeadoo,
        JetskiRXT230,
        ZodiacOpen7,
        ZodiacPro6,
        ZodiacMedline,
        VedetteD34,
        VedetteLeader,
        YachtPrestige,
        OffshoreX12,
        OffshorePro,
    }
}
