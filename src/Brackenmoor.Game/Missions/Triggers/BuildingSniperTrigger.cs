namespace Brackenmoor.Game.Missions.Triggers;

/// <summary>A zone for the character on foot.</summary>
public sealed class BuildingSniperTrigger : PlayerZone
{
    protected override bool Counts(int layer) => layer == Layers.Character;

    protected override void OnEntry(bool isFirst)
    {
        if (isFirst)
            SendEventNow();
    }
}
