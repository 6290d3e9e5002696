/*
 * Builds one site for each runway and one each for the airport, the port airfield and the village
 * strip. The list holds functions, so a site is built only when its function is called. Each
 * builder opens a site at a known place and adds paving, buildings and props in that site's local
 * metres, with z along the runway in the case of a strip. Positions that come from elsewhere as
 * world places are turned into local ones first, which keeps taxiways and lights joined to the
 * runways they serve.
 */
namespace Brackenmoor.Content.Island.Landmarks;

/// <summary>The runways, and the airport, airfield and strips beside them.</summary>
public static class Airfields
{
    private const float LightPitch = 40f;

    public static Func<Site>[] Sites() =>
        [.. Runways.All.Select(runway => (Func<Site>)(() => Strip(runway))), Airport, PortAirfield, VillageStrip];

    /// <summary>
    /// Lays out a runway about its centre, so its ends lie at plus and minus half the length.
    /// Numbers, edge lights, threshold lights and windsock all follow from the runway's own width
    /// and length.
    /// </summary>
    private static Site Strip(Runway runway)
    {
        var site = new Site(runway.Centre);
        var (half, end) = (runway.Width / 2, runway.Length / 2);
        // The extra 20 m of length carries the surface 10 m beyond each end.
        site.Pave(
            0,
            0,
            new(runway.Width, runway.Length + 20),
            runway.IsPaved ? Surfacing.Asphalt : Surfacing.Gravel,
            2
        );
        // The pattern does not match null, so a runway without numbers gets no painted markings at
        // all. Each end is painted from its own frame with its own number.
        if (runway.Numbers is var (near, far))
            site.At(runway.Threshold, start => Markings(start.Shell, runway, near))
                .At(runway.FarEnd, start => Markings(start.Shell, runway, far));
        for (var z = -end; z <= end; z += LightPitch)
            site.Put(AirportProps.EdgeLight, -half - 1, z).Put(AirportProps.EdgeLight, half + 1, z);

        var lights = new List<SceneObject>();
        foreach (var threshold in new[] { runway.Threshold, runway.FarEnd })
        {
            // Four lights spread over the full width: for a 30 m runway the offsets are -15, -5, 5
            // and 15, all 12 m out from the threshold.
            for (var i = 0; i < 4; i++)
                lights.Add(
                    GuideLight(site, threshold.Offset((i - 1.5f) * runway.Width / 3, -12), Colour.Hex(0x5CFF8A))
                );
            // A paved runway gets three more lamps on the centre line, 32, 52 and 72 m out. On
            // gravel the limit is 0 and the loop does not run.
            for (var i = 1; i <= (runway.IsPaved ? 3 : 0); i++)
                lights.Add(GuideLight(site, threshold.Offset(0, -20 * i - 12), Palette.Lamp));
        }
        // The list is copied here, so this has to follow the loops that fill it.
        site.Attach("Light Injector", default).Add(new RunwayLightInjector { RunwayLightsToRegister = [.. lights] });
        return site.Put(AirportProps.Windsock, half + 16, 60 - end, 30);
    }

    /// <summary>
    /// Takes a world place, because thresholds are given that way, and converts it to the site's
    /// frame before attaching the light 0.3 m above the ground.
    /// </summary>
    private static SceneObject GuideLight(Site site, Place place, Colour colour) =>
        site.Attach("Runway Light", site.Place.ToLocal(place) + Vectors.Up * 0.3f)
            .With(
                new MeshRenderer
                {
                    Mesh = AirportProps.GuideLight.Mesh,
                    Tint = colour,
                    CastsShadow = false,
                    FarDistance = 2200,
                }
            );

