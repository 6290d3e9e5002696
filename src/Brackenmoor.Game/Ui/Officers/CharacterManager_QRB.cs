/*
 * Connects the wardrobe's arrow buttons to the character on show. Each handler passes its
 * direction on to CharacterParent_QRB or to the current AvatarCharacter, which do the stepping;
 * two of them also move the first-visit hints along.
 */
namespace Brackenmoor.Game.Ui.Officers;

/// <summary>The wardrobe's arrows, which step through the firefighters and through each part of the outfit.</summary>
public sealed class CharacterManager_QRB : Component
{
    public static CharacterManager_QRB Instance { get; private set; } = null!;

    /// <summary>The first visit's hint at the vest arrows, and the hint at the model arrows that follows it.</summary>
    public SceneObject? Tuto_Jacket { get; set; }
    public SceneObject? Tuto_Character { get; set; }
    public bool isCharScOpen { get; private set; }

    /// <summary>
    /// Looked up on each use, so the outfit arrows act on the new character as soon as
    /// ChangeCharacter has switched it.
    /// </summary>
    public AvatarCharacter currentCharacter => CharacterParent_QRB.Instance.Current;

    public void CharacterScreenOpened() => isCharScOpen = true;

    public void CharacterScreenClosed() => isCharScOpen = false;

    public void BTCLICK_ChangeCharacter(int selectionDir)
    {
        CharacterParent_QRB.Instance.ChangeCharacter(selectionDir, -1);
        Tuto_Character?.SetActive(false);
        // The station scene is told after the switch, so that it finds the new character in place.
        // Without such a scene the call is skipped.
        Config.MyAirplaneMaps.MyPoliceDepartmentScene.IfPresent()?.CharacterChanged();
    }

    public void BTCLICK_ChangeVest(int selectionDir)
    {
        currentCharacter.ChangeVest(selectionDir, -1);
        Tuto_Jacket?.PassOnTo(Tuto_Character);
    }

    public void BTCLICK_ChangeCap(int selectionDir) => currentCharacter.ChangeCap(selectionDir, -1);

    public void BTCLICK_ChangeMask(int selectionDir) => currentCharacter.ChangeMask(selectionDir, -1);

    public void BTCLICK_ChangePants(int selectionDir) => currentCharacter.ChangePants(selectionDir, -1);

    public void BTCLICK_ChangeGloves(int selectionDir) => currentCharacter.ChangeGloves(selectionDir, -1);

    public void BTCLICK_ChangeShoes(int selectionDir) => currentCharacter.ChangeShoes(selectionDir, -1);

    /// <summary>
    /// The first instance keeps the role while it is present; a later one takes over only once that
    /// has gone.
    /// </summary>
    protected override void OnCreated() => Instance = Instance.IfPresent() ?? this;
}
