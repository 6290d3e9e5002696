namespace Brackenmoor.Game.Services.Adverts;

/// <summary>What a watched video grants.</summary>
public sealed record AdReward(string Type, double Amount);
