namespace Brackenmoor.Content.Missions.Kit;

/// <summary>What the scenes of aircraft missions share.</summary>
public static class AircraftKit
{
    /// <summary>The name of each of the gates that mark the approach to a runway's end zone.</summary>
    public const string GateName = "Gate";

    private const float ScopeSize = 164;

    // The aircraft's own mark in the middle of the scope, in hundredths of the scope.
    private const float OwnMarkSize = 9.5f;
    private const float GlideSlope = 0.075f;
    private const float GateSpacing = 130f;
    private const int Gates = 6;

    // Where an airliner's engines hang under its wings, to either side.
    private const float SmokeSpan = 3.4f;

    private static readonly Colour Phosphor = Colour.Hex(0x5BE37A);
    private static readonly Material GateLook = Material.Unlit with
    {
        Blend = Blend.Transparent,
        Tint = Palette.Flame.WithAlpha(0.9f),
    };

    private static readonly Mesh Gate = new MeshBuilder()
        .Paint(Colour.White)
        .Mirrored(side =>
            side.Tube([new(15f, -8f, 0f), new(21f, -8f, 0f), new(21f, 8f, 0f), new(15f, 8f, 0f)], 1.1f, 4)
        )
        .Build();

    private static readonly Sprite Scope = new(p =>
    {
        var faint = Phosphor.WithAlpha(0.35f);
        p.Disc(50, 50, 49, Colour.Hex(0x0B2417, 0.88f)).Stroke("M50 2 V98 M2 50 H98", 0.5f, faint);
        p.Ring(50, 50, 16, 0.5f, faint).Ring(50, 50, 32, 0.5f, faint).Ring(50, 50, 49, 1.6f, Phosphor);
        p.Stamp(Icons.Arrow, 50, 50, OwnMarkSize);
    });

    private static readonly Sprite Sweep = new(p =>
    {
        for (var slice = 1; slice <= 10; slice++)
            p.Fill(Outline.Arc(50, 50, 48, -6 * slice, 0).LineTo(new(50, 50)), Phosphor.WithAlpha(0.05f));
        p.Stroke("M50 50 V2", 1.2f, Phosphor);
    });

    private static readonly Sprite Blip = new(p =>
        p.Disc(50, 50, 48, Theme.Gold.WithAlpha(0.35f)).Disc(50, 50, 28, Theme.Gold)
    );

    public static SoundClip Ping { get; } =
        SoundClip.Once(0.5f, s => s.Tone(1320).Fade(0.004f, 0.1f).Decay(0.08f), peak: 0.3f);

    /// <summary>A spawn point for a mission that the airliners are too large for.</summary>
    public static AirplaneSpawnOne LightAircraftSpawn() =>
        new()
        {
            RecommendedAircraft = [AircraftCatalogue.IdOf(AircraftCatalogue.Tourer)],
            BlackListAircraft =
            [
                .. AircraftCatalogue
                    .All.Where(design => design.Model.Shape.Length > 20f)
                    .Select(AircraftCatalogue.IdOf),
            ],
        };

    /// <summary>A spawn point for a mission that only the airliners may fly.</summary>
    public static AirplaneSpawnOne AirlinerSpawn() =>
        new()
        {
            AircraftID = AircraftCatalogue.IdOf(AircraftCatalogue.CityLiner),
            RecommendedAircraft = [AircraftCatalogue.IdOf(AircraftCatalogue.CityLiner)],
            BlackListAircraft =
            [
                .. AircraftCatalogue
                    .All.Where(design => design.Model.Shape.Length <= 20f)
                    .Select(AircraftCatalogue.IdOf),
            ],
        };

    /// <summary>A spawn point on the water for a mission that is flown in the one given float plane.</summary>
    public static AirplaneSpawnOne SeaplaneSpawn(AircraftDesign design) =>
        new()
        {
            IsWaterMission = true,
            AircraftID = AircraftCatalogue.IdOf(design),
            RecommendedAircraft = [AircraftCatalogue.IdOf(design)],
        };

