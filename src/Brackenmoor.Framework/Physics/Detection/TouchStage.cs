namespace Brackenmoor.Framework.Physics.Detection;

/// <summary>Which callback a touch is due.</summary>
internal enum TouchStage
{
    Began,
    Stayed,
    Ended,
}
