/*
 * Hands the data folder and window size from the command line to the game; a request for help or a
 * parsing error ends in Invoke without starting it.
 */
using System.CommandLine;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "The folder for saves, settings and logs.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DesktopGame.DefaultDataFolder,
};
var size = new WindowSizeOption();
var command = new RootCommand("Brackenmoor, an open-world firefighting and rescue game.") { dataFolder, size };
command.SetAction(parsed => DesktopGame.Run(parsed.GetRequiredValue(dataFolder), parsed.GetValue(size)));
return command.Parse(args).Invoke();
