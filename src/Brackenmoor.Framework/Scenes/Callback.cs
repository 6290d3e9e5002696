namespace Brackenmoor.Framework.Scenes;

/// <summary>The moments at which a component is called.</summary>
internal enum Callback
{
    Created,
    Enabled,
    Started,
    FixedStep,
    LateStep,
    Frame,
    LateFrame,
    Disabled,
    Destroyed,
}
