/*
 * Keeps one worn part for each outfit set of a model and mirrors the choice in the settings, under
 * keys that include the model's number. Init reads the stored numbers into _worn, and every change
 * then ends in Wear, which updates _worn, shows the chosen part and stores its number. Enabling
 * the object runs Init again, so the stored settings decide what a model wears when it appears.
 */
namespace Brackenmoor.Game.Player.Avatar;

/// <summary>One avatar model and its outfit. What it wears is remembered for each model.</summary>
public sealed class AvatarCharacter : Component
{
    /// <summary>
    /// Indexed by the value of OutfitSet, so the enum's values must run from 0 without gaps.
    /// </summary>
    private readonly int[] _worn = new int[Enum.GetValues<OutfitSet>().Length];

    public required bool Male { get; init; }

    /// <summary>The model's number in the keys of the stored settings.</summary>
    public required int CharacterIndex { get; init; }
    public required SceneObject Head { get; init; }
    public required SceneObject[] CapAll { get; init; }
    public required SceneObject[] VestAll { get; init; }
    public required SceneObject[] PantsAll { get; init; }
    public required SceneObject[] MaskAll { get; init; }
    public required SceneObject[] GlovesAll { get; init; }
    public required SceneObject[] ShoesAll { get; init; }

    public bool isInit { get; private set; }

    public int IndexOf(OutfitSet set) => _worn[(int)set];

    /// <summary>
    /// Shoes are the default arm, so a set added to the enum without an arm here would show and
    /// hide the shoes.
    /// </summary>
    public SceneObject[] PartsOf(OutfitSet set) =>
        set switch
        {
            OutfitSet.Cap => CapAll,
            OutfitSet.Vest => VestAll,
            OutfitSet.Pants => PantsAll,
            OutfitSet.Mask => MaskAll,
            OutfitSet.Gloves => GlovesAll,
            _ => ShoesAll,
        };

    public void Init()
    {
        isInit = true;
        FetchAndApplyCurrentIndexes();
    }

    public void FetchAndApplyCurrentIndexes()
    {
        // A set with nothing stored keeps its present number, 0 at first, and Wear writes that
        // back as the stored one.
        foreach (var set in Enum.GetValues<OutfitSet>())
            Wear(set, Settings.GetInt(KeyOf(set), IndexOf(set)));
    }

    public void ChangeCap(int selectionDir, int forcedIndex) => Change(OutfitSet.Cap, selectionDir, forcedIndex);

    public void ChangeVest(int selectionDir, int forcedIndex) => Change(OutfitSet.Vest, selectionDir, forcedIndex);

    public void ChangePants(int selectionDir, int forcedIndex) => Change(OutfitSet.Pants, selectionDir, forcedIndex);

    public void ChangeMask(int selectionDir, int forcedIndex) => Change(OutfitSet.Mask, selectionDir, forcedIndex);

    public void ChangeGloves(int selectionDir, int forcedIndex) => Change(OutfitSet.Gloves, selectionDir, forcedIndex);

    public void ChangeShoes(int selectionDir, int forcedIndex) => Change(OutfitSet.Shoes, selectionDir, forcedIndex);

    /// <summary>Shows only the cap of that number, or none for -1, and stores it.</summary>
    public void ShowCap(int index)
    {
        if (!isInit)
            Init();
        Wear(OutfitSet.Cap, index);
    }

    /// <summary>Steps through a set, wrapping at its ends, or with a forced index of 0 or more goes to that part.</summary>
    public void Change(OutfitSet set, int selectionDir, int forcedIndex = -1)
    {
        // A step counts from _worn, which holds only zeros until Init has read the stored numbers.
        if (!isInit)
            Init();
        var (index, count) = (IndexOf(set), PartsOf(set).Length);
        var stepped = index + selectionDir;
        // With 4 parts, a step of 1 from 3 gives 0 and a step of -1 from 0 gives 3. From -1, no
        // part, a step of 1 gives 0 and a step of -1 gives 3. An empty set, or a forced index past
        // the end, leaves the number as it was.
        if (forcedIndex < 0 && count > 0)
            index =
                stepped >= count ? 0
                : stepped < 0 ? count - 1
                : stepped;
        else if (forcedIndex >= 0 && forcedIndex < count)
            index = forcedIndex;
        Wear(set, index);
    }

    protected override void OnEnabled() => Init();

    private void Wear(OutfitSet set, int index)
    {
        _worn[(int)set] = index;
        // A number that matches no part, such as -1, hides the whole set.
        AvatarManager.ActiveItemArray(index, PartsOf(set));
        Settings.SetInt(KeyOf(set), index);
    }

    /// <summary>
    /// The key holds the enum member's name in lower case, so renaming a member, or changing this
    /// format, loses the outfits already stored.
    /// </summary>
    private string KeyOf(OutfitSet set) => $"saved_ch-{CharacterIndex}-{set.ToString().ToLowerInvariant()}t-";
}
