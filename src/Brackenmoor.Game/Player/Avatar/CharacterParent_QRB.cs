namespace Brackenmoor.Game.Player.Avatar;

/// <summary>A set of avatar models, of which one is shown and, outside the menu, is the player.</summary>
public sealed class CharacterParent_QRB : Component
{
    private const string ModelKey = "saved_curcharindex";

    public static CharacterParent_QRB Instance { get; private set; } = null!;

    /// <summary>The number of the model that the player last chose.</summary>
    public static int StoredIndex => Settings.GetInt(ModelKey);

    public required AvatarCharacter[] AvatarCharacterAll { get; init; }

    /// <summary>The character whom the shown model stands for; none in the menu.</summary>
    public Character? CharacterPlayerPhysics { get; init; }

    public bool isMenuCharacter => CharacterPlayerPhysics is null;
    public int curCharIndex { get; private set; }
    public AvatarCharacter Current => AvatarCharacterAll[curCharIndex];

    /// <summary>Steps through the models, wrapping at the ends, or with a forced index of 0 or more shows that one.</summary>
    public void ChangeCharacter(int selectionDir, int forcedIndex)
    {
        var tools = isMenuCharacter ? null : Config.MyGunsManager.IfPresent();
        tools?.ResetEquippedWeapon();
        Show(forcedIndex < 0 ? curCharIndex + selectionDir : forcedIndex);
        tools?.CharacterSpawn();
    }

    // At creation rather than at the start, so that whatever is tied to a new character is tied to the right model.
    protected override void OnCreated()
    {
        if (!Instance.Exists())
            Instance = this;

        // A number that no model has any more, as after the set of models changed, means the first.
        Show(StoredIndex >= 0 && StoredIndex < AvatarCharacterAll.Length ? StoredIndex : 0);
    }

    private void Show(int index)
    {
        var before = Current.Owner;
        curCharIndex =
            index >= AvatarCharacterAll.Length ? 0
            : index < 0 ? AvatarCharacterAll.Length - 1
            : index;
        Current.Owner.SetPose(before.Position, before.Rotation);
        if (CharacterPlayerPhysics is { } character)
        {
            (character.animator, character.Head) = (Current.Owner.Require<Animator>(), Current.Head);
            character.Init();
        }
        foreach (var model in AvatarCharacterAll)
            model.Owner.SetActive(model == Current);
        Settings.SetInt(ModelKey, curCharIndex);
    }
}
