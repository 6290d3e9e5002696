namespace Brackenmoor.Game.Ui.Common;

/// <summary>Spins its widget.</summary>
public sealed class RotateLoading : Component
{
    /// <summary>Degrees a second, counter-clockwise.</summary>
    public required float Speed { get; init; }

    protected override void OnFrame() => Owner.Require<Widget>().Angle += Clock.Delta * Speed;
}