    // Part of the shell, because a pilot needs them from far out.
    private static void Markings(MeshBuilder mesh, Runway runway, string number)
    {
        var half = runway.Width / 2;
        // Each end paints only its own half, and the two halves meet in the middle. For a 900 m
        // runway the dash count is 370 / 50 + 1 = 8 in whole numbers, with centres from 90 to 440
        // m. The lift of 0.06 keeps the paint from lying in the same plane as the surface.
        mesh.Push(Vectors.Up * 0.06f)
            .Paint(Surfacing.LineWhite)
            .FloorText(number, new(0, 0, 56), half * 0.55f)
            .Repeat((int)(runway.Length / 2 - 80) / 50 + 1, new(0, 0, 50), dash => dash.Floor(new(0, 0, 90), 0.9f, 26))
            .Mirrored(side =>
                side.Floor(new(half - 1, 0, runway.Length / 4), 0.7f, runway.Length / 2)
                    .Floor(new(half * 0.45f, 0, 220), 5, 42)
                    .Repeat((int)(half / 3.6f) - 1, new(3.6f, 0, 0), key => key.Floor(new(2.7f, 0, 20), 1.8f, 30))
            )
            .Pop();
    }

    private static Site Airport()
    {
        var site = new Site(Places.AirportApron);
        // Only the z of the runway's centre in the apron's frame is used, so the taxiways below
        // fit as long as the apron stays square to the runway and its z is above 112.
        var runwayZ = site.Place.ToLocal(Runways.BigCity.Centre).Z;
        site.Pave(0, -10, new(500, 160), Surfacing.Concrete)
            .Pave(0, 100, new(1380, 24), Surfacing.Yard)
            .At(Berths.AirportHelipad, Surfacing.Helipad);
        site.Marks.Paint(Palette.SafetyYellow).Floor(new(0, 0, 100), 1360, 0.4f).Floor(new(0, 0, 30), 380, 0.4f);
        // Each link starts at 112, the outer edge of the 24 m taxiway centred on 100, and ends on
        // the runway's centre line. The shorter piece fills z 70 to 88, the gap between the apron
        // and that taxiway; the factor 0.28 pulls it in so that it meets the apron.
        foreach (var x in (ReadOnlySpan<float>)[-678, -190, 190, 678])
            site.Pave(x, (112 + runwayZ) / 2, new(24, runwayZ - 112), Surfacing.Yard)
                .Pave(x * 0.28f, 79, new(30, 18), Surfacing.Yard);
        site.At(0, -110, 0, Terminal)
            .At(-140, -105, 0, tower => ControlTower(tower, 34))
            .Pave(0, -158, new(220, 60), Surfacing.Yard)
            .Pave(130, -130, new(40, 80), Surfacing.Yard);
        site.At(0, -184, 0, park => park.ParkingBays(-62, 0, 22).ParkingBays(62, 0, 22))
            .Line(Trees.Palm, new(-100, -133), new(-30, -133), 5)
            .Line(Trees.Palm, new(30, -133), new(100, -133), 5);
        for (var gate = 0; gate < 3; gate++)
        {
            // Gates stand at x -64, 0 and 64, and all that belongs to a gate is placed relative to
            // this.
            var x = (gate - 1) * 64;
            site.Put(AirportProps.Airliner, x, -56, 180)
                .Block(new(x + 5, 2.6f, -82), new(3, 3, 22), Palette.Chrome)
                .StreetLamp(new(x + 30, 0, -88), 0);
            site.Put(YardProps.Lorry, x - 14, -74, 70, Palette.SafetyYellow)
                .Line(YardProps.TrafficCone, new(x - 19, -50), new(x + 19, -50), 4);
            site.Marks.Paint(Palette.SafetyYellow).Floor(new(x, 0, -25), 0.4f, 110);
        }
        foreach (var x in (ReadOnlySpan<float>)[185, 255])
            site.At(x, -112, 0, hangar => Industry.Hangar(hangar, new(60, 20, 46), Palette.PaleBlue));
        for (var i = 0; i < 3; i++)
            Industry.Tank(site, new(-190 - i * 22, 0, -110), 8, 9);
        return site;
    }

