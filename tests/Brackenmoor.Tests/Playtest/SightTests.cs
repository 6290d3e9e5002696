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

    // A street tree's crown high over the lot, as the follow camera sees it from so far out from its trunk, at the
    // height at which it follows a player who stands beside the trunk. Street trees are planted small.
    private const float StreetTreeScale = 0.85f;

    [Theory]
    [InlineData(false, 3.9f, true)] // under its spread, the crown's underside hangs across the top of the picture
    [InlineData(true, 3.9f, false)] // the whole tree gives way round the eye
    [InlineData(false, 6.5f, false)] // further out, the tree stands in the picture, and over nobody
    public void A_crown_over_the_eye_hangs_across_the_picture_unless_it_gives_way(
        bool givesWay,
        float metres,
        bool isCanopied
    )
    {
        var foot = Block + Vectors.Up * 20f;
        var tree = new InstancedRenderer
        {
            Mesh = Trees.Blossom.Mesh,
            Material = givesWay ? Material.SeeThroughCrown : Material.SeeThroughNear,
            Instances = [new(foot, 0f, StreetTreeScale)],
        };
        Stage.Spawn(new SceneObject("Street tree").With(tree));
        var eye = foot + Across * metres + Vectors.Up * 2.3f;
        var subject = foot + Across * 0.6f + Vectors.Up * 1.6f;
        var crowns = new Dictionary<Mesh, string> { [Trees.Blossom.Mesh] = "Blossom" };

        var canopy = new Sight([foot], 20f).Canopy(eye, subject, CameraMove.NormalFieldOfView, crowns);

        Assert.Equal(isCanopied, canopy is not null);
        if (canopy is var (crown, _))
            Assert.StartsWith("the Blossom at", crown);
    }
}
