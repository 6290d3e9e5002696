/*
 * Spraying runs on one flag: SprayPressed sets it and matches the emitter and sound to it, and
 * OnFrame drains the shared tank while it is set. When the tank reads zero, OnFrame stops the
 * spray and the button itself and shows the refill prompt. Staying in a refill trigger fills the
 * tank again.
 */
namespace Brackenmoor.Game.Player.Gadgets;

/// <summary>The helicopter's spraying bucket. It drains the rescue state's tank, and refills it when dipped.</summary>
public sealed class WaterBall : SlungGadget
{
    private const string OutOfWater = "You've ran out of water! Drop bucket into water to refill.";

    private bool _isWaterDepletedPromptShown;

    public required Emitter FX_WaterSpray { get; init; }
    public required SoundSource SFX_SprayWater { get; init; }
    public bool isDraining { get; set; }

    public void SprayPressed(bool on)
    {
        isDraining = on;
        FX_WaterSpray.SetPlaying(on);
        if (on)
            SFX_SprayWater.Play();
        else
            SFX_SprayWater.Stop();
    }

    protected override void OnFrame()
    {
        if (GameManager_QRB.Instance.WaterAmountCurrent > 0f)
        {
            if (isDraining)
                GameManager_QRB.Instance.WaterDraining();
            // Water in the tank re-arms the prompt, so it shows once for each time the tank runs
            // dry.
            _isWaterDepletedPromptShown = false;
            return;
        }
        if (isDraining)
        {
            // This also clears isDraining, so the shut-off does not repeat on the next empty
            // frame.
            SprayPressed(false);
            Config.MyControl.goActionHeliWaterBT.CannotSwitchOn = true;
            Config.MyControl.goActionHeliWaterBT.SetState(false, fromPC: false);
        }
        if (!_isWaterDepletedPromptShown)
            GameManager_QRB.Instruct(OutOfWater, seconds: 12f, delay: 0.3f);
        _isWaterDepletedPromptShown = true;
    }

    protected override void OnTriggerStayed(Collider other)
    {
        if (other.Owner.Layer == Layers.RefillWater)
            GameManager_QRB.Instance.WaterRefilling();
    }
}
