/*
 * Writes the part of the velocity along the body's nose, negative in reverse, whenever it changes.
 */
namespace Brackenmoor.Game.Vehicles.Gear;

/// <summary>A developer's readout of a body's forward speed.</summary>
public sealed class Speed : Component
{
    public required Body thisRigidbody { get; init; }
    public required Label Readout { get; init; }
    /// <summary>
    /// NaN equals nothing, so the first frame writes the label.
    /// </summary>
    public float speed { get; private set; } = float.NaN;

    protected override void OnFrame()
    {
        var measured = Vector3.Dot(thisRigidbody.Velocity, thisRigidbody.Owner.Forward);
        if (measured != speed)
            Readout.Text = $"Speed : {measured.Format("0.0")}";
        speed = measured;
    }
}