    private static void Terminal(Site site)
    {
        // Pairs of z and height: the upper face runs from back to front, then the lower face
        // returns, which closes a thin curved roof. It spans 50 m over a building 36 m deep and
        // reaches 4 m past either end.
        var wave = Outlines.Of(-25, 10, -12, 14, 2, 15.5f, 14, 14.5f, 25, 12, 25, 11.2f, 0, 11, -25, 9.4f);
        site.Storeys(new(200, 11, 36), new(Colour.Hex(0x7FB2CF), Finish.CurtainWall))
            .Shell.Paint(Palette.White)
            .ExtrudeX(wave, -104, 104);
        site.Detail.Paint(Palette.White)
            .Repeat(12, new(18, 0, 0), bay => bay.Beam(new(-99, 0, -19), new(-99, 9.6f, -23), 0.6f));
        // In a frame turned half round, positive z points at the car park, so the signs hang on
        // that side of the terminal.
        site.At(0, 0, 180, front => front.Sign("BIG CITY AIRPORT", new(0, 11.6f, 25), 2, Palette.Navy))
            .Sign("BIG CITY", new(0, 14.4f, 24), 2.4f, Palette.Navy);
    }

    private static void ControlTower(Site site, float height)
    {
        // Pairs of radius and height, from the foot to the tip. Everything above the shaft is
        // measured from the given height, so the cab keeps its size on both the 34 m and the 13 m
        // tower.
        var profile = Outlines.Of(
            4,
            0,
            2.8f,
            height - 3,
            5.4f,
            height,
            6.6f,
            height + 3.6f,
            7,
            height + 4.2f,
            0,
            height + 5.4f
        );
        // A span joins one point of the profile to the next: span 2 is the outward-leaning window
        // band of the cab and span 3 the rim above it. Adding a point lower down would shift these
        // numbers.
        site.Round(
            default,
            profile,
            8,
            (span, _) =>
                span switch
                {
                    2 => new Coat(Palette.Glass, Finish.ShopGlass),
                    3 => Palette.EngineRed,
                    _ => Palette.White,
                }
        );
        site.Radar(Vectors.Up * (height + 5.3f));
    }

    private static Site PortAirfield()
    {
        var site = new Site(Places.PortAirfield)
            .Pave(0, 0, new(190, 60), Surfacing.Concrete)
            .Pave(0, 0, new(14, 136), Surfacing.Yard, 2);
        site.At(Berths.AirfieldHelipad, Surfacing.Helipad).At(26, -38, 0, tower => ControlTower(tower, 13));
        site.At(Places.TrainingHelipad, Surfacing.Helipad);
        site.At(Places.FerryHelipad, Surfacing.Helipad);
        site.At(Places.PatrolHelipad, Surfacing.Helipad);
        site.At(
            52,
            -40,
            0,
            office =>
                office
                    .Storeys(new(28, 6.8f, 14), new(Palette.Butter, Finish.OfficeWindows))
                    .Sign("PORT CITY", new(0, 8, 6.6f), 1.3f, Palette.Navy)
        );
        // Index i * 2 takes entries 0 and 2 of the cladding list, which must therefore hold at
        // least three.
        for (var i = 0; i < 2; i++)
            site.At(-36 - i * 38, -43, 0, hangar => Industry.Hangar(hangar, new(32, 12, 26), Industry.Cladding[i * 2]))
                .Put(AirportProps.LightPlane, -50 - i * 20, -16, 20, i == 0 ? Palette.SafetyYellow : Palette.Sky);
        return site;
    }

    private static Site VillageStrip()
    {
        var site = new Site(Places.Airstrip)
            .Pave(-12, 4, new(130, 64), Surfacing.Gravel)
            .At(Berths.AirstripHelipad, Surfacing.Helipad)
            .Gate(metresOut: 15);
        site.At(36, -16, 0, hangar => Industry.Hangar(hangar, new(24, 9, 20), Palette.Terracotta));
        return site.Put(AirportProps.LightPlane, 40, 6, -30, Palette.SafetyYellow)
            .Put(YardProps.Shed, -20, -20)
            .Clutter(-28, -20);
    }
}
