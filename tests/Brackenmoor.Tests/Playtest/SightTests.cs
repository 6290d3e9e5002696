using Brackenmoor.Playtest.Checks;

namespace Brackenmoor.Tests.Playtest;

public sealed class SightTests : WorldTest
{
    private static readonly Place Lot = Places.Lots[2];

    // A drawn block with no collider, as a crown of leaves or a figure is, high over the lot and clear of all else.
    private static readonly Vector3 BlockSize = new(6f, 6f, 6f);

    private static Vector3 Block => Lot.Offset(0f, 20f).Raised(40f).Position;
    private static Vector3 Across => Vectors.FromHeading(Lot.Heading + 90f);

    public SightTests()
    {
        var mesh = new MeshBuilder().Paint(Palette.Steel).Box(default, BlockSize).Build();
        Stage.Spawn(new SceneObject("Drawn block").At(Block).With(new MeshRenderer { Mesh = mesh }));
    }

    private static Sight Sight => new([Block], 40f);

    [Fact]
    public void A_point_inside_a_model_or_the_ground_is_enclosed_and_one_in_the_open_is_not()
    {
        Assert.Equal("Drawn block", Sight.Encloser(Block));
        Assert.Equal("the ground", Sight.Encloser(Lot.Position + Vectors.Down));
        Assert.Null(Sight.Encloser(Block + Vectors.Up * (BlockSize.Y / 2f + 2f)));
        Assert.Null(Sight.Encloser(Block, own: Stage.Find("Drawn block")));
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(12f, false)]
    public void A_model_just_in_front_fills_the_picture_and_one_further_off_does_not(float metres, bool isCrowded)
    {
        var eye = Block - Lot.Forward * (BlockSize.Z / 2f + metres);
        var crowder = Sight.Crowder(eye, Block, CameraMove.NormalFieldOfView);
        Assert.Equal(isCrowded ? "Drawn block" : null, crowder);
        Assert.Null(Sight.Crowder(eye, eye - Lot.Forward, CameraMove.NormalFieldOfView));
    }

    [Fact]
    public void A_model_between_the_eye_and_the_point_hides_it_unless_the_point_is_within_it()
    {
        var eye = Block - Lot.Forward * 20f;
        Assert.Equal("Drawn block", Sight.Hider(eye, Block + Lot.Forward * 12f));
        Assert.Null(Sight.Hider(eye, Block + Across * 12f));
        Assert.Null(Sight.Hider(eye, Block + Lot.Forward));
    }
}
