/*
 * Checks that CamerasLint.SeatView reports a broad piece of a vehicle close over a seated eye and
 * accepts the same view without one. Each case builds a small vehicle of steel boxes, with a
 * bonnet, one piece under test and an eye, and reads the faults found through its Sightlines.
 */
using Brackenmoor.Playtest.Checks;

namespace Brackenmoor.Tests.Playtest;

public sealed class CamerasLintTests : EngineTest
{
    // A bonnet that shows low in the picture from an eye at the driver's height, looking a little down.
    private static readonly Vector3 Eye = new(0f, 1.2f, 0f);
    private const float Pitch = 2f;
    private const float NearClip = 0.1f;

    /// <summary>
    /// Against the first row, the next two change only height or distance: the rail is 0.1 m above
    /// the eye and 0.3 m ahead, then 0.4 m above, then 1.2 m ahead. The last row is near too, but
    /// only 0.05 m wide.
    /// </summary>
    [Theory]
    [InlineData("a rail a hand's breadth over the eye", 0f, 1.3f, 0.3f, 1.6f, 0.07f, true)]
    [InlineData("a rail above the picture", 0f, 1.6f, 0.3f, 1.6f, 0.07f, false)]
    [InlineData("a rail further ahead", 0f, 1.3f, 1.2f, 1.6f, 0.07f, false)]
    [InlineData("a windscreen's corner post", -0.35f, 1.3f, 0.3f, 0.05f, 0.8f, false)]
    public void A_seat_view_fails_with_a_slab_of_its_vehicle_close_over_the_eye(
        string piece,
        float x,
        float y,
        float z,
        float width,
        float height,
        bool isFault
    )
    {
        var vehicle = new SceneObject("Vehicle");
        vehicle.AddChild("Bonnet").Add(Block(new(0f, 0.9f, 1.4f), new(1.6f, 0.1f, 1.8f)));
        vehicle.AddChild(piece).Add(Block(new(x, y, z), new(width, height, 0.07f)));
        var eye = vehicle.AddChild("Eye", Eye, new(Pitch, 0f, 0f));

        // The bonnet is there in every case, so an empty list also shows that it is no fault.
        var faults = CamerasLint.SeatView(new Sightlines(vehicle), eye, NearClip).ToList();

        if (isFault)
            Assert.Contains(faults, fault => fault.Contains($"'{piece}' close over the eye"));
        else
            Assert.Empty(faults);
    }

    private static MeshRenderer Block(Vector3 centre, Vector3 size) =>
        new() { Mesh = new MeshBuilder().Paint(Palette.Steel).Box(centre, size).Build() };
}
