using Brackenmoor.Desktop.Rendering;

namespace Brackenmoor.Tests.Desktop;

/// <summary>What the follow view lets give way: what stands between the eye and the subject, and nothing else.</summary>
public sealed class SightConeTests : EngineTest
{
    // The eye at the origin looks along +z at a helicopter 12 m off and a metre up.
    private static readonly Vector3 Subject = new(0f, 1f, 12f);

    [Theory]
    [InlineData(0f, 4f, 6f, true)] // a crown halfway, over the line of sight
    [InlineData(2.5f, 1f, 5f, true)] // a bystander off the line, yet inside the cone
    [InlineData(0f, 1f, 2f, true)] // a car just behind the eye's shoulder
    [InlineData(12f, 1f, 6f, false)] // a tree well off to the side
    [InlineData(0f, 1f, 20f, false)] // a tree beyond the subject
    [InlineData(0f, 1f, -4f, false)] // a tree behind the eye
    [InlineData(0f, 12f, 6f, false)] // a crown high above the line of sight
    public void A_box_gives_way_only_between_the_eye_and_the_subject(float x, float y, float z, bool hides)
    {
        var box = Bounds.Around(new(x, y, z), new(3f, 3f, 3f));

        Assert.Equal(hides, View(Subject).HidesSubject(box));
    }

    [Fact]
    public void A_view_with_no_subject_lets_nothing_give_way()
    {
        var box = Bounds.Around(new(0f, 1f, 6f), new(3f, 3f, 3f));

        Assert.False(View(null).HidesSubject(box));
    }

    // A body 10 m long, 2.5 m wide and 3 m tall, whose middle stands at (x, 1.5, z), turned by so many degrees.
    [Theory]
    [InlineData(0f, 1f, 0f, 1f)] // a bus that has drawn up round the eye
    [InlineData(0f, 6f, 0f, 1f)] // a lorry whose cab is just ahead of the eye
    [InlineData(0f, -6.2f, 0f, 1f)] // one whose tail is just behind it
    [InlineData(3.75f, 0f, 0f, 0.33f)] // one passing a little off to the side
    [InlineData(5f, 0f, 0f, 0f)] // one in the next lane but one
    [InlineData(6.5f, 0f, 45f, 0f)] // one off the eye's side, whose box about it reaches the eye
    public void A_body_round_the_eye_gives_way_whole(float x, float z, float yaw, float givenWay)
    {
        var body = Bounds.Around(new(0f, 0f, 0f), new(2.5f, 3f, 10f));
        var model = Matrix4x4.CreateFromQuaternion(Rotations.Yaw(yaw)) * Matrix4x4.CreateTranslation(x, 1.5f, z);
        var eye = new Vector3(0f, 2.4f, 0f);

        var (whole, rest) = View(Subject, eye).GivenWay(Material.SeeThroughBody, body, body, model);
        Assert.Equal(givenWay, whole, 0.01f);
        Assert.Equal(whole, rest);
    }

    // A tree whose crown spreads 3 m about its trunk, 8 m high, standing at (x, 0, z), seen by the follow camera 2.3 m
    // up, 4 m behind the player, who looks along +z.
    [Theory]
    [InlineData(0f, 3f, 1f, 1f)] // the camera under its crown, with its trunk between it and the player
    [InlineData(1.2f, 4.2f, 1f, 0f)] // the camera under the edge of its crown, its trunk beside the player
    [InlineData(0f, -5f, 1f, 0f)] // the camera 2 m out from its crown, its trunk behind the camera
    [InlineData(8f, 6f, 0f, 0f)] // a tree well off to the side
    public void A_tree_gives_way_in_its_crown_by_its_box_and_in_its_trunk_where_the_trunk_stands(
        float x,
        float z,
        float leaves,
        float trunk
    )
    {
        var (whole, stem) = (
            Bounds.Around(new(0f, 4f, 0f), new(6f, 8f, 6f)),
            Bounds.Around(new(0f, 3f, 0f), new(0.6f, 6f, 0.6f))
        );
        var view = View(new(0f, 1.6f, 4f), new(0f, 2.3f, 0f));

        var givenWay = view.GivenWay(Material.SeeThroughCrown, whole, stem, Matrix4x4.CreateTranslation(x, 0f, z));

        Assert.Equal(leaves, givenWay.Leaves, 0.01f);
        Assert.Equal(trunk, givenWay.Trunk, 0.01f);
    }

    private static Viewpoint View(Vector3? subject, Vector3 eye = default)
    {
        var camera = new Camera { Subject = subject };
        new SceneObject("Camera") { Position = eye }.Add(camera);
        return new Viewpoint(camera, pixelHeight: 720);
    }
}
