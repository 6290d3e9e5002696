/*
 * Checks that settings survive a save and reopening, that a damaged file gives way to the previous
 * save, and that a failed save is reported without losing the values in memory.
 */
namespace Brackenmoor.Tests.Framework.Storage;

public sealed class SettingsTests : EngineTest
{
    private string SaveFile => Path.Combine(TempFolder, "save.json");

    [Fact]
    public void Values_come_back_and_another_type_gives_the_fallback()
    {
        Settings.Open(TempFolder);
        Settings.SetInt("coins", 7);
        Settings.SetFloat("whole", 3f);
        Settings.SetString("name", "Ann’s");
        Settings.Save();

        Settings.Open(TempFolder);

        Assert.Equal(
            (7, 3f, "Ann’s"),
            (Settings.GetInt("coins"), Settings.GetFloat("whole"), Settings.GetString("name"))
        );
        // Each value is read as the other's type, so neither is converted and both fallbacks come
        // back.
        Assert.Equal((-1, "none"), (Settings.GetInt("name", -1), Settings.GetString("coins", "none")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("[1, 2]")]
    [InlineData("\0\0ÿ")]
    public void A_damaged_save_is_kept_and_the_one_before_is_used(string damage)
    {
        // The second save leaves the first as the one before, so after the damage the answer is 1,
        // not 2.
        SaveCoins(1, 2);
        File.WriteAllText(SaveFile, damage);

        Settings.Open(TempFolder);

        Assert.Equal(1, Settings.GetInt("coins"));
        Assert.Equal(damage, File.ReadAllText($"{SaveFile}.damaged-1"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_once()
    {
        File.WriteAllText(SaveFile, "");
        // A path below an ordinary file can never become a folder, so saving fails whatever the
        // user's rights.
        Settings.Open(Path.Combine(SaveFile, "under a file"));
        Settings.SetInt("coins", 5);

        // The second Save runs only if the first returns false, so a pass means that both failed,
        // with one warning between them.
        Assert.False(Settings.Save() || Settings.Save());
        Assert.Single(Warnings);
        Assert.Equal(5, Settings.GetInt("coins"));
    }

    private void SaveCoins(params int[] amounts)
    {
        Settings.Open(TempFolder);
        foreach (var amount in amounts)
        {
            Settings.SetInt("coins", amount);
            Settings.Save();
        }
    }
}
