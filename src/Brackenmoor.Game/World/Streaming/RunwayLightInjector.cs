/*
 * Adds an array of lamps to the lamp manager at its start, or earlier through Inject.
 */
namespace Brackenmoor.Game.World.Streaming;

/// <summary>Hands a map section's runway lamps to the <see cref="RunwayLightManager"/>, once.</summary>
public sealed class RunwayLightInjector : Component
{
    public required SceneObject[] RunwayLightsToRegister { get; init; }
    public bool isInjected { get; private set; }

    public void Inject()
    {
        // Without a manager the flag stays false, so a later call can try again.
        if (isInjected || RunwayLightManager.Instance.IfPresent() is not { } manager)
            return;
        isInjected = true;
        Array.ForEach(RunwayLightsToRegister, manager.AddRunwayLight);
    }

    protected override void OnStarted() => Inject();
}
