namespace Brackenmoor.Game.Missions.Triggers;

/// <summary>An end zone: the vehicle or the character counts as inside once it has stayed for a moment.</summary>
public sealed class EndMission : PlayerZone
{
    /// <summary>Seconds.</summary>
    public float delay { get; init; } = 1f;

    protected override bool Counts(int layer) => Layers.IsPlayer(layer);

    protected override void OnEntry(bool isFirst)
    {
        if (isFirst)
            After(delay, SendEventNow);
    }
}
