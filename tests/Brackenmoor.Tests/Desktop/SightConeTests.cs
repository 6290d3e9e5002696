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

    private static Viewpoint View(Vector3? subject)
    {
        var camera = new Camera { Subject = subject };
        new SceneObject("Camera").Add(camera);
        return new Viewpoint(camera, pixelHeight: 720);
    }
}
