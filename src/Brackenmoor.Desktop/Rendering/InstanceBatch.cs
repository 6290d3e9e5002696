using System.Runtime.InteropServices;

namespace Brackenmoor.Desktop.Rendering;

/// <summary>The copies of one mesh that a pass draws in a single call.</summary>
internal sealed class InstanceBatch
{
    private const uint FirstAttribute = 5;

    // One buffer serves every batch, since it is filled anew for each call.
    private static readonly uint Buffer = Gl.GenBuffer();

    private readonly List<Copy> _copies = [];

    public int Count => _copies.Count;

    /// <summary>Whether the pass being gathered draws this batch.</summary>
    public bool IsQueued { get; set; }

    /// <summary>How many passes in a row have not drawn this batch.</summary>
    public int IdlePasses { get; set; }

    public void Clear()
    {
        _copies.Clear();
        IsQueued = false;
    }

    /// <summary>
    /// Adds a copy, and how far its leaves and its trunk have given way round the eye, if its material gives way whole.
    /// </summary>
    public void Add(Vector3 position, float scale, float yaw, Rgba tint, (float Leaves, float Trunk) givenWay = default)
    {
        var (sin, cos) = float.SinCosPi(yaw / 180f);
        _copies.Add(new(new(position, scale), new(sin, cos), tint, new(givenWay.Leaves, givenWay.Trunk)));
    }

    /// <summary>Hands the copies to the bound mesh.</summary>
    public void Bind()
    {
        Fill<Copy>(GLEnum.ArrayBuffer, Buffer, CollectionsMarshal.AsSpan(_copies), GLEnum.StreamDraw);
        PointAtFloats<Copy>(FirstAttribute, 4, offset: 0);
        PointAtFloats<Copy>(FirstAttribute + 1, 2, offset: 16);
        PointAtBytes<Copy>(FirstAttribute + 2, offset: 24);
        PointAtFloats<Copy>(FirstAttribute + 3, 2, offset: 28);
        for (var attribute = FirstAttribute; attribute < FirstAttribute + 4; attribute++)
            Gl.VertexAttribDivisor(attribute, 1);
    }

    private readonly record struct Copy(Vector4 PositionAndScale, Vector2 Turn, Rgba Tint, Vector2 GivenWay);
}
