/*
 * Sets up the object that supplies loose pieces, sparks and impact sounds when a car is wrecked.
 * Manager gives a DestroyedObjectManager three templates made by Piece, and a sound source on the
 * same object.
 */
namespace Brackenmoor.Content.Effects;

/// <summary>What flies off a car in a hard crash.</summary>
public static class CrashDebris
{
    public static SceneObject Manager()
    {
        var holder = new SceneObject("Debris");
        // The burst is silent, so the noise has to come from the clips and the source given here.
        return holder.With(
            new DestroyedObjectManager
            {
                AllPart =
                [
                    Piece(new MeshBuilder().Paint(Coat.Chrome).BevelBox(default, new(0.9f, 0.14f, 0.16f), 0.04f)),
                    Piece(new MeshBuilder().Paint(Palette.Charcoal).BevelBox(default, new(0.5f, 0.1f, 0.35f), 0.03f)),
                    Piece(new MeshBuilder().Paint(Coat.Chrome).Cone(default, new(0f, 0.1f, 0f), 0.24f, 0.1f)),
                ],
                DestructEffect = () => Bursts.Crash(),
                crashClips = RescueSounds.Crashes,
                audioImpact = holder.Add(new SoundSource()),
            }
        );
    }

    private static Template Piece(MeshBuilder shape)
    {
        // Built once, outside the function, so that the pieces made from one template share a mesh
        // instead of rebuilding it each time.
        var mesh = shape.Build();
        return () => new SceneObject("Debris") { Layer = Layers.LooseProp }.WithSolid(mesh);
    }
}
