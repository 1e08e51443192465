using System.Collections.Concurrent;

namespace Gearloft.Playtest.Verbs;

/// <summary>What the gallery's pictures show overlapping or cut off, gathered from all tours at once.</summary>
internal sealed class Sightings
{
    private readonly ConcurrentBag<(string Kind, string Screen, string What, string Reason)> found = [];

    /// <summary>Looks at the picture just taken.</summary>
    public void Look(Play play, string screen) =>
        Array.ForEach(play.Inside(() => Legibility.FindAll(screen)), each => found.Add((each[0], screen, each[1], each[2])));

    /// <summary>Writes the findings by kind and screen, the intended apart with their reasons; any other fails the run.</summary>
    public void Write(Report report)
    {
        foreach (var kind in new[] { Legibility.Overlapping, Legibility.CutOff })
        {
            report[kind] = ByScreen(found.Where(each => each.Kind == kind && each.Reason == "").Select(each => (each.Screen, each.What)));
        }

        report["intended"] = ByScreen(found.Where(each => each.Reason != "").Select(each => (each.Screen, $"{each.What}: {each.Reason}")));
        if (found.Any(each => each.Reason == ""))
        {
            report.Fail();
        }
    }

    /// <summary>Findings under the name of the screen on which each was made, once each.</summary>
    private static SortedDictionary<string, string[]> ByScreen(IEnumerable<(string Screen, string Words)> found) =>
        new(found.GroupBy(each => each.Screen).ToDictionary(screen => screen.Key, screen => screen.Select(each => each.Words).Distinct().Order().ToArray()));
}
