/*
 * Holds the one manager that survives scene changes, the model now in use and one description for
 * each sex. On creation it reads the stored sex and both descriptions, writing a default for any
 * that is missing or unreadable. Male decides which description MyCurrrentAvatar returns and which
 * one SaveAvatar replaces, so SetCharacter must have chosen the model before a description is
 * saved.
 */
using System.Text.Json;

namespace Brackenmoor.Game.Player.Avatar;

/// <summary>Knows the current avatar model, and keeps the stored description of each sex. It outlives scenes.</summary>
public sealed class AvatarManager : Component
{
    private const string SexKey = "IsMale";

    public static AvatarManager Instance { get; private set; } = null!;
    public static AvatarCharacter MyAvatarCharacter { get; private set; } = null!;

    public bool Male { get; private set; }
    public AvatarSetting MyAvatarMale { get; private set; } = null!;
    public AvatarSetting MyAvatarFemale { get; private set; } = null!;
    public AvatarSetting MyCurrrentAvatar => Male ? MyAvatarMale : MyAvatarFemale;

    /// <summary>Shows one of the items and hides the others.</summary>
    public static void ActiveItemArray(int select, SceneObject[] items)
    {
        // A select outside the array, such as -1, hides all the items.
        for (var i = 0; i < items.Length; i++)
            items[i].SetActive(i == select);
    }

    public void SetCharacter(AvatarCharacter model)
    {
        (MyAvatarCharacter, Male) = (model, model.Male);
        Settings.SetInt(SexKey, Male ? 1 : 0);
    }

    /// <summary>Makes a description the current sex's, and stores it.</summary>
    public void SaveAvatar(AvatarSetting setting)
    {
        (MyAvatarMale, MyAvatarFemale) = Male ? (setting, MyAvatarFemale) : (MyAvatarMale, setting);
        SaveAvatar();
    }

    public void SaveAvatar()
    {
        // MyCurrrentAvatar can be edited in place, and such edits reach the settings only through
        // this call. The other sex's description is not written.
        Store(Male, MyCurrrentAvatar);
        Settings.Save();
    }

    protected override void OnCreated()
    {
        // A scene that brings its own manager loses it here, before it can replace Instance or
        // reload the descriptions over unsaved edits.
        if (Instance.Exists())
        {
            Owner.Destroy();
            return;
        }
        Instance = this;
        Owner.KeepAcrossScenes();
        // With no sex stored, the default of 1 means male.
        Male = Settings.GetInt(SexKey, 1) == 1;
        (MyAvatarMale, MyAvatarFemale) = (Load(isMale: true), Load(isMale: false));
    }

    private static string KeyOf(bool isMale) => isMale ? "AvatarMale" : "AvatarFemale";

    private static void Store(bool isMale, AvatarSetting setting) =>
        Settings.SetString(KeyOf(isMale), JsonSerializer.Serialize(setting));

    private static AvatarSetting Load(bool isMale)
    {
        if (Settings.GetString(KeyOf(isMale)) is { Length: > 0 } json)
        {
            try
            {
                // JSON text of "null" deserializes to null without an exception, and so falls
                // through to the default as well.
                if (JsonSerializer.Deserialize<AvatarSetting>(json) is { } stored)
                    return stored;
            }
            catch (JsonException exception)
            {
                Log.Warning($"The stored {KeyOf(isMale)} is unreadable, so the default is used: {exception.Message}");
            }
        }
        var setting = AvatarSetting.Default();
        // Storing the default overwrites unreadable text, so the warning does not come back at the
        // next load.
        Store(isMale, setting);
        return setting;
    }
}
