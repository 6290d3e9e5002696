/*
 * Lets a test read the order of life-cycle callbacks as text such as "root enabled"; frames and
 * fixed steps run an optional action and write nothing, so the diary stays the same however long a
 * run is.
 */
namespace Brackenmoor.Tests.Framework.Scenes;

/// <summary>Writes each of its callbacks into a shared diary.</summary>
internal sealed class Probe(string name, List<string> diary) : Component
{
    public Action? EachFrame { get; init; }
    public Action? EachStep { get; init; }

    protected override void OnCreated() => diary.Add($"{name} created");

    protected override void OnEnabled() => diary.Add($"{name} enabled");

    protected override void OnStarted() => diary.Add($"{name} started");

    protected override void OnDisabled() => diary.Add($"{name} disabled");

    protected override void OnDestroyed() => diary.Add($"{name} destroyed");

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnFixedStep() => EachStep?.Invoke();
}
