/*
 * Builds the power plant and the wind farm as two separate sites. The plant attaches a steam
 * emitter inside the mouth of each of its two big towers. The wind farm draws a turbine's tower
 * and housing in place, but attaches the rotor as a child with its own renderer, because that part
 * has to turn. The turbines share the one Rotor mesh and both plumes the one Plume style, so a
 * change to either shows wherever it is used.
 */
namespace Brackenmoor.Content.Island.Landmarks;

/// <summary>The power plant and the wind farm.</summary>
public static class PowerStations
{
    /// <summary>
    /// Must be at least 2: the spacing along the ridge divides by Turbines - 1.
    /// </summary>
    private const int Turbines = 8;
    private const float HubHeight = 58f;

    /// <summary>
    /// Each blade is two tapers that meet 5 out from the hub, where both are 2.6 by 0.5; change the
    /// two sizes together or a step shows.
    /// </summary>
    private static readonly Prop Rotor = new(
        "Rotor",
        mesh =>
            mesh.Paint(Palette.White)
                .Cone(default, new(0, 0, 2.6f), 1.4f, 0.3f, 6)
                .Around(
                    3,
                    Vectors.Forward,
                    blade =>
                        blade
                            .Taper(new(0, 0, 1), new(0.9f, 5, 0.8f), new(2.6f, 0.5f))
                            .Taper(new(0, 5, 1), new(2.6f, 24, 0.5f), new(0.5f, 0.1f))
                )
    );

    private static readonly ParticleStyle Plume = ParticleStyles.Steam with
    {
        Rate = 0.7f,
        Life = 20f,
        Speed = 6f,
        Size = 60f,
        Spread = 6f,
        Spin = 5f,
        StartsFull = true,
        Acceleration = new(0.25f, 0f, 0.1f),
    };

    public static Func<Site>[] Sites() => [PowerPlant, WindFarm];

    private static Site PowerPlant()
    {
        var site = new Site(Places.PowerPlant)
            .Pave(0, -115, new(240, 290), Surfacing.Concrete)
            .At(Berths.PowerPlantHelipad, Surfacing.Helipad)
            .ParkingBays(-60, 0, 12);
        site.At(-20, -36, 0, hall => Industry.Shed(hall, new(84, 18, 30), Palette.PaleBlue))
            .Sign("POWER PLANT", new(-20, 11, -20.8f), 2, Palette.Navy);
        site.At(
            -20,
            -72,
            0,
            boilers =>
                boilers
                    .Storeys(new(56, 38, 36), new(Palette.Plaster, Finish.FactoryWindows))
                    .RoofClutter(new(56, 38, 36))
        );
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var foot = new Vector3(side * 62, 0, -190);
            // Pairs of radius and height. The last two points turn back down inside the rim, from
            // 88 to 70, so that the mouth has an inner wall. Nine points make eight spans: 0 is
            // the foot, 5 the band under the rim and 7 that inner wall.
            var profile = Outlines.Of(42, 0, 39, 7, 31, 30, 26, 52, 24.5f, 68, 25, 80, 26, 88, 24.5f, 88, 23, 70);
            site.Round(
                foot,
                profile,
                18,
                (span, _) =>
                    span switch
                    {
                        0 or 7 => Palette.Slate,
                        5 => Palette.Terracotta,
                        _ => new Coat(Palette.Plaster, Finish.Concrete),
                    }
            );
            site.Attach("Plume", foot + Vectors.Up * 80).With(new Emitter(Plume), WorldEnvironment.PlumeColours());
            Industry.Stack(site, new(side * 16 - 20, 0, -106), 4.5f, 105);
            Industry.Tank(site, new(85, 0, -70 + side * 18), 14, 14);
        }
        for (var i = 0; i < 6; i++)
            site.Put(HarbourProps.Transformer, -100 + i % 2 * 14, -40 - i / 2 * 16);
        return site.Clutter(32, -16);
    }

    private static Site WindFarm()
    {
        var site = new Site(Places.WindFarm)
            .Clearing(0, 2, new(54, 46), Surfacing.Gravel)
            .Put(HarbourProps.Transformer, 12, -14)
            .Put(YardProps.Shed, -4, -14);
        for (var i = 0; i < Turbines; i++)
        {
            // Even spacing from one end of the ridge to the other, with the odd turbines moved 50
            // along z into a second row.
            var spot =
                Vector2.Lerp(Relief.WindRidge.From, Relief.WindRidge.To, i / (Turbines - 1f))
                + new Vector2(0, i % 2 * 50);
            site.At(
                site.Place.ToLocal(Terrain.Under(spot.AtHeight(0))),
                20,
                turbine =>
                {
                    // Starts 2 below the ground, which leaves no gap on a slope, and is 2 longer
                    // to make up for it, so it still ends at HubHeight.
                    turbine.Round(
                        Vectors.Down * 2,
                        Outlines.Of(2.4f, 0, 2.2f, 8, 1.1f, HubHeight + 2),
                        8,
                        (span, _) => span == 0 ? Palette.Grass.Shade(1.15f) : Palette.White
                    );
                    turbine.Shell.Paint(Palette.White).BevelBox(new(0, HubHeight, -1), new(3, 3, 8), 0.7f);
                    var rotor = turbine.Attach("Rotor", new(0, HubHeight, 3));
                    // A different starting angle for each turbine, and a slightly different speed
                    // below, keep the blades from turning in step.
                    rotor.Rotate(Vectors.Forward * i * 47);
                    rotor.With(
                        new MeshRenderer { Mesh = Rotor.Mesh },
                        new RotationModel { direction = Vectors.Forward, speed = 48 + i }
                    );
                }
            );
        }
        return site;
    }
}
