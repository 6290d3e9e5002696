namespace Brackenmoor.Game.Player.Model;

/// <summary>One rigid piece of a ragdoll: a capsule that runs from a bone's joint along its y axis.</summary>
/// <param name="Bone">The bone that the piece moves.</param>
/// <param name="HangsFrom">The piece that it is jointed to; the first piece names itself.</param>
/// <param name="Length">Metres, negative for a limb that hangs down.</param>
/// <param name="Radius">Metres.</param>
/// <param name="Mass">Kilograms.</param>
public sealed record RagdollLimb(Bone Bone, Bone HangsFrom, float Length, float Radius, float Mass)
{
    /// <summary>For a ball joint, how far it swings in degrees.</summary>
    public float Swing { get; init; }

    /// <summary>For a knee or an elbow, the degrees about x through which it bends from straight.</summary>
    public (float Least, float Most)? Hinge { get; init; }
}
