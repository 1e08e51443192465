/*
 * Plays steps from a file, or from standard input when the name is "-", in order and in one game.
 * Step splits a line into its verb and the rest, then chooses the call by the verb and by how many
 * numbers the rest holds. The first step that throws a PlayException ends the run with its line
 * number, while last_line keeps the last step that succeeded.
 */
using System.Globalization;

namespace Gearloft.Playtest.Verbs;

/// <summary>Plays a file of steps, one a line.</summary>
internal static class ScriptVerb
{
    /// <summary>
    /// Shown when a step is not recognised, so it must change together with the switch in Step.
    /// </summary>
    public const string Steps = "wait SECONDS, click NAME, click X Y, drag X Y X Y, scroll X Y NOTCHES, type TEXT, back, away MINUTES, "
        + "restart, kill, look, expect TEXT, shot FILE";

    public static void Run(string file, PlayOptions options, Report report)
    {
        var lines = (file == "-" ? Console.In.ReadToEnd() : File.ReadAllText(file)).Split('\n', StringSplitOptions.TrimEntries);
        using var play = new Play(options);
        // Lines are numbered before blanks and # comments are dropped, so the reported number
        // matches the file.
        foreach (var (index, line) in lines.Index().Where(line => line.Item != "" && !line.Item.StartsWith('#')))
        {
            try
            {
                Step(play, line);
            }
            catch (PlayException error)
            {
                throw new PlayException($"Line {index + 1} ({line}): {error.Message}");
            }

            report["last_line"] = index + 1;
        }
    }

    private static Play Step(Play play, string line)
    {
        // At most two parts, so "type hello big world" keeps "hello big world" whole.
        var words = line.Split(' ', 2, StringSplitOptions.TrimEntries);
        var rest = words.ElementAtOrDefault(1) ?? "";
        // Order matters: "click 10 20" is taken as a point before the general click, which takes
        // "click Buy 2" as a name. A wrong count of numbers, as in "back 3", falls through to the
        // exception.
        return (words[0], Numbers(rest)) switch
        {
            ("wait", [var seconds]) => play.Wait(seconds),
            ("click", [var x, var y]) => play.Click(x, y),
            ("click", _) => play.Click(rest),
            ("drag", [var x, var y, var toX, var toY]) => play.Drag(x, y, toX, toY),
            ("scroll", [var x, var y, var notches]) => play.Scroll(x, y, notches),
            ("type", _) => play.Type(rest),
            ("back", []) => play.Back(),
            ("away", [var minutes]) => play.Away(minutes),
            ("restart", []) => play.Restart(),
            ("kill", []) => play.Kill(),
            ("look", []) => Look(play),
            ("expect", _) => play.Expect(rest),
            ("shot", _) => play.Shot(rest, settleSeconds: 0),
            _ => throw new PlayException($"That is not a step. The steps are: {Steps}."),
        };
    }

    private static Play Look(Play play)
    {
        Console.WriteLine(play.Look());
        return play;
    }

    /// <summary>
    /// Gives null if any word is not a number, but an empty array for empty text. So "back" matches
    /// [] and "back now" does not.
    /// </summary>
    private static float[]? Numbers(string text)
    {
        var numbers = text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN).ToArray();
        return numbers.Any(float.IsNaN) ? null : numbers;
    }
}
