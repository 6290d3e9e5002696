namespace Brackenmoor.Tests.Content.Fleet;

public sealed class AirframeTests : EngineTest
{
    // A clumsy rotation at take-off, or a flare held too long, pitches this far on the main wheels.
    private const float RotationDegrees = 10f;

    // The most that the wheels' springs give under a hard touch-down.
    private const float SpringTravelMetres = 0.2f;

    public static TheoryData<string> Names => [.. AircraftCatalogue.All.Select(design => design.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Nose_up_on_its_main_wheels_the_hull_clears_the_runway(string name)
    {
        var design = AircraftCatalogue.All.Single(design => design.Name == name);
        var craft = AircraftRig.ForPlayer(design).Children[0];
        var (sine, cosine) = MathF.SinCos(RotationDegrees * Maths.DegreesToRadians);

        // Tipped back about where the main wheels meet the ground, every corner behind them sinks.
        var pivot = design.Model.Shape.MainWheel.Z;
        var hull = craft.Components.OfType<BoxCollider>().Where(box => !box.IsTrigger).ToList();
        Assert.NotEmpty(hull);
        foreach (var box in hull)
        foreach (var corner in Corners(box))
            Assert.True(
                corner.Y * cosine + (corner.Z - pivot) * sine > SpringTravelMetres,
                $"{name}'s hull at {corner} strikes the runway"
            );
    }

    private static IEnumerable<Vector3> Corners(BoxCollider box)
    {
        var half = box.Size / 2f;
        foreach (var x in (float[])[-1f, 1f])
        foreach (var y in (float[])[-1f, 1f])
        foreach (var z in (float[])[-1f, 1f])
            yield return box.Centre + half * new Vector3(x, y, z);
    }
}
