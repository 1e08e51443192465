using System.CommandLine;
using Gearloft.Desktop;

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder for progress, settings and the log, in place of the user's data folder.",
    HelpName = "folder",
};
var command = new RootCommand("Gearloft, an idle factory game.") { dataDir };
command.SetAction(arguments => Launcher.Run(arguments.GetValue(dataDir)));
return command.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
