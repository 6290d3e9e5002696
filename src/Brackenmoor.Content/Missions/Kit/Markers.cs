namespace Brackenmoor.Content.Missions.Kit;

/// <summary>The signs that missions put in the world.</summary>
public static class Markers
{
    private const int Sides = 24;

    private static readonly Colour Go = Colour.Hex(0x5BE37A);
    private static readonly Material Veil = Material.Unlit with { Blend = Blend.Transparent, IsTwoSided = true };

    private static readonly Mesh Pillar = FadingWall();
    private static readonly Mesh Halo = new MeshBuilder()
        .Paint(Colour.White)
        .Disc(Vectors.Up * 0.002f, 1f, 0.9f, Sides)
        .Build();
    private static readonly Mesh Corral = new MeshBuilder().Add(Pillar).Add(Halo).Build();
    private static readonly Mesh Spike = new MeshBuilder()
        .Paint(Palette.SafetyYellow, Finish.Glow)
        .Cone(Vectors.Up * 0.9f, default, 0.55f, 0f, 4)
        .Build();
    private static readonly Mesh Chevron = new MeshBuilder()
        .Paint(Palette.SafetyYellow, Finish.Glow)
        .ExtrudeY(Outlines.Of(0f, 1.6f, -1.5f, 0f, -1.5f, -1.2f, 0f, 0.4f, 1.5f, -1.2f, 1.5f, 0f), 0.25f, 0.45f)
        .Build();
    private static readonly Mesh Hoop = new MeshBuilder()
        .Paint(Colour.White)
        .At(default, new(90f, 0f, 0f), hoop => hoop.Torus(default, 1f, 0.05f, Sides))
        .Build();
    private static readonly Mesh Film = new MeshBuilder()
        .Paint(Colour.White)
        .At(default, new(90f, 0f, 0f), film => film.Disc(default, 1f, 0.7f, Sides))
        .Build();

    /// <summary>A faceted golden star of radius 1, facing along z.</summary>
    public static Mesh StarShape { get; } =
        new MeshBuilder()
            .Around(
                5,
                Vectors.Forward,
                star =>
                    star.Mirrored(half =>
                    {
                        var notch = new Vector3(Maths.SinDegrees(36f), Maths.CosDegrees(36f), 0f) * 0.46f;
                        half.Paint(Palette.SafetyYellow, Finish.NightGlow)
                            .Sheet(Vectors.Up, notch, new(0f, 0f, 0.26f))
                            .Sheet(Vectors.Up, notch, new(0f, 0f, -0.26f));
                    })
            )
            .Build();

    /// <summary>A pillar of light, down which rings sink onto the place.</summary>
    public static SceneObject Beacon(float radius)
    {
        const int Rings = 4;
        var height = 7f * radius;
        var beacon = Column("Beacon", Palette.SafetyYellow, radius, 2f * height);
        List<MeshRenderer> veils = [beacon.GetInChildren<MeshRenderer>()!];
        var rings = beacon
            .AddChild("Rings")
            .With(
                new Beacon
                {
                    minY = 0f,
                    maxY = height,
                    Speed = radius,
                    HideCamIntro = false,
                }
            );
        for (var i = 1; i <= Rings; i++)
        {
            var ring = rings.AddChild("Ring", Vectors.Up * height * i / Rings).With(new BeaconRing());
            ring.LocalScale = new(radius);
            veils.Add(ring.Add(Veiled(Halo, Palette.SafetyYellow)));
        }

        // The rings fade with the pillar, or from close by they hang as hoops across what the beacon marks. The
        // ring on the ground stays, to show where to stop.
        beacon.Add(new FadesWhenNear([.. veils]) { FaintMetres = 4f * radius, FullMetres = 14f * radius });
        return beacon;
    }

    /// <summary>A low ring of light on a place to walk to.</summary>
    public static SceneObject Spot(float radius) => Column("Spot", Palette.SafetyYellow, radius, height: 1.2f);

    /// <summary>What each safe zone is called, by which a check finds them.</summary>
    public const string SafeZoneName = "Safe Zone";

