/*
 * Defines an option whose text goes through WindowSize.Parse: "1280x720" becomes a size, "100x100"
 * is too small and adds an error, and WindowSize.Default applies when the option is left out.
 */
using System.CommandLine;

namespace Brackenmoor.Desktop.Host;

/// <summary>The command line's "--size WxH".</summary>
public sealed class WindowSizeOption : Option<WindowSize>
{
    public WindowSizeOption()
        : base("--size")
    {
        Description = "The window's size in pixels.";
        HelpName = "WxH";
        DefaultValueFactory = _ => WindowSize.Default;
        CustomParser = argument =>
        {
            if (WindowSize.Parse(argument.Tokens[0].Value) is { } size)
                return size;
            argument.AddError($"The size must be from {WindowSize.Smallest} to {WindowSize.Largest}.");
            return default;
        };
    }
}
