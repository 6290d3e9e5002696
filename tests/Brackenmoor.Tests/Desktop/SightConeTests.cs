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

        Assert.Equal(givenWay, View(Subject, eye).GivenWay(body, model), 0.01f);
    }

    private static Viewpoint View(Vector3? subject, Vector3 eye = default)
    {
        var camera = new Camera { Subject = subject };
        new SceneObject("Camera") { Position = eye }.Add(camera);
        return new Viewpoint(camera, pixelHeight: 720);
    }
}
