/*
 * Takes its figures from PacingModel, without opening a Play. The opening and the long game are
 * each played once with their trace on the console, then the opening is repeated for each kind of
 * neglect.
 */
using Gearloft.Playtest.Pacing;

namespace Gearloft.Playtest.Verbs;

/// <summary>Prints the pacing model's course through the opening and the long game.</summary>
internal static class PacingVerb
{
    public static void Run(Report report)
    {
        var opening = PacingModel.PlayOpening(trace: Console.Out);
        var longGame = PacingModel.PlayDaily(Console.Out);
        report["minutes_to"] = new { level_40 = opening.Level40, first_sale = opening.FirstSale, second_sale = opening.SecondSale };
        report["longest_wait_s"] = opening.LongestWait;
        // Keys are the enum names in lower case. Nothing is left out, so each entry can be
        // compared with first_sale above.
        report["first_sale_without"] = Enum.GetValues<Neglect>().Except([Neglect.Nothing])
            .ToDictionary(neglect => neglect.ToString().ToLowerInvariant(), neglect => PacingModel.PlayOpening(neglect).FirstSale);
        report["days_to"] = new { fourth_block = longGame.FourthBlock, last_product = longGame.LastProduct };
        report["longest_stall_days"] = longGame.LongestStall;
    }
}
