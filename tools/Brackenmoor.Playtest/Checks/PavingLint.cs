/*
 * Takes the low, upward-facing vertices of each shell's mesh into the world and reports at most
 * one per shell, the first that lies too far under the terrain or touches no solid collider.
 */
namespace Brackenmoor.Playtest.Checks;

/// <summary>Yards, aprons and lawns have no collider of their own, so they must lie on something that has.</summary>
public sealed class PavingLint : Lint
{
    private const float PavingTop = 0.07f;

    public override IEnumerable<string> Faults() =>
        Renderer
            .All.OfType<MeshRenderer>()
            .Where(renderer => renderer.Owner.Name == Site.ShellName)
            .SelectMany(shell => Paving(shell).Take(1));

    private static IEnumerable<string> Paving(MeshRenderer shell)
    {
        // Heights are in the mesh's own space: 0.05 counts as paving, while 0 and 0.07 do not.
        var paving = shell
            .Mesh.Vertices.ToArray()
            .Where(vertex => vertex.Normal.Y > 0.999f && vertex.Position.Y is > 0.005f and < PavingTop);
        foreach (var point in paving.Select(vertex => shell.Owner.PointToWorld(vertex.Position)))
        {
            var touched = new List<Collider>();
            var isBuried = Terrain.Under(point).Y > point.Y + PavingTop;
            // Any solid collider within 0.25 of the vertex holds it up; a buried point skips this
            // test.
            if (isBuried || Casts.Overlap(point, 0.25f, touched, Layers.SolidWorldMask, triggers: false) == 0)
                yield return $"The paving of {shell.Owner.Parent!.Name} is {(isBuried ? "buried" : "afloat")} at {point:0}";
        }
    }
}
