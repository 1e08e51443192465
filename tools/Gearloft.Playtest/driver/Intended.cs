namespace Gearloft.Playtest.Driver;

/// <summary>
/// The looks that the gallery would report but that are meant so, each with its reason. Nothing else excuses a finding.
/// </summary>
public static class Intended
{
    // A card or button is at most this many times the size of its picture; anything larger is a panel of many.
    private const float CardShare = 4;

    private static readonly List<Look> Looks =
    [
        new(Legibility.CutOff, "lesson-*", sighting => Under(sighting.Other, "Hand"),
            "The lesson's hand points at what is to be pressed and bobs over it; it is pressed, not read"),
        new(Legibility.CutOff, "*", sighting => IsNamed(sighting.Other, "hand") && Under(sighting.Other, "Quests"),
            "A quest's hand points at the button that does the quest and bobs over it; it is pressed, not read"),
        new(Legibility.CutOff, "*", sighting => Under(sighting.Other, "Camera") && !Under(sighting.Subject, "Camera"),
            "Visitors fly across the factory in front of it, and what they pass over shows again a moment later"),
        new(Legibility.Overlapping, "*", sighting => Under(sighting.Other, "Camera") && !Under(sighting.Subject, "Camera"),
            "A visitor flies behind the words of the factory and the screen, which are drawn over it, and passes on in a moment"),
        new(Legibility.CutOff, "bank-*", sighting => Under(sighting.Other, "CreditFlights"),
            "The credits fly from the button to their counter over the window, and are gone in a moment"),
        new(Legibility.CutOff, "sale-*", sighting => Under(sighting.Other, "Icon"),
            "Coins, bills and ingots burst over the whole screen for a moment to celebrate the sale"),
        new(Legibility.Overlapping, "sale-*", sighting => sighting.Other?.Name.EndsWith("skyline", StringComparison.Ordinal) == true,
            "The city's skyline is the sale scene's backdrop, far behind the words that cheer the sale"),
        new(Legibility.CutOff, "premium-delivery", sighting => Under(sighting.Other, "Gem"),
            "The day's gems rain from the top of the window into the truck"),
        new(Legibility.Overlapping, "*", sighting => Under(sighting.Subject, "MoneyFxManager"),
            "What a sale earns rises from the transporter for a moment, over whatever lies there"),
        new(Legibility.CutOff, "*", sighting => Under(sighting.Other, "BoostFlare"),
            "A boost's emblem bursts over the factory for a moment as the boost starts"),
        new(Legibility.CutOff, "*", sighting => Under(sighting.Other, "Shots"),
            "A machine's shot bursts for a moment over the ore it strikes"),
        new(Legibility.CutOff, "*", sighting => Under(sighting.Subject, "SupplyMachine") && IsNamed(sighting.Subject, "Supply"),
            "The supply machine's whole body answers a click, like a machine's; it is scenery that a zoomed view crosses, not a word"),
        new(Legibility.CutOff, "*", sighting => IsNamed(sighting.Subject, "LockedElevator") || IsNamed(sighting.Subject, "Elevator"),
            "The elevator's doors, locked or open, are the cabin's own picture and answer a click; a zoomed view crosses them as scenery"),
        new(Legibility.Overlapping, "*", OnTheEdgeOfItsOwnPicture,
            "A count, level or timer sits on the foot or corner of its own card's or button's picture, as on a badge"),
    ];

    public static bool Allows(string screen, Sighting sighting) => Reason(screen, sighting) is not null;

    /// <summary>Why the finding is meant so on that screen; null if it is not.</summary>
    public static string? Reason(string screen, Sighting sighting) => Looks.Find(look => look.Excuses(screen, sighting))?.Reason;

    /// <summary>
    /// Whether a text lies across the outer part of a picture of the card or button that holds them both, rather than
    /// across its middle or across another's picture.
    /// </summary>
    private static bool OnTheEdgeOfItsOwnPicture(Sighting sighting)
    {
        if (sighting.Other is not { } picture || picture.Find<Label>() is not null || sighting.Subject.Parent is not { } holder)
        {
            return false;
        }

        var card = picture.Parent == holder ? holder : holder.Parent;
        var (size, art) = (card?.WorldRect.Size ?? Vector2.Zero, picture.WorldRect.Size);
        if (card is null || !Under(picture, card) || size.X * size.Y <= 0 || size.X * size.Y > CardShare * art.X * art.Y)
        {
            return false;
        }

        var off = Vector2.Abs(sighting.Subject.WorldRect.Center - picture.WorldRect.Center) / art;
        return off.X > 0.25f || off.Y > 0.25f;
    }

    private static bool IsNamed(Node? node, string name) => node?.Name == name;

    /// <summary>Whether the node is the holder or lies below it.</summary>
    private static bool Under(Node? node, Node holder)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node == holder)
            {
                return true;
            }
        }

        return false;
    }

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
