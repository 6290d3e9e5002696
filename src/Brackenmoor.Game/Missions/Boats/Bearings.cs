namespace Brackenmoor.Game.Missions.Boats;

/// <summary>Where one boat lies from another.</summary>
internal static class Bearings
{
    /// <summary>Whether the other is anywhere but behind, seen from above.</summary>
    public static bool Faces(this SceneObject boat, SceneObject other) =>
        Vector3.Dot(boat.Forward.Flat(), other.Position - boat.Position) >= 0f;
}
