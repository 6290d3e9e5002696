/*
 * Checks the on-screen throttle and steering wheel by clicking and dragging on plates of known
 * size, so that each lever value follows from the pointer's distance or angle.
 */
namespace Brackenmoor.Tests.Game.Controls;

public sealed class LeverTests : EngineTest
{
    private readonly Pilot _pilot = new();
    private readonly Canvas _canvas;

    public LeverTests()
    {
        _canvas = Stage.Spawn(new SceneObject()).AddCanvas("Levers", CanvasOrder.Controls);
    }

    [Fact]
    public void The_throttle_stays_forward_through_a_pause_and_springs_back_from_reverse()
    {
        var area = _canvas.AddPlate("Throttle", 60, 200);
        var throttle = area.Owner.Add(new CtrlThrottle { Pad = area.AddKnob(60, 20) });

        // The plate is 200 high, so 70 above its centre is 70 / 100 = 0.7, and it must outlast the
        // click, the pause and the hiding.
        _pilot.ClickAt(area.ScreenCentre + new Vector2(0f, 70f));
        Config.Step = GamePhase.Paused;
        _canvas.Show(false);
        _canvas.Show(true);
        Assert.Equal(0.7f, throttle.positionY, 1e-3f);

        _pilot.Drag(area.ScreenCentre, area.ScreenCentre - new Vector2(0f, 300f));
        // The drag ends 300 below the centre, well off the plate, so the value is clamped to -1.
        Assert.Equal(-1f, throttle.positionY);
        _pilot.Release(MouseButton.Left).Frame();
        Assert.Equal(0f, throttle.positionY);
    }

    [Fact]
    public void The_wheel_turns_with_a_drag_round_its_centre_and_returns()
    {
        var area = _canvas.AddPlate("Wheel", 200, 200);
        var wheel = area.Owner.Add(new CtrlSteerWheel { WheelTexture = area.AddKnob(200, 200) });

        _pilot.Drag(area.ScreenCentre + new Vector2(0f, 80f), area.ScreenCentre + new Vector2(-80f, 0f));
        // From above the centre to its left is a quarter turn anticlockwise, -90 degrees, which
        // gives -0.45.
        Assert.Equal(-90f / 200f, wheel.position, 1e-3f);

        _pilot.Release(MouseButton.Left).Pass(0.12f);
        Assert.Equal(0f, wheel.position);
    }
}
