/*
 * Runs the gallery pages that match a prefix, one after another in a single window. Each page
 * starts from a fresh session and shoots through its own Studio, which is given the prefix as
 * well. The exit code is 0 when all pages succeed, 1 when any of them throws and 2 when none
 * matches, in which case no window is opened.
 */
using System.CommandLine;
using Brackenmoor.Desktop.Host;

namespace Brackenmoor.Playtest.Gallery;

/// <summary>The command that takes the pictures of every gallery page.</summary>
public static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("dir") { Description = "The folder for the pictures." };
        var only = new PrefixOption("pictures");
        var size = new WindowSizeOption();
        var command = new Command("gallery", "Takes a picture of every place, screen, vehicle and figure.")
        {
            folder,
            only,
            size,
        };
        command.SetAction(parsed =>
            Run(parsed.GetRequiredValue(folder), parsed.GetValue(only) ?? "", parsed.GetValue(size))
        );
        return command;
    }

    private static int Run(string folder, string prefix, WindowSize size)
    {
        // The match works both ways: for a page named boats, "bo" selects it and so does
        // "boats-fl", which is longer than the page's name. An empty prefix selects every page.
        var pages = Catalogue
            .Of<GalleryPage>()
            .FindAll(page => page.Name.StartsWith(prefix) || prefix.StartsWith(page.Name + "-"));
        if (pages.Count == 0)
        {
            Console.Error.WriteLine($"No picture's name begins with '{prefix}'.");
            return 2;
        }
        using var window = Session.OpenWindow(size);
        var failed = false;
        foreach (var page in pages)
        {
            try
            {
                Session.StartAfresh();
                page.Shoot(new Studio(folder, page.Name, prefix));
            }
            catch (Exception exception)
            {
                // A failed page is reported and the rest still run.
                Console.Error.WriteLine($"{page.Name}: {exception}");
                failed = true;
            }
        }
        return failed ? 1 : 0;
    }
}
