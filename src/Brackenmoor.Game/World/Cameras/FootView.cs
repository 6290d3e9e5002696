namespace Brackenmoor.Game.World.Cameras;

/// <summary>The camera's presets for the character.</summary>
public enum FootView
{
    Ground = 0,
    Fall = 1,
    Paraglider = 2,
    Indoors = 10,
}
