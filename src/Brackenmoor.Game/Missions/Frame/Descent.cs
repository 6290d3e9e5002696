namespace Brackenmoor.Game.Missions.Frame;

/// <summary>
/// The texts of a parachute's way down through rings, and how long the rings' text stays and the advice waits.
/// </summary>
public sealed record Descent(
    string OpenCanopy,
    string PassRings,
    float PassRingsSeconds,
    string Advice,
    float AdviceSeconds
);
