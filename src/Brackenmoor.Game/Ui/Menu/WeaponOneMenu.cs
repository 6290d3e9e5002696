namespace Brackenmoor.Game.Ui.Menu;

/// <summary>A tool's model on the main menu.</summary>
public sealed record WeaponOneMenu(Config.WeaponEnum Id, SceneObject Model);
