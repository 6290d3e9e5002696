/*
 * Builds the top strip of the HUD in one call. Health and speed share a row in the middle, while
 * coins, station and pause stand in the corner row. The widgets that change or get pointed at
 * during play are handed to the dialog and the controls, so those must exist beforehand.
 */
namespace Brackenmoor.Content.Screens.InGame;

/// <summary>The top edge of the HUD: health and speed in the middle; coins, station and pause on the right.</summary>
internal static class HudBar
{
    private const float ButtonSize = 44;

    public static void AddTo(Canvas hud, ManageDialog dialog, WorldParts world)
    {
        var middle = hud.AddRow().At(Anchor.Top, 0, -Theme.Margin).Sized(0, ButtonSize);
        dialog.TopBar = middle;
        var health = HealthDisplay.AddTo(world, middle);
        dialog.HealthUI = health;
        world.Controls.TutoHealth = health.AddHint("Keep away from the flames", Anchor.Bottom);
        // The figure has a fixed width of 42 and is right-aligned, so "km/h" stays put when 9
        // becomes 10 or 100.
        var speed = middle.AddRow(4).OnPanel().Untouchable().Rounded().Sized(104, 36);
        dialog.SpeedText = speed.AddLabel("0", 21).Bold().Sized(42, 0).Aligned(TextAlign.Right);
        speed.AddLabel("km/h", 13, Theme.Muted);

        var corner = hud.AddCornerRow();
        dialog.txtCashMenu = corner.AddCoinCounter(() => dialog.OnCickShopBT(true));
        dialog.goAddCoins = Popups.RideReward;
        var station = corner
            .AddRoundButton("Station", Icons.Station, dialog.OnClickPoliceStation1BT, ButtonSize)
            .Keyed(Key.P);
        dialog.TutoAlreadyInHq = station.AddHint("You are already here", Anchor.Bottom);
        corner.AddRoundButton("Pause", Icons.Pause, dialog.OnCickPauseBT, ButtonSize).ShowingKey(Key.Escape);
    }
}