    /// <summary>Black smoke from both wings, for an aircraft in trouble. A mission keeps it on the aircraft.</summary>
    public static SceneObject TrailingSmoke(this MissionKit kit)
    {
        var smoke = kit.Root.AddChild("Trailing Smoke");
        var style = ParticleStyles.Smoke with
        {
            Rate = 30f,
            Life = 5f,
            Speed = 1f,
            Size = 4f,
            Spread = 20f,
            Acceleration = default,
            ColourOverLife = ParticleStyles.Fading(Colour.Hex(0x2B2624), 0.85f),
        };
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            smoke.AddEmitter(style, new(side * SmokeSpan, 0.8f, 1f));
        return smoke;
    }

    /// <summary>A water bomber's scoop, which finds the player's aircraft itself and pours through its belly.</summary>
    public static BucketAircraft Scoop(this MissionKit kit)
    {
        var scoop = kit.Root.AddChild("Scoop");
        SoundSource Pour() => scoop.Add(new SoundSource { Clip = RescueSounds.Pour, Loop = true });
        scoop.With(new Body { IsKinematic = true }, new SphereCollider { IsTrigger = true, Radius = 1f });
        return scoop.Add(
            new BucketAircraft
            {
                Water = scoop.Add(
                    new WaterLoad
                    {
                        WaterFall = WaterJets.Released(scoop.AddChild("Belly Doors", Vectors.Down * 0.5f)),
                        audioWaterfall = Pour(),
                        audioGetWaterIdle = Pour(),
                        Button = () => Config.MyControl.goActionAircraftBT,
                    }
                ),
            }
        );
    }

    /// <summary>
    /// The end zone over a whole runway. Its object also holds the gates that mark the approach, and the pillar of
    /// light on the touch-down point, which is the <paramref name="destination"/> for the map.
    /// </summary>
    public static EndMission RunwayZone(this MissionKit kit, Runway runway, out SceneObject destination)
    {
        var size = new Vector3(runway.Width + 50f, 25f, runway.Length + 100f);
        var zone = kit.Zone(new EndMission(), runway.Centre.Raised(-3f), size, runway.Centre.Heading);
        var touchDown = runway.Threshold.Offset(0f, 60f);
        destination = kit.Beacon(touchDown, radius: 7f);
        destination.SetParent(zone.Owner);
        for (var gate = 1; gate <= Gates; gate++)
        {
            var place = touchDown.Offset(0f, -gate * GateSpacing).Raised(gate * GateSpacing * GlideSlope + 2f);
            var look = new SceneObject(GateName).With(
                new MeshRenderer
                {
                    Mesh = Gate,
                    Material = GateLook,
                    CastsShadow = false,
                }
            );
            kit.PutInWorld(look, place, place.Heading).SetParent(zone.Owner);
        }
        return zone;
    }

    /// <summary>A radar scope on a canvas of its own, which also holds the <paramref name="marker"/> for its target.</summary>
    public static RadarSystem Radar(this MissionKit kit, Vector3 target, out SceneObject screen, out Image marker)
    {
        var canvas = kit.Root.AddCanvas("Radar", CanvasOrder.Instruments).Hidden();
        screen = canvas;
        marker = canvas.AddIcon(Icons.Target, 52).Pulsing().Hidden();
        var scope = canvas.AddIcon(Scope, ScopeSize).At(Anchor.TopLeft, Theme.Margin, -270);
        return scope
            .Owner.With(new SoundSource { Clip = Ping })
            .Add(
                new RadarSystem
                {
                    Target = kit.PointInWorld(target),
                    RadarLine = scope.AddIcon(Sweep, ScopeSize),
                    TargetRect = scope.AddIcon(Blip, 22),
                    MaxDistanceDetection = 1500f,
                    RadarLineSpeed = 240f,
                }
            );
    }
}
