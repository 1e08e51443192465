/*
 * Defines the playtest tool's command line and starts the chosen verb. The options on the root are
 * shared by the verbs, while each verb adds its own arguments and hands them to its Run method.
 * The local function Verb ties these together: it registers the command, gathers the shared
 * options into a PlayOptions, and makes the report's Finish the exit code.
 */
using System.CommandLine;
using System.Globalization;
using Gearloft.Playtest.Pacing;
using Gearloft.Playtest.Verbs;

// This comes before parsing, so that 0.5 is read and printed with a point whatever the machine's
// region. The default covers threads that start later.
CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

// Recursive lets a root option stand after the verb's name as well as before it.
var seed = new Option<int>("--seed") { Description = "The same seed gives the same run.", DefaultValueFactory = _ => 1, Recursive = true };
var dataFolder = new Option<string>("--data-dir") { Description = "Keep the progress in this folder.", Recursive = true };
var language = new Option<string>("--language") { Description = "The system's language.", DefaultValueFactory = _ => "en", Recursive = true };
var set = new Option<string[]>("--set") { Description = "KEY=VALUE: a setting, remote value or variant.", Recursive = true };
var from = new Option<From>("--from") { Description = "The progress to begin with.", Recursive = true };

var file = new Argument<string>("FILE") { Description = $"One step a line (- for standard input): {ScriptVerb.Steps}." };
// Two verbs have a --minutes of their own: this one takes fractions, while the bot's takes whole
// minutes only.
var romp = new Option<double>("--minutes") { Description = "Game time.", DefaultValueFactory = _ => 10 };
var folder = new Argument<string>("DIR");
var only = new Option<string>("--only") { Description = "Only the tours whose name contains this.", DefaultValueFactory = _ => "" };
var minutes = new Option<int>("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 10 };
var soak = new Option<double>("--soak") { Description = "Then play this many minutes of game time, and report the memory as it goes." };
var sales = new Option<int>("--sales") { Description = "Sell the company this many times during the soak." };
var without = new Option<Neglect>("--without") { Description = "A kind of upgrade that the bot leaves out." };

var root = new RootCommand("Plays Gearloft without a player.") { seed, dataFolder, language, set, from };
// The parser turns the command down when FILE is missing, so the value is there by the time this
// runs.
Verb(new("script", "Play a file of steps.") { file }, (given, options, report) => ScriptVerb.Run(given.GetValue(file)!, options, report));
Verb(new("monkey", "Make random inputs, and check that the game can still be played.") { romp },
    (given, options, report) => MonkeyVerb.Run(given.GetValue(romp), options, report));
Verb(new("bench", "Measure the heaviest factory in a real window.") { soak, sales },
    (given, options, report) => BenchVerb.Run(given.GetValue(soak), given.GetValue(sales), options, report));
Verb(new("gallery", "Take a picture of every screen.") { folder, only },
    (given, options, report) => GalleryVerb.Run(given.GetValue(folder)!, given.GetValue(only)!, options, report));
Verb(new("bot", "Play as a steady player would.") { minutes, without },
    (given, options, report) => BotVerb.Run(given.GetValue(minutes), given.GetValue(without), options, report));
Verb(new("saves", "Write the game over and over, to be killed by a test."), (_, options, _) => SavesVerb.Run(options));
Verb(new("pacing", "Play the balance curves on paper, for months of game time."), (_, _, report) => PacingVerb.Run(report));
return root.Parse(args).Invoke();

void Verb(Command command, Action<ParseResult, PlayOptions, Report> run)
{
    root.Add(command);
    // Option values exist only once the command line is parsed, so they are read inside the action
    // and not while the verbs are registered.
    command.SetAction(given =>
    {
        var report = new Report();
        var options = new PlayOptions
        {
            Seed = given.GetValue(seed),
            DataFolder = given.GetValue(dataFolder),
            Language = given.GetValue(language)!,
            Set = given.GetValue(set) ?? [],
            From = given.GetValue(from),
        };
        // The verb runs inside Try, and Finish then decides the exit code, so a verb reports its
        // outcome through the report and returns nothing.
        report.Try(() => run(given, options, report));
        return report.Finish();
    });
}
