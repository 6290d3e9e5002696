namespace Brackenmoor.Game.World.Weather;

/// <summary>One cloud that can be flown through: a puff at each corner of a shape, gathering and then dissolving.</summary>
public sealed class CloudPuffs : BillboardRenderer
{
    private const float FadeShare = 0.12f;

    private float _bornAt;

    public Mesh Shape { get; set; } = Mesh.Quad;
    public float ShapeScale { get; set; } = 1f;
    public float SizeMin { get; set; }
    public float SizeMax { get; set; }
    public Colour ColourMin { get; set; }
    public Colour ColourMax { get; set; }
    public float Lifetime { get; set; }
    public bool IsPlaying { get; private set; }

    /// <summary>How much of the cloud is seen, from 0 to 1, whatever its own age.</summary>
    public float Presence { get; set; } = 1f;

    public override Bounds LocalBounds =>
        new Bounds(Shape.Bounds.Min * ShapeScale, Shape.Bounds.Max * ShapeScale).Grown(SizeMax);

    public void Play() => (IsPlaying, _bornAt) = (true, Clock.Time);

    /// <summary>Removes the puffs at once.</summary>
    public void Stop() => IsPlaying = false;

    public override void Collect(List<Billboard> billboards)
    {
        var age = (Clock.Time - _bornAt) / Lifetime;
        var opacity = Maths.Smooth(MathF.Min(age, 1f - age) / FadeShare) * Presence;
        for (var puff = 0; IsPlaying && puff < Shape.Vertices.Length; puff++)
        {
            var position = Owner.PointToWorld(Shape.Vertices[puff].Position * ShapeScale);
            var colour = Colour.Lerp(ColourMin, ColourMax, Noise.Hash(puff, (int)_bornAt));
            billboards.Add(
                new(
                    position,
                    Maths.Lerp(SizeMin, SizeMax, Noise.Hash((int)_bornAt, puff, 1)),
                    colour.WithAlpha(opacity)
                )
            );
        }
    }
}
