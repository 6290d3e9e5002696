namespace Brackenmoor.Game.Ui.Officers;

/// <summary>A tool's model on the main menu.</summary>
public sealed record WeaponOneMenu(Config.WeaponEnum Id, SceneObject Model);
