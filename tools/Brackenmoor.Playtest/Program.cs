/*
 * Gathers the subcommands under one root command, hands the arguments to whichever was named, and
 * returns its result as the exit code.
 */
using System.CommandLine;

var root = new RootCommand("Plays the real game through real input, and takes its picture.")
{
    RunCommand.List(),
    RunCommand.Run(),
    RunCommand.Launch(),
    EndureCommand.Create(),
    KillWhileSavingScenario.Saver(),
    GalleryCommand.Create(),
    CheckCommand.Create(),
    BenchCommand.Create(),
    PhysicsBenchCommand.Create(),
    SceneBenchCommand.Create(),
};
return root.Parse(args).Invoke();
