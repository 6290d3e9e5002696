namespace Brackenmoor.Desktop.Rendering;

/// <summary>The few lights that matter most to a view.</summary>
internal sealed class NearestLamps
{
    private const float FurthestMetres = 160f;

    // Sunlight drowns a lamp.
    private const float DaytimeStrength = 0.5f;

    // By day the sun drowns all but the nearest few; every lamp costs each pixel it may reach.
    public const int DaytimeLamps = 2;

    private readonly List<(float Distance, Light Light, Vector3 Position)> _chosen = [];
    private float _strength;
    private float _night;

    public int Count => _chosen.Count;

    public void Choose(in Viewpoint view, IReadOnlyList<Light> lights)
    {
        _night = view.Atmosphere.Night;
        _strength = float.Lerp(DaytimeStrength, 1f, _night);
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
        var most = _night > 0f ? ViewBlock.MaxLamps : DaytimeLamps;
        if (Count > most)
            _chosen.RemoveRange(most, Count - most);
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
        for (var i = 0; i < Count; i++)
        {
            var (_, light, position) = _chosen[i];

            // Those beyond the daytime few come up as night falls, rather than all at once.
            var strength = i < DaytimeLamps ? _strength : _strength * _night;
            var beamEdge = light.SpotAngle > 0f ? MathF.Cos(float.DegreesToRadians(light.SpotAngle / 2f)) : -3f;
            values[0] = new(position, 1f / (light.Range * light.Range));
            values[1] = (ViewBlock.Pack(light.Colour, 0f) * light.Intensity * strength) with { W = beamEdge };
            values[2] = new(light.Owner.Forward, 2f / (1f - beamEdge));
            values = values[3..];
        }
    }
}
