/*
 * Spawns the figure from a resource in a call scheduled at start, then turns it each frame by the
 * drag that Turntable follows plus a sine sway. The same frame step counts down to the next replay
 * of the transition effect. Until the figure exists thisChar is null, which Turn accepts, so
 * frames may run before it or without it.
 */
namespace Brackenmoor.Game.Ui.Officers;

/// <summary>The player's firefighter on the main menu, swaying slowly from side to side.</summary>
public sealed class GunOfficerMenu : Turntable
{
    public const string FigureResource = "charmenu/CharacterMenuMale";

    private const float EffectGapSeconds = 5;

    private float _swayPhase;
    private float _timeTransitionEffect;

    /// <summary>Radians of the sway's phase a second.</summary>
    public required float RotateAutoHz { get; init; }

    /// <summary>Degrees that it sways to each side.</summary>
    public required float RotateAutoAmp { get; init; }

    /// <summary>The story missions that the menu's statistics count.</summary>
    public required IReadOnlyList<int> AllMissionsId { get; init; }
    public IReadOnlyList<WeaponOneMenu> AllWeapons { get; init; } = [];

    public SceneObject? thisChar { get; private set; }

    public WeaponOneMenu? GetGunByID(Config.WeaponEnum id) => AllWeapons.FirstOrDefault(tool => tool.Id == id);

    /// <summary>
    /// Enabling starts a full gap, so the effect first replays five seconds later.
    /// </summary>
    protected override void OnEnabled() => _timeTransitionEffect = EffectGapSeconds;

    protected override void OnStarted() => After(0, CreateFigure);

    protected override void OnFrame()
    {
        // Wrapping at a full circle keeps the phase small without a jump, as the sine repeats
        // there. With RotateAutoHz at 1, one whole sway takes about 6.3 seconds.
        _swayPhase = Maths.Wrap(_swayPhase + Clock.Delta * RotateAutoHz, Config.TwoPi);
        Turn(thisChar, MathF.Sin(_swayPhase) * RotateAutoAmp);
        if ((_timeTransitionEffect -= Clock.Delta) > 0)
            return;
        _timeTransitionEffect = EffectGapSeconds;
        ShowTransitionEffect();
    }

    private void CreateFigure()
    {
        if (Resources.Find(FigureResource) is null)
        {
            Log.Info("Menu character failed to instantiate! (prefab was null)");
            return;
        }
        thisChar = Resources.Spawn(FigureResource, modelParent);
        thisChar.Name = "Character";
        if (thisChar.GetInChildren<AvatarCharacter>() is { } avatar)
            AvatarManager.Instance.IfPresent()?.SetCharacter(avatar);
    }
}
