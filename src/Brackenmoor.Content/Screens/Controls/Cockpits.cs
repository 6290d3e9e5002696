// TODO: awaiting its owner.
namespace Brackenmoor.Content.Screens.Controls;

/// <summary>The instruments and switches on the vehicles' control canvases.</summary>
internal static class Cockpits
{
    public static void AddTo(ControlManager controls)
    {
        controls.myLightsTool = controls.Owner.Add(new ToolLights());
        controls.myEngineTool = controls.CanvasAirplaneControl.Add(new ToolEngine());
        controls.myDoor = controls.CanvasAirplaneControl.Add(new ToolDoors());
        controls.mySeatbelt = controls.CanvasAirplaneControl.Add(new ToolSeatbelt());
        controls.myToolspeed = controls.CanvasAirplaneControl.Add(new ToolSpeed());
        controls.myToolspeedHeli = controls.CanvasHeliControl.Add(new ToolSpeed());

        var car = controls.CanvasCarControl.Require<Widget>();
        controls.goSirenBT = car.AddToggle("Siren", Icons.Siren, Key.V).ByPedals(124, 200);

        var aircraft = controls.CanvasAirplaneControl.Require<Widget>();
        controls.TutoStart = aircraft
            .AddBox(54, 54)
            .At(Anchor.BottomLeft, 193, 31)
            .AddHint("Hold to start the engine", Anchor.Top);

        var helicopter = controls.CanvasHeliControl.Require<Widget>();
        controls.TXT_HeliAltitude = helicopter.AddLabel().At(Anchor.Bottom, 0, 20).Shadowed();
    }
}
