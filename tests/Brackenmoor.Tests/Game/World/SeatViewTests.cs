/*
 * Seats the player in a truck at the hospital and checks what the flank and seat views do to the
 * camera and to the player's figure. The constructor does the boarding, so each test starts with
 * the truck as the current car.
 */
namespace Brackenmoor.Tests.Game.World;

public sealed class SeatViewTests : WorldTest
{
    private const int FlankView = 2;

    private static CameraMove Camera => Config.MyCamera;

    private readonly CarPhysics _truck;

    public SeatViewTests()
    {
        StandAt(Places.Hospital);
        Pilot.GetIn(Pilot.NearestSpawn<CarSpawnOne>());
        _truck = Controls.MyCar!;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_flank_view_is_drawn_in_to_the_body_rather_than_into_a_car_beside_it(bool isPassed)
    {
        var view = _truck.CameraPostions[FlankView].Position;
        if (isPassed)
        {
            // The box is centred on the wanted camera point and 1.8 m wide, so its near face lies
            // 0.9 m closer to the truck. The camera must come in at least that far without
            // crossing the truck's middle, where X is 0.
            var passing = new SceneObject("Passing car").At(view, _truck.Owner.Euler).OnLayer(Layers.LooseProp);
            Stage.Spawn(passing.With(new BoxCollider { Size = new(1.8f, 1.5f, 4.5f) }));
        }
        Camera.ChangeCameraPosition(FlankView);
        Pilot.Pass(0.5f);

        var side = _truck.Owner.PointToLocal(Camera.Owner.Position).X;
        var wanted = _truck.Owner.PointToLocal(view).X;
        if (isPassed)
            Assert.InRange(side, wanted + 0.9f, 0f);
        else
            Assert.Equal(wanted, side, 0.05f);
    }

    [Fact]
    public void The_seat_view_leaves_the_players_own_figure_out_and_the_follow_view_puts_it_back()
    {
        // The list is fixed here with ToList; a lazy query would look for enabled parts again
        // after they were hidden, find none and let the check pass on nothing.
        var figure = Config.MyCharacter.originalParent.AllInChildren<Renderer>().Where(part => part.Enabled).ToList();
        Assert.NotEmpty(figure);

        Camera.ChangeCameraPosition(CameraMove.SeatView);
        Assert.All(figure, part => Assert.False(part.Enabled));

        Camera.ChangeCameraPosition(0);
        Assert.All(figure, part => Assert.True(part.Enabled));
    }
}
