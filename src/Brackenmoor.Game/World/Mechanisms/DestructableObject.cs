using static Brackenmoor.Game.Core.Config.WeaponEnum;

namespace Brackenmoor.Game.World.Mechanisms;

/// <summary>An obstacle that must be broken with the right tool. It shows its damage in stages, and never heals.</summary>
public sealed class DestructableObject : Component
{
    private const float FirstStageBelow = 0.66f;
    private const float SecondStageBelow = 0.33f;

    private float _hitpointsMax;
    private bool _isSawFailed;

    public Config.WeaponEnum NeededTool { get; init; }
    public required float Hitpoints { get; set; }
    public SceneObject? EnableOnDestroy { get; init; }
    public SceneObject? DisableOnDestroy { get; init; }

    /// <summary>The whole, the damaged and the nearly broken look; or none.</summary>
    public IReadOnlyList<SceneObject> MeshesRelatedHP { get; init; } = [];

    public required InworldSliderQRB IngameSlider { get; init; }

    /// <summary>Holds the bar and the picture of the needed tool; shown while the character is near.</summary>
    public required SceneObject InwUIHolder { get; init; }

    public float InteractMarkerShowDistance { get; init; }
    public Emitter? FX_TakeDamage { get; init; }
    public SoundSource? SFXPlayer { get; init; }
    public IReadOnlyList<SoundClip> SFXs_TakeDamage { get; init; } = [];

    /// <summary>The share of a tool's damage that counts against something made for another.</summary>
    public static float Effectiveness(Config.WeaponEnum used, Config.WeaponEnum needed) =>
        (used, needed) switch
        {
            _ when used == needed => 1f,
            (FireAxe or Sledgehammer, None or Config.WeaponEnum.WaterGun or Config.WeaponEnum.Bucket) => 1f,
            (FireAxe or Sledgehammer, BoltCutter) => 0.25f,
            (FireAxe, Sledgehammer) => 0.1f,
            (Sledgehammer, FireAxe) => 0.5f,
            _ => 0f,
        };

    /// <summary>Whether it still stands and shows the player close by the tool that breaks it.</summary>
    public bool IsMarked => Hitpoints > 0f && InwUIHolder.IsActiveSelf;

    /// <summary>Of the tools carried, the one that breaks it soonest; none if no tool carried can.</summary>
    public Config.WeaponEnum BestOf(IEnumerable<Config.WeaponEnum> carried) =>
        carried
            .Where(tool => tool != None && Effectiveness(tool, NeededTool) > 0f)
            .OrderByDescending(tool => Effectiveness(tool, NeededTool))
            .FirstOrDefault(None);

    public void TakeDamage(float amount, Config.WeaponEnum weaponType)
    {
        var factor = Effectiveness(weaponType, NeededTool);
        if (factor == 0f || Hitpoints <= 0f)
            return;
        SFXPlayer?.PlayAnyOnce(SFXs_TakeDamage);
        FX_TakeDamage?.Play();
        Hitpoints = MathF.Max(0f, Hitpoints - factor * amount);

        var left = Hitpoints / _hitpointsMax;
        IngameSlider.SetSlider(left);
        MeshesRelatedHP.ShowOnly(
            left < SecondStageBelow ? 2
            : left < FirstStageBelow ? 1
            : 0
        );
        if (Hitpoints <= 0f)
            Destroyed();
    }

    public void Destroyed()
    {
        DisableOnDestroy?.SetActive(false);
        EnableOnDestroy?.SetActive(true);
    }

    protected override void OnCreated()
    {
        _hitpointsMax = Hitpoints;
        MeshesRelatedHP.ShowOnly(0);
    }

    protected override void OnFrame()
    {
        _isSawFailed |= Config.Step == GamePhase.Lost;
        if (!_isSawFailed && Config.MyCharacter.Exists())
            InwUIHolder.SetActive(
                Config.MyCharacter.Owner.Position.DistanceTo(Owner.Position) < InteractMarkerShowDistance
            );
    }
}
