namespace Brackenmoor.Content.Screens.Kit;

/// <summary>The canvases' places from back to front.</summary>
public enum CanvasOrder
{
    /// <summary>The on-screen controls, with the area that is dragged to look around.</summary>
    Controls = 10,
    Instruments = 20,
    Hud = 30,
    Mission = 40,
    Prompts = 50,

    /// <summary>The HUD while the full map is open, so that the map and its shade lie over the mission's texts.</summary>
    FullMap = 55,
    Backdrop = 60,
    Screens = 70,

    /// <summary>What opens on top of another screen, such as the shop.</summary>
    Dialogs = 80,
    Developer = 90,
    Fade = 100,
    Toasts = 110,
    Services = 120,
}
