/*
 * Reads the data folder from the command line and runs the game, whose status becomes the
 * process's own.
 */
using System.CommandLine;
using Pedalforge.Desktop;

var dataFolder = new Option<DirectoryInfo>("--data-dir")
{
    Description = "The folder for the saved game and the log",
    HelpName = "folder",
    DefaultValueFactory = _ => new DirectoryInfo(DesktopGame.UsualDataFolder),
};

var command = new RootCommand("Run an electric-bike company and race your own bike. F11 switches to full screen.") { dataFolder };
command.SetAction(given => DesktopGame.Run(given.GetRequiredValue(dataFolder).FullName));
// An exception that escapes the action is left unhandled here instead of being reported by the
// command-line library.
return command.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
