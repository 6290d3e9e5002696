/*
 * Gives physics tests short ways to spawn colliders, and a component that records the touches it
 * gets. Every builder ends in Place, which adds Origin to the position, so a test writes the same
 * coordinates wherever its world lies. MoveOrigin affects only what is built after it, so call it
 * first. A TouchLog handed to Place then collects events for the test to read.
 */
namespace Brackenmoor.Tests.Bases;

/// <summary>Builds small worlds round <see cref="Origin"/>, which a test may move far out to where floats are coarse.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected Vector3 Origin { get; private set; }

    protected void MoveOrigin(float metres) => Origin = new(metres, 0f, -metres);

    protected SceneObject Place(Vector3 position, params ReadOnlySpan<Component> components) =>
        Stage.Spawn(new SceneObject("Thing").At(Origin + position).With(components));

    protected SceneObject Block(Vector3 centre, Vector3 size, Vector3 euler = default) =>
        Place(centre, new BoxCollider { Size = size, Rotation = Rotations.FromEuler(euler) });

    /// <summary>
    /// The slab is 1 m thick and centred half a metre down, so its top face lies level with Origin.
    /// </summary>
    protected SceneObject Floor() => Block(new(0f, -0.5f, 0f), new(4000f, 1f, 4000f));

    protected HeightField Terrain(Func<float, float, float> heightAt)
    {
        const int Cells = 64;
        const float CellSize = 12f;
        var heights = new float[Cells + 1, Cells + 1];
        // 64 cells need 65 samples a side. They span 768 m centred on Origin, so heightAt gets x
        // and z from -384 to 384, measured from Origin.
        for (var x = 0; x <= Cells; x++)
        for (var z = 0; z <= Cells; z++)
            heights[x, z] = heightAt((x - Cells / 2) * CellSize, (z - Cells / 2) * CellSize);
        var field = new HeightField(heights, CellSize, Origin.Xz() - new Vector2(Cells / 2 * CellSize));
        Place(default, new TerrainCollider { Field = field });
        return field;
    }

    /// <summary>A road of small triangles along z, six metres wide.</summary>
    protected SceneObject Strip(float length, Func<float, float> heightAt)
    {
        var (vertices, indices) = (new List<Vector3>(), new List<int>());
        for (var z = -4f; z <= length; z += 2f)
        {
            var n = vertices.Count;
            vertices.AddRange([new(-3f, heightAt(z), z), new(3f, heightAt(z), z)]);
            // The first row has nothing to join. Each later row makes two triangles with the row
            // before, wound so that their normals point up.
            if (n > 0)
                indices.AddRange([n - 2, n, n - 1, n - 1, n, n + 1]);
        }
        return Place(default, new MeshCollider { Mesh = new([.. vertices], [.. indices]) });
    }

    /// <summary>Notes the touches that reach it.</summary>
    protected sealed class TouchLog : Component
    {
        public List<string> Events { get; } = [];
        public Contact First { get; private set; }
        public int FloorSteps { get; private set; }

        private int _lastFloorStep;

        protected override void OnContactBegan(in Contact contact)
        {
            First = First.Own is null ? contact : First;
            Events.Add("began");
            OnContactStayed(contact);
        }

        protected override void OnContactStayed(in Contact contact)
        {
            // Several floor contacts may arrive in one step, so the step number is kept and each
            // step counts once.
            if (contact.Normal.Y > 0.5f && _lastFloorStep != Clock.StepCount)
                (FloorSteps, _lastFloorStep) = (FloorSteps + 1, Clock.StepCount);
        }

        protected override void OnContactEnded(in Contact contact) => Events.Add("ended");

        protected override void OnTriggerEntered(Collider other) => Events.Add("entered");

        protected override void OnTriggerExited(Collider other) => Events.Add("exited");
    }
}
