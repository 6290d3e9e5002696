namespace Brackenmoor.Game.Missions.Frame;

/// <summary>
/// Every story mission, in roster order: the value of each is its position, counted from 1. The campaign comes first,
/// up to <see cref="LastWarehouse"/>, each mission depending on the one before; the missions beyond it follow in the
/// order of their ids, and each depends only on the first.
/// </summary>
public enum StoryMission
{
    None,
    CoffeeShopFire,
    WarehouseChase,
    WarehousePhotos,
    TimberYardFire,
    FieldFireSurvey,
    WindFarmFires,
    TankFarmFire,
    SeaTowerLanding,
    FreighterJump,
    ForestRoad,
    UnderTheRadar,
    ArsonistsBarge,
    TrawlerFire,
    ChiefsEscort,
    HangarSearch,
    LindenCourt,
    ChiefsFlight,
    RiverChase,
    ConvoyIntercept,
    LastWarehouse,

    /// <summary>71: a slalom of rings on the harbour's water, the first lesson in the boat.</summary>
    HarbourSlalom,

    /// <summary>72: a timed run through rings up the mountain hairpins.</summary>
    MountainCourse,

    /// <summary>73: two speeding cars to stop with the truck, past a speed camera on the road to Port City.</summary>
    SpeedTrap,

    /// <summary>74: heaps of storm wreckage to ram out of the streets of Big City.</summary>
    StormDebris,

    /// <summary>75: escort the Fire Chief and his two guests from the airport to the fire station.</summary>
    ChiefsGuests,

    /// <summary>76: hold 200 km/h up the highway's straight for 25 seconds.</summary>
    HighwaySpeedTrial,

    /// <summary>77: a race against three other crews by road to the wind farm, to finish first or second.</summary>
    RoadRace,

    /// <summary>78: a race against two other crews' boats from the sea tower's jetty to the beach, to finish first.</summary>
    BoatRace,

    /// <summary>81: the first flight, hint by hint, from the airport to Port City.</summary>
    FirstFlight,

    /// <summary>82: a secret bag to the lighthouse, low through the rings, ending afloat.</summary>
    LighthouseCourier,

    /// <summary>83: a policeman flown out to the carrier's short deck.</summary>
    CarrierPassenger,

    /// <summary>84: a passenger to the busy village strip, with a wait in the air for a turn to land.</summary>
    VillageTraffic,

    /// <summary>85: the President to the carrier, flown smoothly.</summary>
    PresidentFlight,

    /// <summary>86: a minute to reach the airliner down in the mountains, and land beside it.</summary>
    MountainWreck,

    /// <summary>87: the float plane tows a banner over the beach, and alights on the lake.</summary>
    BeachBanner,

    /// <summary>91: the water bomber scoops from the lake and puts out the wood beside it.</summary>
    ForestBlaze,

    /// <summary>92: the airliner's engines die after take-off, and it glides onto the emergency runway 14L.</summary>
    EngineFailure,

    /// <summary>93: the airliner's gear falls off after take-off, and it comes down on the sea.</summary>
    Ditching,

    /// <summary>94: through a thunderstorm at dusk, in rough air, to the power plant.</summary>
    StormCrossing,

    /// <summary>101: the first helicopter flight, through rings to a police roadblock, to lay a spike strip.</summary>
    RoadblockRun,

    /// <summary>102: jump training, from a helicopter that climbs straight up to a marked altitude.</summary>
    ParachuteDrill,

    /// <summary>103: a base jump from the mountain ledge, through rings, onto the pad below.</summary>
    LedgeJump,

    /// <summary>104: a helicopter whose engine dies after its rings; the pilot bails out for a pad in Big City.</summary>
    CopterBailOut,

    /// <summary>105: a fire on the church's roof in Campaign Town, put out with the helicopter's bucket from the sea.</summary>
    ChurchFire,

    /// <summary>106: containers carried from the quay's apron to the loading platform with the magnet.</summary>
    ContainerLift,

    /// <summary>107: a burning wreck lifted off the highway to the breakers' yard with the magnet, within a minute.</summary>
    HighwayWreck,

    /// <summary>108: a hijacked aircraft followed from the airport and brought down with rockets within a minute.</summary>
    HijackedFlight,

    /// <summary>109: a barricade of the forest track to the lake rocketed off it within a minute and a half, and a landing.</summary>
    ForestBarricade,
}
