namespace Brackenmoor.Game.Controls.Switching;

/// <summary>What the helicopter's action button is for.</summary>
public enum HeliAction
{
    None,
    Magnet,
    Water,

    /// <summary>No button is shown: the mission shows the fire button when it is ready.</summary>
    Rockets,
    Photo,
}
