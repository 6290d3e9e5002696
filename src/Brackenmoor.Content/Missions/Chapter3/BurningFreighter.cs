namespace Brackenmoor.Content.Missions.Chapter3;

/// <summary>The fire on the ship off the Sea Tower, which two missions in a row have in their scene.</summary>
internal static class BurningFreighter
{
    /// <summary>Spills cargo over the deck and lights it, leaving the middle clear. The kit must be at the deck.</summary>
    public static FireArea[] AddTo(MissionKit kit)
    {
        kit.Smoke(-9f, 5f, 42f, scale: 1.2f);
        kit.Put(YardProps.Container, -9.5f, -17f, yaw: 8f, Palette.Rust);
        kit.Put(YardProps.Container, 9.6f, 24f, yaw: -6f, Palette.SafetyYellow);
        foreach (var (x, z) in ((float, float)[])[(10f, -13f), (-10f, 19f), (-4f, 34f)])
        {
            kit.Put(YardProps.Barrel, x, z + 2.4f, tint: Palette.EngineRed);
            kit.Put(YardProps.Barrel, x + 0.8f, z + 3.1f, tint: Palette.Blue);
            kit.Put(YardProps.Crate, x, z - 2.8f, yaw: 5f * z);
        }
        for (var i = 0; i < 3; i++)
            kit.Put(Civilians.Crew(i).Doing("Waving"), 1.6f * i - 5f, -33f - i % 2);
        return
        [
            kit.Flames(-9.3f, 2.6f, -15f, 1.8f),
            kit.Fire(9.5f, -13f, 1.4f),
            kit.Fire(-9.5f, 19f, 1.5f),
            kit.Flames(9.6f, 2.6f, 22f, 1.8f),
            kit.Fire(-3f, 34f, 2f),
        ];
    }
}
