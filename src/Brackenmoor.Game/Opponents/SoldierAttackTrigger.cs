namespace Brackenmoor.Game.Opponents;

/// <summary>A zone that armed men guard: they hold fire until the player, on foot or driving, first comes into it.</summary>
public sealed class SoldierAttackTrigger : Component
{
    public required IReadOnlyList<SoldierMain> AllSodiers { get; init; }

    /// <summary>The player has come in.</summary>
    public bool Stop { get; private set; }

    protected override void OnCreated() => SetAttack(false);

    protected override void OnTriggerEntered(Collider other)
    {
        if (Stop || !Layers.IsPlayer((other.Body?.Owner ?? other.Owner).Layer))
            return;
        Stop = true;
        SetAttack(true);
    }

    private void SetAttack(bool yes)
    {
        foreach (var soldier in AllSodiers)
            (soldier.DontAttack, soldier.isPlayerVisible) = (!yes, false);
    }
}
