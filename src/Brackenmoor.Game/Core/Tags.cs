namespace Brackenmoor.Game.Core;

/// <summary>The tags by which vehicles and rockets tell what they have hit.</summary>
public static class Tags
{
    /// <summary>A loose prop, which does not slow a car.</summary>
    public const string RigidKine = "RigidKine";
    public const string TrafficCar = "TrafficCar";
    public const string Pedestrian = "Pedestrian";
    public const string Player = "Player";
    public const string NoDamage = "NoDamage";
    public const string Train = "Train";

    /// <summary>What a demolition mission wants hit.</summary>
    public const string Demolition = "Demolition";

    // The parts of a helicopter: its skids or wheels, its rotor and the rest.
    public const string Landing = "Landing";
    public const string Pale = "Pale";
    public const string Body = "Body";
    public const string Rocket = "Rocket";
}
