/*
 * Parses the command line and hands the data folder and the description flag to Launcher.Run.
 */
using System.CommandLine;
using Gearloft.Desktop;

ParentConsole.Borrow();

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder for progress, settings and the log, in place of the user's data folder.",
    HelpName = "folder",
};
var describeScreen = new Option<bool>("--describe-screen")
{
    Description = $"Keeps {ScreenDescription.FileName} in the data folder saying what the window shows, for scripts that play the game.",
    Hidden = true,
};
var command = new RootCommand("Gearloft, an idle factory game.") { dataDir, describeScreen };
command.SetAction(arguments => Launcher.Run(arguments.GetValue(dataDir), describeScreen: arguments.GetValue(describeScreen)));
// With the default handler off, an exception thrown by the action leaves Invoke instead of being
// printed and turned into an exit code.
return command.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
