namespace Brackenmoor.Game.Opponents;

/// <summary>A place to fight from: an object tagged as a cover, with a collider. It faces the way of the danger.</summary>
public sealed class SoldierCoverOne : Component
{
    public enum CoverTypeEnum
    {
        /// <summary>A low wall to crouch behind.</summary>
        Crounch,

        /// <summary>A standing cover that can be left on either side.</summary>
        StandRL,
        StandLeft,
        StandRight,
    }

    public CoverTypeEnum CoverType { get; init; }
}
