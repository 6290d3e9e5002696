namespace Brackenmoor.Framework.Physics;

/// <summary>Which pairs of layers meet, in contacts and in triggers. At first all do.</summary>
public static class LayerMatrix
{
    private const int LayerCount = 32;

    private static readonly int[] Ignored = new int[LayerCount];

    public static bool Collide(int a, int b) => (Ignored[a] & (1 << b)) == 0;

    /// <summary>The mask of all layers that meet the given one.</summary>
    public static int MaskOf(int layer) => ~Ignored[layer];

    public static void Set(int a, int b, bool collide)
    {
        if (Collide(a, b) == collide)
            return;
        Ignored[a] ^= 1 << b;
        if (a != b)
            Ignored[b] ^= 1 << a;
        PhysicsWorld.WakeAllBodies();
    }

    internal static void Reset() => Array.Clear(Ignored);
}