    public static SceneObject SafeZone()
    {
        const float Radius = 3.5f;
        var zone = Column(SafeZoneName, Go, Radius, height: 3.5f);
        var sign = zone.AddChild("Sign", Vectors.Up * 3.6f).With(new BillBoardY());
        var card = Looks.Card(
            Painter.Texture(
                128,
                128,
                p => p.Disc(64, 64, 62, Go).Box(52, 28, 24, 72, Colour.White, 4).Box(28, 52, 72, 24, Colour.White, 4)
            ),
            1.3f,
            1.3f
        );
        card.Material = card.Material with { Blend = Blend.Transparent };
        sign.Add(card);

        // From inside, the wall would tint the whole picture and the sign would hang over the top of the screen.
        zone.Add(
            new FadesWhenNear(zone.GetInChildren<MeshRenderer>()!, card)
            {
                FaintMetres = 2f * Radius,
                FullMetres = 5f * Radius,
            }
        );
        return zone;
    }

    /// <summary>The ring round a swimmer, within which a boat takes him aboard.</summary>
    public static SceneObject SwimmerRing(float radius) => Column("Pick-up Zone", Go, radius, height: 2f);

    /// <summary>A pointer that hangs over whoever is to be followed, and grows with distance.</summary>
    public static SceneObject Leader() =>
        new SceneObject("Leader").With(
            new MeshRenderer { Mesh = Spike, CastsShadow = false },
            new BillBoardTarget { ClampSize = new(1f, 8f), DistanceRatio = 0.025f }
        );

    /// <summary>A ring on a landing place, which blinks once it is told to.</summary>
    public static ClignoteMesh LandingMark(SceneObject place, float radius)
    {
        var mark = place.AddChild("Landing Mark", Vectors.Up * 0.15f);
        mark.LocalScale = new(radius, 3f, radius);
        mark.Add(Veiled(Corral, Go));
        return mark.Add(new ClignoteMesh());
    }

    /// <summary>
    /// A gantry across a road, with its banner between posts so far apart; the road runs along z under it. Its banner
    /// blinks once it is told to.
    /// </summary>
    public static SceneObject FinishLine(float width)
    {
        const float Height = 5.4f;
        const float BannerHeight = 1.4f;
        var half = width / 2f;
        var frame = new MeshBuilder()
            .Paint(Coat.Gloss(Palette.White))
            .Mirrored(side => side.Cylinder(new(half, 0f, 0f), new(half, Height + 0.3f, 0f), 0.16f))
            .Paint(Palette.Charcoal)
            .Mirrored(side => side.Block(new(half, 0f, 0f), new(0.7f, 0.3f, 0.7f)))
            .Box(Vectors.Up * (Height + 0.3f), new(width + 0.5f, 0.22f, 0.22f))
            .Build();
        var gantry = new SceneObject("Finish Line").With(new MeshRenderer { Mesh = frame });
        var chequers = Painter.Texture(
            256,
            64,
            p =>
            {
                p.Box(0, 0, 256, 64, Colour.White);
                for (var x = 0; x < 32; x++)
                    foreach (var y in (ReadOnlySpan<int>)[0, 56])
                        p.Box(x * 8, y, 8, 8, x % 2 == y % 16 / 8 ? Palette.Charcoal : Colour.White);
                p.Write("FINISH", 128, 32, 30, Palette.Charcoal);
            }
        );
        var banner = Looks.Card(chequers, width, BannerHeight);
        banner.Material = banner.Material with { Blend = Blend.Opaque };
        gantry
            .AddChild("Banner", Vectors.Up * (Height - BannerHeight / 2f + 0.2f))
            .With(
                banner,
                new Clignote
                {
                    colorWarn = Go,
                    isWarning = false,
                    Hz = 0.4f,
                }
            );
        return gantry;
    }

    /// <summary>A place in the air to take photos from: a camera sign amid turning hoops.</summary>
    public static SceneObject PhotoSpot(float radius)
    {
        var spot = new SceneObject("Photo Spot");
        var hoops = spot.AddChild("Hoops").With(new RotationWheel { direction = Vectors.Up, speed = 30f });
        hoops.LocalScale = new(radius);
        foreach (var yaw in (float[])[0f, 90f])
            hoops
                .AddChild("Hoop", default, Vectors.Up * yaw)
                .Add(
                    new MeshRenderer
                    {
                        Mesh = Hoop,
                        Material = Veil,
                        Tint = Theme.Accent.WithAlpha(0.4f),
                        CastsShadow = false,
                    }
                );
        // Seen from the spot itself, or from just behind the player who hovers in it, the hoops would ring the whole
        // picture, and the far one would stand behind the banner as a solid band.
        spot.Add(
            new FadesWhenNear([.. hoops.AllInChildren<MeshRenderer>()])
            {
                FaintMetres = radius,
                FullMetres = 3f * radius,
                IsNearToPlayer = true,
            }
        );
        var face = Painter.Texture(128, 128, p => p.Disc(64, 64, 62, Theme.Accent).Stamp(Icons.Camera, 64, 64, 80));
        // Nor must its sign fill the picture behind the banner while the player hovers at the spot.
        var sign = Looks.Card(face, 6f, 6f);
        sign.Material = sign.Material with { Blend = Blend.Transparent };
        var fade = new FadesWhenNear(sign)
        {
            FaintMetres = radius,
            FullMetres = 3f * radius,
            IsNearToPlayer = true,
        };
        spot.AddChild("Sign", Vectors.Up * radius * 0.6f).With(new BillBoardY(), sign, fade);
        return spot;
    }

