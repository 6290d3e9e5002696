namespace Brackenmoor.Content.Models.Kit;

/// <summary>Firefighting gear that vehicles of every kind carry.</summary>
public static class FireFittings
{
    /// <summary>
    /// A water cannon, about half a metre tall at scale 1, that points along z: standing on its foot, or hanging
    /// from it when <paramref name="hangs"/>.
    /// </summary>
    public static void Monitor(MeshBuilder mesh, Vector3 foot, float scale = 1f, bool hangs = false) =>
        mesh.Push(foot, new(0f, 0f, hangs ? 180f : 0f), new(scale))
            .Paint(Coat.Gloss(Palette.EngineRed))
            .Cone(default, Vectors.Up * 0.3f, 0.2f, 0.11f)
            .Sphere(Vectors.Up * 0.36f, 0.15f, 8)
            .Paint(Coat.Chrome)
            .Cone(new(0f, 0.36f, -0.15f), new(0f, 0.52f, 0.7f), 0.09f, 0.06f, 8)
            .Paint(Palette.Charcoal)
            .Cone(new(0f, 0.51f, 0.65f), new(0f, 0.545f, 0.84f), 0.08f, 0.1f, 8)
            .Pop();
}
