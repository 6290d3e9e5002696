/*
 * Turns a tree of meshes into scene objects. AddTo hangs a mount under the parent and the named
 * part under that mount, then calls itself for the nested pieces with the part as their parent, so
 * they move and hide along with it.
 */
namespace Brackenmoor.Content.Models.Aircraft;

/// <summary>A part of an aircraft that moves or comes off: its mesh, and the mount on which it turns.</summary>
public sealed record AirframePiece(string Name, Mesh Mesh, Vector3 Position = default, Quaternion? Rotation = null)
{
    public const string Wing = "Wing";
    public const string Tailplane = "Tailplane";
    public const string Fin = "Fin";
    public const string LeftAileron = "Left aileron";
    public const string RightAileron = "Right aileron";
    public const string Elevator = "Elevator";
    public const string Rudder = "Rudder";
    public const string Propeller = "Propeller";
    public const string Blur = "Blur";
    public const string Flame = "Flame";
    public const string NoseLeg = "Nose leg";
    public const string MainLeg = "Main leg";

    public Material Material { get; init; } = Material.Standard;
    public IReadOnlyList<AirframePiece> Pieces { get; init; } = [];

    public void AddTo(SceneObject parent)
    {
        // The resting position and tilt go on the mount, so the part's own rotation can change
        // without losing them.
        var mount = parent.AddChild("Mount", Position);
        mount.LocalRotation = Rotation ?? Quaternion.Identity;
        var part = mount.AddChild(Name);
        // A piece in another material than the standard one casts no shadow.
        part.Add(
            new MeshRenderer
            {
                Mesh = Mesh,
                Material = Material,
                CastsShadow = Material == Material.Standard,
            }
        );
        // Blur and Flame start switched off, along with whatever is nested under them.
        part.SetActive(Name is not (Blur or Flame));
        foreach (var piece in Pieces)
            piece.AddTo(part);
    }
}
