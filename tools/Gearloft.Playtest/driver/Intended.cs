namespace Gearloft.Playtest.Driver;

/// <summary>
/// The looks that the gallery would report but that are meant so, each with its reason. Nothing else excuses a finding.
/// </summary>
public static class Intended
{
    private static readonly List<Look> Looks =
    [
        new(Legibility.CutOff, "lesson-*", sighting => Under(sighting.Other, "Hand"),
            "The lesson's hand points at what is to be pressed and bobs over it; it is pressed, not read"),
        new(Legibility.CutOff, "*", sighting => Under(sighting.Other, "Camera") && !Under(sighting.Subject, "Camera"),
            "Visitors fly across the factory in front of it, and what they pass over shows again a moment later"),
        new(Legibility.CutOff, "bank-credits-flying", sighting => Under(sighting.Other, "Flights"),
            "The credits fly from the button to their counter over the window, and are gone in a moment"),
        new(Legibility.CutOff, "sale-*", sighting => Under(sighting.Other, "Icon"),
            "Coins, bills and ingots burst over the whole screen for a moment to celebrate the sale"),
        new(Legibility.CutOff, "premium-delivery", sighting => Under(sighting.Other, "Gem"),
            "The day's gems rain from the top of the window into the truck"),
        new(Legibility.Overlapping, "*", sighting => Under(sighting.Subject, "MoneyFxManager"),
            "What a sale earns rises from the transporter for a moment, over whatever lies there"),
        new(Legibility.CutOff, "*", sighting => Under(sighting.Other, "Shots"),
            "A machine's shot bursts for a moment over the ore it strikes"),
        new(Legibility.Overlapping, "daily-reward", sighting => IsNamed(sighting.Subject.Parent, "Prize") && IsNamed(sighting.Other?.Parent, "Prize"),
            "A prize's count sits on the corner of its own picture, as a count on a badge does"),
    ];

    public static bool Allows(string screen, Sighting sighting) => Reason(screen, sighting) is not null;

    /// <summary>Why the finding is meant so on that screen; null if it is not.</summary>
    public static string? Reason(string screen, Sighting sighting) => Looks.Find(look => look.Excuses(screen, sighting))?.Reason;

    private static bool IsNamed(Node? node, string name) => node?.Name == name;

    /// <summary>Whether the node or one of its ancestors has that name.</summary>
    private static bool Under(Node? node, string name)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Name == name)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>One look that is meant so.</summary>
    /// <param name="Kind">The kind of finding that it excuses.</param>
    /// <param name="Screens">The pictures on which it does: a name, or the start of one followed by * (* alone for all).</param>
    /// <param name="Matches">Whether the finding is this look.</param>
    /// <param name="Reason">Why it is meant so.</param>
    private sealed record Look(string Kind, string Screens, Func<Sighting, bool> Matches, string Reason)
    {
        public bool Excuses(string screen, Sighting sighting) =>
            sighting.Kind == Kind && (Screens.EndsWith('*') ? screen.StartsWith(Screens[..^1], StringComparison.Ordinal) : screen == Screens)
            && Matches(sighting);
    }
}
