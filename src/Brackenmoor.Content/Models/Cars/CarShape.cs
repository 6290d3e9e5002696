namespace Brackenmoor.Content.Models.Cars;

/// <summary>The proportions of a car or lorry, in metres. The origin is on the ground under its middle, and z points ahead.</summary>
public sealed record CarShape
{
    private const float ArchGap = 0.07f;

    // From the floor under a seated driver to the top of the roof.
    private const float Headroom = 1.46f;

    // How far the floor pan may hang below the sills, to give a low car's driver a footwell.
    private const float FootwellDepth = 0.12f;

    public required float Length { get; init; }
    public required float Width { get; init; }
    public required float WheelRadius { get; init; }
    public float WheelWidth { get; init; } = 0.28f;

    /// <summary>From front to back; the first one steers.</summary>
    public required float[] Axles { get; init; }

    /// <summary>The heights of the underside, the bonnet's tip, the window line, the boot's tip and the roof.</summary>
    public required (float Sill, float Nose, float Belt, float Tail, float Roof) Heights { get; init; }

    /// <summary>Where the windscreen begins, the roof begins and ends, and the rear window ends.</summary>
    public required (float Screen, float RoofFront, float RoofBack, float End) Cabin { get; init; }

    /// <summary>Where pillars part the side windows.</summary>
    public float[] Pillars { get; init; } = [];

    /// <summary>How far the side windows lean in.</summary>
    public float Tumble { get; init; } = 0.17f;

    /// <summary>The share of its width that the body loses toward its ends.</summary>
    public float Taper { get; init; } = 0.16f;

    /// <summary>The body ends with the cabin, and leaves the rest of the chassis to a load.</summary>
    public bool IsLorry { get; init; }
    public bool IsOpenTop { get; init; }

    /// <summary>The height of whatever stands behind the cabin, if that is solid.</summary>
    public float LoadHeight { get; init; }

    public float Front => Length / 2f;
    public float Back => -Length / 2f;
    public float HalfWidth => Width / 2f;
    public float BodyEnd => IsLorry ? Cabin.End : Back;
    public float ArchRadius => WheelRadius + ArchGap;
    public float DoorFront => Cabin.Screen - 0.14f;
    public float DoorBack => DoorFront - 1.1f;

    /// <summary>The floor under the driver's hips.</summary>
    public Vector3 Seat =>
        new(
            -Width * 0.21f,
            MathF.Max(Heights.Roof - Headroom, Heights.Sill - FootwellDepth),
            MathF.Min(DoorBack + 0.3f, Cabin.RoofFront - 0.3f)
        );

    /// <summary>The underside of the floor pan between the wheels, low enough to close over the driver's soles.</summary>
    public float Pan => MathF.Min(Heights.Sill, Seat.Y - 0.03f);

    /// <summary>The middle of the right headlamp.</summary>
    public Vector3 HeadLamp =>
        new(HalfWidthAt(Front) - 0.27f, MathF.Min(Heights.Nose - 0.2f, Heights.Sill + 0.55f), Front);

    public Vector3 TailLamp =>
        new(HalfWidthAt(Back) - 0.26f, IsLorry ? Heights.Sill + 0.42f : Heights.Tail - 0.22f, Back);

    public IEnumerable<Vector3> RightHubs =>
        Axles.Select(z => new Vector3(HalfWidth - WheelWidth / 2f + 0.03f, WheelRadius, z));

    private float FrontRounding => MathF.Min(0.8f, Front - DoorFront);

    public float HalfWidthAt(float z)
    {
        var nearEnd = MathF.Max(
            Maths.InverseLerp(Front - FrontRounding, Front, z),
            IsLorry ? 0f : Maths.InverseLerp(Back + 0.6f, Back, z)
        );
        return HalfWidth * (1f - Taper * nearEnd * nearEnd);
    }

    /// <summary>The height of the body's shoulder, which clears the wheels however low the bonnet is.</summary>
    public float TopAt(float z)
    {
        var ahead = Maths.InverseLerp(Cabin.Screen, Front, z);
        var behind = IsLorry ? 0f : Maths.InverseLerp(Cabin.End, Back, z);
        var line =
            Heights.Belt
            + (Heights.Nose - Heights.Belt) * ahead * ahead
            + (Heights.Tail - Heights.Belt) * behind * behind;
        var edge = Maths.InverseLerp(Front - 0.15f, Front, MathF.Abs(z));
        return MathF.Max(line - 0.07f * edge * edge, BottomAt(z) + 0.1f);
    }

    /// <summary>The height of the body's lower edge, which rises over each wheel.</summary>
    public float BottomAt(float z)
    {
        var offset = Axles.Min(axle => MathF.Abs(z - axle));
        return offset >= ArchRadius
            ? Heights.Sill
            : MathF.Max(Heights.Sill, WheelRadius + MathF.Sqrt(ArchRadius * ArchRadius - offset * offset));
    }

    /// <summary>The places between two others at which the body's section changes, in rising order.</summary>
    public float[] Stations(float from, float to)
    {
        float[] arch = [-1.01f, -0.99f, -0.8f, -0.45f, 0f, 0.45f, 0.8f, 0.99f, 1.01f];
        float[] marks =
        [
            Front - 0.06f,
            Front - 0.15f,
            Front - FrontRounding / 2f,
            Front - FrontRounding,
            Cabin.Screen,
            Cabin.End,
            Back + 0.6f,
            Back + 0.3f,
            Back + 0.1f,
            .. Axles.SelectMany(axle => arch.Select(share => axle + share * ArchRadius)),
        ];
        return [from, .. marks.Where(z => z > from + 0.002f && z < to - 0.002f).Distinct().Order(), to];
    }
}
