namespace Brackenmoor.Content.Missions.Kit;

/// <summary>What the scenes of parachute jumps share: the pad that the jumper comes down on.</summary>
public static class JumpKit
{
    private const float PadRadius = 12f;
    private const float MarkLift = 0.1f;

    // Low, so that only a jumper who stands on the pad is in it; the mission ends the moment he is.
    private const float EndZoneHeight = 6f;

    /// <summary>The point on a pad where the jumper is to land.</summary>
    public static SceneObject JumpLanding(this MissionKit kit, Place pad) => kit.PointInWorld(pad.Raised(MarkLift));

    /// <summary>The ring around a landing point, which blinks once the last ring has been passed.</summary>
    public static ClignoteMesh PadMark(SceneObject landing) => Markers.LandingMark(landing, PadRadius);

    public static EndMission JumpEndZone(this MissionKit kit, Place pad) =>
        kit.Zone(new EndMission { delay = 0f }, pad, new(2f * PadRadius, EndZoneHeight, 2f * PadRadius));
}
