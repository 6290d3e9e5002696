namespace Brackenmoor.Game.Player.Tools;

/// <summary>How one tool model handles, looks and sounds.</summary>
public sealed class GunPhysics : Component
{
    public enum AmmoEnum
    {
        Water,
        Unlimited,
    }

    public required Config.WeaponEnum Tool { get; init; }
    public required Config.WeaponTypeEnum ToolType { get; init; }
    public int NbAmmo { get; set; } = 30;
    public AmmoEnum AmmoType { get; init; }
    public SceneObject? IKLeftHand { get; init; }

    /// <summary>The muzzle, where an armed man's shots leave.</summary>
    public SceneObject? BulletPos { get; init; }

    /// <summary>Where an armed man's left hand holds the weapon.</summary>
    public SceneObject? IKLeftHandAI { get; init; }

    /// <summary>Keeps firing while the trigger is held.</summary>
    public bool FullAuto { get; init; }

    public int Damage { get; init; } = 25;

    /// <summary>Seconds between two shots.</summary>
    public float FireRate { get; init; } = 0.2f;

    public float AimFOV { get; init; } = 46f;
    public float AimZoomOffset { get; init; } = -4.4f;
    public float AimZoomSensibilityX { get; init; } = 1f;
    public float HitSphereRadius { get; init; } = 1f;

    /// <summary>How many metres in front of its user the tool can hit anything.</summary>
    public float Reach { get; init; } = float.PositiveInfinity;

    public Emitter? FX_Shoot { get; init; }
    public bool isFaceFXTowardsCrosshair { get; init; } = true;
    public Emitter? FX_Hit { get; init; }

    /// <summary>Releasing the trigger does not cut the swing short.</summary>
    public bool isExecuteCompletely { get; init; }

    /// <summary>The swing's animation fires the shot, not the trigger.</summary>
    public bool isAnimatorBasedShoot { get; init; }

    /// <summary>When above 0, a use stops by itself after this many seconds.</summary>
    public float SetShootAutoShutdownTime { get; init; }

    /// <summary>The painted parts, which take one of <see cref="AllColorTex"/>.</summary>
    public SceneObject? ParentColor { get; init; }

    public IReadOnlyList<Material> AllColorTex { get; init; } = [];

    public SoundSource? audioShoot { get; init; }
    public IReadOnlyList<SoundClip> SFX_Shoot { get; init; } = [];
    public SoundSource? audioBeforeHit { get; init; }
    public IReadOnlyList<SoundClip> SFX_BeforeHit { get; init; } = [];
    public SoundSource? audioHit { get; init; }
    public IReadOnlyList<SoundClip> SFX_Hit { get; init; } = [];

    public void SetColor(int index)
    {
        if (ParentColor is null || index < 0 || index >= AllColorTex.Count)
            return;
        foreach (var part in ParentColor.AllInChildren<MeshRenderer>())
            part.Material = AllColorTex[index];
    }

    public void PlayAudioShoot()
    {
        if (audioShoot is null or { IsPlaying: true })
            return;
        if (SFX_Shoot.Count > 0)
            audioShoot.PlayAny(SFX_Shoot);
        else
            audioShoot.Play();
    }

    public void StopAudioShoot() => audioShoot?.Stop();

    public void PlaySFX_BeforeHit() => audioBeforeHit?.PlayAnyOnce(SFX_BeforeHit);

    public void PlaySFX_Hit() => audioHit?.PlayAnyOnce(SFX_Hit);
}
