namespace Brackenmoor.Desktop.Rendering;

/// <summary>The few lights that matter most to a view.</summary>
internal sealed class NearestLamps
{
    private const float FurthestMetres = 160f;

    // Sunlight drowns a lamp.
    private const float DaytimeStrength = 0.5f;

    private readonly List<(float Distance, Light Light, Vector3 Position)> _chosen = [];
    private float _strength;

    public int Count => _chosen.Count;

    public void Choose(in Viewpoint view, IReadOnlyList<Light> lights)
    {
        _strength = float.Lerp(DaytimeStrength, 1f, view.Atmosphere.Night);
        _chosen.Clear();
        for (var i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            var position = light.Owner.DrawMatrix.Translation;
            var distance = Vector3.Distance(position, view.Eye) - light.Range;
            if (light.Intensity > 0f && distance < FurthestMetres && view.Frustum.Touches(position, new(light.Range)))
                _chosen.Add((distance, light, position));
        }
        _chosen.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        if (Count > ViewBlock.MaxLamps)
            _chosen.RemoveRange(ViewBlock.MaxLamps, Count - ViewBlock.MaxLamps);
    }

    public bool Reach(in Bounds bounds)
    {
        foreach (var (_, light, position) in _chosen)
        {
            if (bounds.DistanceTo(position) < light.Range)
                return true;
        }
        return false;
    }

    public void Write(Span<Vector4> values)
    {
        foreach (var (_, light, position) in _chosen)
        {
            var beamEdge = light.SpotAngle > 0f ? MathF.Cos(float.DegreesToRadians(light.SpotAngle / 2f)) : -3f;
            values[0] = new(position, 1f / (light.Range * light.Range));
            values[1] = (ViewBlock.Pack(light.Colour, 0f) * light.Intensity * _strength) with { W = beamEdge };
            values[2] = new(light.Owner.Forward, 2f / (1f - beamEdge));
            values = values[3..];
        }
    }
}
