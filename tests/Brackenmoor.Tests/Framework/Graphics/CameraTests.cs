/*
 * Checks what a camera shows: where points land on the screen, which renderers are visible or
 * listed, and how Framing places a camera around a box. Expected values follow from the geometry,
 * with an unturned camera looking along +Z.
 */
namespace Brackenmoor.Tests.Framework.Graphics;

public sealed class CameraTests : EngineTest
{
    [Fact]
    public void Points_project_to_pixels_from_the_bottom_left_and_back()
    {
        var camera = Spawn(new Camera { FieldOfView = 90f }, new(5f, 1f, 0f));
        camera.Owner.Euler = new(0f, 90f, 0f);

        // Looking east, south is to the right.
        var point = new Vector3(15f, 6f, -10f);
        // At 90° the half height of 360 pixels spans 10 m at a depth of 10 m, or 36 pixels a
        // metre. The point lies 10 m right and 5 m up, so 640 + 360 and 360 + 180. The third
        // number is the depth.
        AssertNear(new(1000f, 540f, 10f), camera.WorldToScreen(point), 0.01f);
        AssertNear(point, camera.ScreenToWorld(camera.WorldToScreen(point)));
        // Behind the camera the depth is negative and the picture is mirrored: 10 m to the right
        // lands at 640 - 360.
        AssertNear(new(280f, 360f, -10f), camera.WorldToScreen(new(-5f, 1f, -10f)), 0.01f);
    }

    [Theory]
    [InlineData(0f, 50f, Layers.Default, true)]
    [InlineData(0f, -50f, Layers.Default, false)]
    [InlineData(60f, 50f, Layers.Default, false)]
    [InlineData(0f, 990f, Layers.Default, true)]
    [InlineData(0f, 1010f, Layers.Default, false)]
    [InlineData(0f, 95f, Layers.SmallScenery, true)]
    [InlineData(50f, 95f, Layers.SmallScenery, false)]
    public void A_renderer_is_visible_within_the_view_and_its_layers_distance(
        float x,
        float z,
        int layer,
        bool isVisible
    )
    {
        // The layer's limit goes by straight distance, not depth: at x 50 and z 95 a renderer is
        // 107 m away, past the 100 m.
        Spawn(new Camera { FarClip = 1000f }).LayerCullDistances[Layers.SmallScenery] = 100f;
        var renderer = Spawn(new MeshRenderer { Mesh = Mesh.Quad }, new(x, 0f, z));
        renderer.Owner.Layer = layer;

        Assert.Equal(isVisible, renderer.IsVisible);
    }

    [Fact]
    public void Only_renderers_that_are_shown_are_listed()
    {
        var renderers = Enumerable.Range(0, 4).Select(_ => Spawn(new MeshRenderer { Mesh = Mesh.Quad })).ToArray();
        renderers[0].Enabled = false;
        renderers[3].Owner.DestroyNow();
        renderers[1].Owner.SetActive(false);
        renderers[0].Enabled = true;

        // The one switched off and on again is back, and the one never touched is still there; the
        // order is left open.
        Assert.True(
            Renderer.All.Count == 2 && Renderer.All.Contains(renderers[0]) && Renderer.All.Contains(renderers[2])
        );
    }

    [Theory]
    [InlineData(40f, 14f)]
    [InlineData(-90f, 0f)]
    [InlineData(170f, 60f)]
    public void Framing_fills_the_picture_and_cuts_nothing_off(float yaw, float pitch)
    {
        var camera = Spawn(new Camera { FieldOfView = 25f });
        var corners = Framing.CornersOf(new Bounds(new(9f, 0f, -4f), new(11.5f, 3f, 5f)));

        Framing.Frame(camera, corners, yaw, pitch);

        var furthest = corners
            .Select(camera.WorldToViewport)
            .Max(spot => MathF.Max(MathF.Abs(spot.X - 0.5f), MathF.Abs(spot.Y - 0.5f)));
        // The picture's edge is 0.5 from its centre, so the outermost corner must come near an
        // edge without crossing it.
        Assert.InRange(furthest, 0.44f, 0.5f);
    }
}
