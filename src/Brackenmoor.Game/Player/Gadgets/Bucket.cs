namespace Brackenmoor.Game.Player.Gadgets;

/// <summary>The helicopter's open bucket, which fills while it is dipped.</summary>
public sealed class Bucket : SlungGadget
{
    private float _lastY;
    private float _newY;

    public required WaterLoad Water { get; init; }
    public required SoundSource audioGetWaterStart { get; init; }
    public bool isInWater { get; private set; }

    public void EjectWater(bool on, bool fromCode) => Water.EjectWater(on, fromCode);

    protected override void OnFixedStep()
    {
        (_lastY, _newY) = (_newY, Owner.Position.Y);
        base.OnFixedStep();
    }

    protected override void OnFrame()
    {
        if (isInWater)
            Water.Fill(share: 1f, volume: 1f);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Layer != Layers.Water)
            return;
        if (!audioGetWaterStart.IsPlaying)
            audioGetWaterStart.Play();
        isInWater = true;
    }

    // A bucket that sinks out through the bottom of the water's zone is still in the water.
    protected override void OnTriggerExited(Collider other)
    {
        if (other.Owner.Layer != Layers.Water || _newY <= _lastY)
            return;
        isInWater = false;
        Water.EndFilling();
    }
}
