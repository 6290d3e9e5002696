namespace Brackenmoor.Game.Controls.Radio;

/// <summary>A radio on the controls: a button that lights up, with a beep of its own and a speaker for the voices.</summary>
public abstract class RadioSet : TouchControl
{
    public Sprite? textureOn { get; init; }
    public Sprite? textureOff { get; init; }

    /// <summary>The two looks are colours of <see cref="IMG_ColorOnOffAffect"/> instead of sprites.</summary>
    public bool isColorOnOff { get; init; }
    public Image? IMG_ColorOnOffAffect { get; init; }
    public Colour CLR_on { get; init; }
    public Colour CLR_off { get; init; }

    /// <summary>Plays the voices.</summary>
    public required SoundSource audioRadio { get; init; }

    /// <summary>Plays the beep.</summary>
    protected SoundSource thisAudio => field ??= Owner.Require<SoundSource>();

    protected static int DrawSeconds(int centre, int spread) => centre + Utils.nbRandom(spread + 1) - spread / 2;

    /// <summary>Starts one of the lines, and tells how many seconds it lasts.</summary>
    protected float Say(VoiceLines lines)
    {
        var clip = lines.Next();
        audioRadio.Play(clip);
        return clip.Length;
    }

    protected void ShowLook(bool isOn)
    {
        if (isColorOnOff)
            IMG_ColorOnOffAffect?.Colour = isOn ? CLR_on : CLR_off;
        else
            Area.Sprite = isOn ? textureOn : textureOff;
    }
}
