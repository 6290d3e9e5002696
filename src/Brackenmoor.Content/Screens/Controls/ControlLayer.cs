namespace Brackenmoor.Content.Screens.Controls;

/// <summary>The control switch with its input routing, and the layer of on-screen controls for every mode.</summary>
public static class ControlLayer
{
    // A mouse covers far more pixels than a thumb does.
    private const float MouseDragScale = 0.11f;

    public static ControlManager AddTo(SceneObject root)
    {
        var keys = new KeyAxes();
        var router = new InputClavier
        {
            Keys = keys,
            TOUCH_SCALE_FACTOR = MouseDragScale,
            playerMove = new(),
            inGyro = InputGyro.LeanedBy(keys),
        };
        var controls = new ControlManager();
        root.AddChild("Controls")
            .With(ResponseCurves.Create(), new MouseLook(), controls, router, router.playerMove, router.inGyro);

        var layer = root.AddCanvas("Control Layer", CanvasOrder.Controls).Hidden();
        controls.CanvasAllControl = layer;
        controls.ctrlCenterPad = layer
            .Add("Look", new PointerArea { Colour = Colour.Clear })
            .Stretched()
            .Owner.Add(new CtrlCenterPad());

        // Hover and press would tint the whole view.
        controls.ctrlCenterPad.Area.Opacity = 0f;

        OnFootControls.AddTo(layer.AddLayer("On Foot").Hidden(), controls, router);
        DrivingControls.AddCar(layer.AddLayer("Car").Hidden(), controls, router);
        DrivingControls.AddBoat(layer.AddLayer("Boat").Hidden(), controls);
        FlyingControls.AddAircraft(layer.AddLayer("Aircraft").Hidden(), controls, router);
        FlyingControls.AddHelicopter(layer.AddLayer("Helicopter").Hidden(), controls, router);
        Cockpits.AddTo(controls);
        return controls;
    }
}
