namespace Brackenmoor.Game.Player.Walking;

/// <summary>Plays a sheet of equal frames on its object's renderer, left to right and then top to bottom.</summary>
public sealed class AnimatedTextureUVs : Component
{
    private Material? _material;

    public int _uvTieX { get; init; } = 1;
    public int _uvTieY { get; init; } = 1;
    public int _fps { get; init; } = 10;

    private Vector2 FrameSize => new(1f / _uvTieX, 1f / _uvTieY);

    protected override void OnCreated()
    {
        if (Owner.Get<MeshRenderer>() is not { } renderer)
        {
            Enabled = false;
            return;
        }

        // Meshes and materials are shared, so the window onto the sheet is cut and moved on copies.
        var vertices = renderer.Mesh.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
            vertex.Uv *= FrameSize;
        renderer.Mesh = new(vertices, renderer.Mesh.Indices.ToArray());
        _material = renderer.Material = renderer.Material with { };
        OnFrame();
    }

    protected override void OnFrame()
    {
        var (row, column) = Math.DivRem((int)(Clock.TimeSinceSceneLoad * _fps) % (_uvTieX * _uvTieY), _uvTieX);
        _material?.TextureOffset = new Vector2(column, row) * FrameSize;
    }
}
