namespace Brackenmoor.Game.Services.Adverts;

/// <summary>The adverts' configuration. Each kind has slots, and each slot its ad-unit ids in the order they are tried.</summary>
public sealed record PlatformAdData
{
    public string appId { get; init; } = "";
    public string[][] rewardFloorData { get; init; } = [];
    public string[][] rewardedInterstitialFloorData { get; init; } = [];
    public bool tagForChildDirectedTreatment { get; init; }
}
