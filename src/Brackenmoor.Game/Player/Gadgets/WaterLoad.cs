namespace Brackenmoor.Game.Player.Gadgets;

/// <summary>The water that a bucket or a scoop carries, with its gauge, its sounds and the button that pours it.</summary>
public sealed class WaterLoad : Component
{
    private const float PourPerSecond = 0.04f;
    private const float ButtonSpringSeconds = 0.15f;
    private const float SoundFadeSeconds = 0.5f;

    /// <summary>How full, from 0 to 1.</summary>
    public float FillwaterCL { get; set; }

    public float FillWaterSpeed { get; init; } = 0.14f;
    public bool isEjectWater { get; private set; }
    public bool IsFull => FillwaterCL >= 1f;
    public required Emitter WaterFall { get; init; }
    public required SoundSource audioWaterfall { get; init; }
    public required SoundSource audioGetWaterIdle { get; init; }

    /// <summary>Finds the button that pours, which springs back when there is nothing left.</summary>
    public required Func<CtrlButton> Button { get; init; }

    /// <summary>Takes in one frame of water, at a share of the full rate.</summary>
    public void Fill(float share, float volume)
    {
        if (IsFull)
            return;
        audioGetWaterIdle.Volume = volume;
        if (!audioGetWaterIdle.IsPlaying)
            audioGetWaterIdle.Play();
        SetFill(FillwaterCL + FillWaterSpeed * share * Clock.Delta);
        if (IsFull)
            EndFilling();
    }

    public void EndFilling() => Run(Utils.AudioFadeOut(audioGetWaterIdle, SoundFadeSeconds, Pause: false));

    public void EjectWater(bool on, bool fromCode)
    {
        isEjectWater = on && FillwaterCL > 0f;
        if (!isEjectWater && (on || fromCode))
            After(ButtonSpringSeconds, SecondButtonOff);
        WaterFall.SetPlaying(isEjectWater);
        if (isEjectWater)
            audioWaterfall.Play();
        else
            audioWaterfall.Pause();
    }

    public void SecondButtonOff()
    {
        Config.MyAirplaneMaps.audioKO.Play();
        Button().SetState(false, fromPC: true);
    }

    protected override void OnStarted() => SetFill(FillwaterCL);

    protected override void OnFrame()
    {
        if (!isEjectWater)
            return;
        SetFill(FillwaterCL - PourPerSecond * Clock.Delta);
        if (FillwaterCL <= 0f)
            EjectWater(false, fromCode: true);
    }

    private void SetFill(float fill)
    {
        FillwaterCL = Maths.Clamp01(fill);
        Config.MyManageDialog.myMissionGui.SetProgressBar(FillwaterCL);
    }
}
