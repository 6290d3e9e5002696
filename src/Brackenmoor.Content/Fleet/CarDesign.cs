namespace Brackenmoor.Content.Fleet;

/// <summary>One model of car: how it looks, drives and sounds.</summary>
public sealed record CarDesign(string Name, CarModel Model, CarTuning Tuning, SoundClip Engine);