    /// <summary>A spinning star with a generous trigger round it.</summary>
    public static SceneObject Star(float size)
    {
        var star = new SceneObject("Star").With(
            new SphereCollider { IsTrigger = true, Radius = size * 1.7f },
            new LensFlare
            {
                Size = size * 2.6f,
                Brightness = 0.35f,
                Tint = Palette.SafetyYellow,
            }
        );
        var look = star.AddChild("Look")
            .With(
                new MeshRenderer
                {
                    Mesh = StarShape,
                    Material = Material.Standard with { Emission = Colour.Hex(0x5A3C00) },
                },
                new RotationWheel { direction = Vectors.Up, speed = 110f }
            );
        look.LocalScale = new(size);
        return star;
    }

    public static SceneObject Arrows(MeshInstance[] arrows) =>
        new SceneObject("Arrows").With(
            new InstancedRenderer
            {
                Mesh = Chevron,
                Instances = arrows,
                FarDistance = 260f,
                CastsShadow = false,
            }
        );

    /// <summary>Chevrons on edge over the road, for a driver who joins it from the side and cannot read flat ones.</summary>
    public static SceneObject FirstTurn()
    {
        var sign = new SceneObject("First Turn");
        foreach (var ahead in (ReadOnlySpan<float>)[-2.2f, 0f, 2.2f])
            sign.AddChild("Chevron", new(0f, 6.5f, ahead), new(0f, 0f, 90f))
                .Add(
                    new MeshRenderer
                    {
                        Mesh = Chevron,
                        CastsShadow = false,
                        FarDistance = 120f,
                    }
                );
        return sign;
    }

    public static CheckMat RingLooks() =>
        new()
        {
            matActiveOpaque = Material.Unlit with { Tint = Go },
            matActiveTrans = Veil with { Tint = Go.WithAlpha(0.3f) },
            matInactiveOpaque = Material.Unlit with { Tint = Palette.Flame },
            matInactiveTrans = Veil with { Tint = Palette.Flame.WithAlpha(0.12f) },
        };

    public static CheckOne Ring(float radius, CheckMat course)
    {
        var ring = new SceneObject("Ring") { LocalScale = new(radius) }.With(
            new MeshRenderer { Mesh = Film, CastsShadow = false },
            new BoxCollider { IsTrigger = true, Size = new(2f, 2f, 0.3f) }
        );
        return ring.Add(
            new CheckOne { myCheckmat = course, childRenderer = ring.AddLook(Hoop).Require<MeshRenderer>() }
        );
    }

    /// <summary>A ring on the ground under a wall of light.</summary>
    public static SceneObject Column(string name, Colour colour, float radius, float height)
    {
        var column = new SceneObject(name);
        var light = column.AddChild("Light", Vectors.Up * 0.05f).With(Veiled(Pillar, colour), Veiled(Halo, colour));
        light.LocalScale = new(radius, height, radius);
        return column;
    }

    private static MeshRenderer Veiled(Mesh mesh, Colour tint) =>
        new()
        {
            Mesh = mesh,
            Material = Veil,
            Tint = tint,
            CastsShadow = false,
        };

    private static Mesh FadingWall()
    {
        var wall = new MeshBuilder().Skin([Circle(0f), Circle(1f)], caps: false);
        foreach (ref var vertex in wall.Vertices)
            vertex.Colour = Colour.White.WithAlpha(0.36f * (1f - vertex.Position.Y));
        return wall.Build();

        static Vector3[] Circle(float y) =>
            [.. Enumerable.Range(0, Sides).Select(i => Vectors.FromHeading(360f * i / Sides) with { Y = y })];
    }
}
