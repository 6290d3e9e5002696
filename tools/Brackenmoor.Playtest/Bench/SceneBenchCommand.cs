using System.CommandLine;

namespace Brackenmoor.Playtest.Bench;

/// <summary>Times a whole frame of the engine on a stage full of objects that have nothing to do.</summary>
public static class SceneBenchCommand
{
    private const int Groups = 200;
    private const int ObjectsInGroup = 100;
    private const int Objects = Groups * ObjectsInGroup;
    private const float Spacing = 3f;

    private static readonly Vector3 SignSize = new(1f, 1f, 0.05f);

    // The budget that a frame's bookkeeping may take from a 60 Hz frame, whatever the stage holds.
    private const double BudgetMilliseconds = 0.2;

    public static Command Create()
    {
        var command = new Command(
            "bench-scene",
            $"Times a frame with {Objects:N0} idle scene objects, and the bytes that it allocates."
        );
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        Engine.Reset();
        var empty = BenchTimer.Time(Frame);
        BuildStage();
        var full = BenchTimer.Time(Frame);
        var isWithinBudget = full.Microseconds / 1000 < BudgetMilliseconds && full.Bytes == 0;
        Console.WriteLine($"empty stage         {empty.Microseconds / 1000:0.000} ms a frame, {empty.Bytes} bytes");
        Console.WriteLine(
            $"{Objects:N0} idle objects  {full.Microseconds / 1000:0.000} ms a frame, {full.Bytes} bytes"
                + (isWithinBudget ? "" : $", over the budget of {BudgetMilliseconds} ms and no allocation")
        );
    }

    // One fixed step to a frame, so that every frame steps the physics as well.
    private static void Frame() => Engine.Frame(Clock.DefaultFixedStep);

    /// <summary>Streets of signs: each has a picture, a collider that stands still, and a component that waits for a touch.</summary>
    private static void BuildStage()
    {
        for (var group = 0; group < Groups; group++)
        {
            var street = Stage.Spawn(new SceneObject("Street").At(new(group * Spacing, 0f, 0f)));
            for (var i = 1; i < ObjectsInGroup; i++)
                street.AddChild(
                    new SceneObject("Sign")
                        .At(new(0f, 0f, i * Spacing))
                        .With(
                            new MeshRenderer { Mesh = Mesh.Quad },
                            new BoxCollider { Size = SignSize },
                            new Bystander()
                        )
                );
        }
    }

    /// <summary>Idle until something bumps into it, like most of a city.</summary>
    private sealed class Bystander : Component
    {
        protected override void OnContactBegan(in Contact contact) => Log.Info($"{Owner.Name} was bumped.");
    }
}
