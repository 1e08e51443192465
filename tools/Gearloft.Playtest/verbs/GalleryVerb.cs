/*
 * Finds the static methods marked with TourAttribute by reflection and walks each in a Play of its
 * own, several at once. Each picture taken raises an event, whose handler questions that game and
 * adds the answers to concurrent bags shared by the tours. Once the parallel loop has ended, the
 * bags are written to the report and decide whether the run fails.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Gearloft.Content.UiKit;
using Gearloft.Playtest.Gallery;

namespace Gearloft.Playtest.Verbs;

/// <summary>Runs the tours, each in a game of its own, and gathers what is missing or does not fit in their pictures.</summary>
internal static class GalleryVerb
{
    public static void Run(string folder, string only, PlayOptions options, Report report)
    {
        var sightings = new Sightings();
        var tours =
            from type in typeof(GalleryVerb).Assembly.GetTypes()
            from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            let tour = method.GetCustomAttribute<TourAttribute>()
            let name = $"{type.Name}.{method.Name}"
            where tour is not null && name.Contains(only, StringComparison.OrdinalIgnoreCase)
            select (Name: name, Walk: method.CreateDelegate<Action<Play>>(), tour.From, tour.Settings);

        ConcurrentBag<string> screens = [], terms = [], art = [], overflowing = [], prices = [];
        // Half the processors, held between 1 and 4: 6 give 3 and 16 give 4. A single processor
        // would give 0, which ParallelOptions rejects.
        var limit = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 4) };
        // Try sits inside the loop body, so a tour that throws is counted under its name and the
        // others go on.
        Parallel.ForEach(tours, limit, tour => report.Try(() =>
        {
            using var play = new Play(options with { From = tour.From, Set = [.. options.Set, .. tour.Settings], DataFolder = null, ShotFolder = folder });
            // Attached before the walk, or the tour's first pictures would go unexamined.
            play.PictureTaken += screen =>
            {
                screens.Add(screen);
                Array.ForEach(play.Inside(() => Sight.OverflowingTexts()), text => overflowing.Add($"{screen}: {text}"));
                Array.ForEach(play.Inside(() => PriceSight.MisleadingPrices()), price => prices.Add($"{screen}: {price}"));
                Array.ForEach(play.Inside(() => Localization.MissingTerms.ToArray()), terms.Add);
                Array.ForEach(play.Inside(() => Localization.UntranslatedTerms.ToArray()), terms.Add);
                Array.ForEach(play.Inside(() => Art.Missing.ToArray()), art.Add);
                sightings.Look(play, screen);
            };
            tour.Walk(play);
        }, tour.Name));

        report["screens"] = screens.Count;
        sightings.Write(report);
        // Distinct is needed because several pictures or tours can meet the same term.
        report["missing_terms"] = terms.Distinct().Order();
        report["missing_art"] = art.Distinct().Order();
        report["overflowing_texts"] = overflowing.Distinct().Order();
        report["misleading_prices"] = prices.Distinct().Order();
        // No pictures at all is also a failure, as when the filter matches no tour. Overlapping
        // and cut-off findings are not in this sum: sightings.Write reports them through Fail,
        // which this assignment cannot undo.
        report.Failed = screens.IsEmpty || !terms.IsEmpty || !art.IsEmpty || !overflowing.IsEmpty || !prices.IsEmpty;
    }
}
