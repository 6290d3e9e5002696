namespace Brackenmoor.Game.Core;

/// <summary>Stores the travel statistics and the player's position each time its screen is shown.</summary>
public sealed class UIActive : Component
{
    /// <summary>The position stored last; zero when there is none.</summary>
    public static Vector3 StoredPosition =>
        new(Settings.GetFloat("lastposX"), Settings.GetFloat("lastposY"), Settings.GetFloat("lastposZ"));

    public static void SavePref()
    {
        if (!Config.MyCamera.Exists())
            return;
        Settings.SetFloat(StoredKeys.DistanceTravelled, Config.StatDistance);
        Settings.SetFloat(StoredKeys.FlightTime, Config.StatTimeflight);
        if (!Config.MyCamera.target.Exists())
            return;
        var position = Config.MyCamera.target.Position;
        Settings.SetFloat("lastposX", position.X);
        Settings.SetFloat("lastposY", position.Y);
        Settings.SetFloat("lastposZ", position.Z);
    }

    protected override void OnEnabled() => SavePref();
}
