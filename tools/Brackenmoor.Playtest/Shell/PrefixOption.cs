using System.CommandLine;

namespace Brackenmoor.Playtest.Shell;

/// <summary>The option that narrows a command to the things whose names begin in a certain way.</summary>
public sealed class PrefixOption : Option<string>
{
    public PrefixOption(string things)
        : base("--only")
    {
        Description = $"Only the {things} whose names begin so.";
        HelpName = "PREFIX";
    }
}
