/*
 * Builds the touch controls of the car and boat canvases and stores them in the ControlManager.
 * AddCar has to run before Cockpits, which reads CanvasCarControl and adds a siren in the row over
 * the pedals. Placing and mirroring go through ByPedals, or through InCorner with the same option,
 * so steering and pedals change sides together.
 */
namespace Brackenmoor.Content.Screens.Controls;

/// <summary>The controls of cars and boats: steering on one side, pedals on the other.</summary>
internal static class DrivingControls
{
    /// <summary>The height of the buttons over the pedals, which leaves room for a pedal's hint.</summary>
    public const float UpperRow = 244;

    private const string Option = LeftModeMirrorUI.VehicleOption;

    public static void AddCar(Widget canvas, ControlManager controls, InputClavier router)
    {
        controls.CanvasCarControl = canvas;
        // Buttons and wheel are both built in the same corner, spanning 28 to 224 and 30 to 210
        // from the side, so they overlap if both are shown.
        controls.ctrlTurnBTCar = AddTurnButtons(canvas);
        controls.ctrlTurnWheelCar = AddWheel(canvas);
        (controls.ctrlGazCarQRB, controls.ctrlBrakeCarQRB) = AddPedals(canvas);
        controls.TutoCarGaz = controls.ctrlGazCarQRB.Hint("Drive", Key.W);

        var boost = canvas.AddPush("Boost", Icons.Bolt, Key.Shift, ControlKit.MediumButton).ByPedals(252, 66);
        boost.OnClick += router.OnClickBrake;
        controls.goNosButton = boost.Owner;
        // The bar hangs on the button, so hiding the button hides it too.
        controls.imgNosCar = boost.Area.AddBar(62, 10, Theme.Flame);
        controls.imgNosCar.Parent!.Beside(Anchor.Top, 0, 4);

        canvas.AddViewButton().ByPedals(54, UpperRow);
    }

    public static void AddBoat(Widget canvas, ControlManager controls)
    {
        controls.CanvasBoatControl = canvas;
        controls.ctrlTurnBoat = AddTurnButtons(canvas);
        (controls.ctrlGazBoatQRB, controls.ctrlBrakeBoatQRB) = AddPedals(canvas);
        canvas.AddViewButton().ByPedals(54, UpperRow);
    }

    /// <summary>Places a control on the side of the pedals, whichever that is.</summary>
    public static T ByPedals<T>(this T control, float inwards, float up)
        where T : TouchControl => control.InCorner(Anchor.BottomRight, inwards, up).MirroredBy(Option);

    private static CtrlPadCarX AddTurnButtons(Widget canvas)
    {
        var area = canvas.AddPlate("Turn", 196, 84, radius: 26);
        area.AddPatch(ControlFaces.Rim).Sized(1.5f, 52);
        // The arrows are pictures only; one CtrlPadCarX on the plate serves both halves. 49 is a
        // quarter of 196, the middle of a half.
        area.AddIcon(Icons.Left, 40).At(Anchor.Centre, -49, 3).AddKeyCap(Key.A).Beside(Anchor.Bottom, 0, -15);
        area.AddIcon(Icons.Right, 40).At(Anchor.Centre, 49, 3).AddKeyCap(Key.D).Beside(Anchor.Bottom, 0, -15);
        return area.Owner.Add(new CtrlPadCarX()).InCorner(Anchor.BottomLeft, 126, 72).MirroredBy(Option);
    }

    private static CtrlSteerWheel AddWheel(Widget canvas)
    {
        const float size = 180;
        var area = canvas.Add("Wheel", new PointerArea { Colour = Colour.Clear }).Sized(size, size);
        // Only the picture is given to the control, so it can turn while the key caps stay
        // upright.
        var wheel = new CtrlSteerWheel { WheelTexture = area.AddIcon(ControlFaces.SteeringWheel, size) };
        area.AddKeyCap(Key.A).At(Anchor.BottomLeft);
        area.AddKeyCap(Key.D).At(Anchor.BottomRight);
        return area.Owner.Add(wheel).InCorner(Anchor.BottomLeft, 120, 114).MirroredBy(Option);
    }

    /// <summary>
    /// Both plates stand 30 from the bottom: 92 - 62 for the gas and 70 - 40 for the brake. The gas
    /// spans 26 to 98 from the side and the brake 112 to 200, which leaves 14 between them.
    /// </summary>
    private static (PadBTQRB Gas, PadBTQRB Brake) AddPedals(Widget canvas) =>
        (
            AddPedal(canvas.AddPlate("Gas", 72, 124, radius: 18), Icons.Up, Key.W, 1f).ByPedals(62, 92),
            AddPedal(canvas.AddPlate("Brake", 88, 80, radius: 18), Icons.Down, Key.S, -1f).ByPedals(156, 70)
        );

    private static PadBTQRB AddPedal(PointerArea area, Sprite arrow, Key key, float value)
    {
        area.ShowingKey(key).AddIcon(arrow, 36);
        // Both pedals use one class, and the sign of the value tells gas from brake.
        return area.Owner.Add(new PadBTQRB { PositionMultipler = value });
    }
}
