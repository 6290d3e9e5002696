namespace Brackenmoor.Game.Opponents;

/// <summary>Moves a walking figure as far as its clips travel, except in the states that stand still.</summary>
public sealed class SoldierOnAnimation : Component
{
    public required Animator _animator { get; init; }

    /// <summary>States of the first layer whose travel is not followed: a fall, a reload on the spot.</summary>
    public IReadOnlySet<string> DontMoveStates { get; init; } = new HashSet<string>();

    /// <summary>The state of the first layer in this pass.</summary>
    public string _stateInfo => _animator.StateName();

    protected override void OnStarted() => _animator.RootMoved += Follow;

    protected override void OnDestroyed() => _animator.RootMoved -= Follow;

    private void Follow(Vector3 travel)
    {
        if (!DontMoveStates.Contains(_stateInfo))
            Owner.Position += travel.Flat();
    }
}
