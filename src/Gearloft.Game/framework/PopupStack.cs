namespace Gearloft.Game.Framework;

/// <summary>
/// Keeps one popup in sight at a time. Popups that open together, as on a player's return, lie one above the other; the
/// ones underneath would show their edges and titles around the one in front, so they wait hidden and come back whole,
/// in the order they lie, as the ones in front close, or as a screen of the system above them all leaves. A full screen
/// stays dimmed behind a dialog the player opens from it. Companions (the foreman's speech, a plate for labels, a note
/// without a dimmer) go along with whatever is open: they neither hide nor are hidden.
/// <para>
/// A popup that opens by itself, not at the player's click, stays out of sight while the pointer is pressed, and waits
/// its turn behind a screen the player opens in the same moment, before they click on it: the player sees first what
/// they asked for, and their click lands on what they aimed at.
/// </para>
/// </summary>
public static class PopupStack
{
    /// <summary>
    /// How long a popup that opened by itself lets the pointer through once it comes in front and nothing fades above it:
    /// a press made sooner was aimed at what the player saw before it appeared.
    /// </summary>
    public const float UnseenSeconds = 0.5f;

    /// <summary>How near together a screen the player opens and a popup that opens by itself count as one moment.</summary>
    public const double SameMomentSeconds = 1;

    /// <summary>How long after the player closes a popup one that opens by itself waits before it shows.</summary>
    public const double BreatherSeconds = 3;

    private static readonly List<IStackedPopup> Open = [];
    private static readonly Dictionary<IStackedPopup, Arrival> Arrivals = [];
    private static readonly HashSet<IStackedPopup> Fading = [];
    private static readonly HashSet<IStackedPopup> Due = [];
    private static IStackedPopup? front;
    private static double closedByPlayerAt = double.NegativeInfinity;
    private static bool menuLeftOut;

    // The popup that lay in front when a screen of the system opened above it: a popup that the player's answer on
    // that screen opens, such as a purchase's thanks, belongs to it as if clicked on it.
    private static IStackedPopup? underSystem;

    internal interface IStackedPopup
    {
        Node Node { get; }

        bool IsShow { get; }

        bool IsCompanion { get; }

        bool IsBackdrop { get; }

        bool OpensOnSchedule { get; }

        BackKeyEventDelegate BackKey { get; }

        void SetCovered(bool covered);

        /// <summary>Comes in front for the player to see, having opened by itself.</summary>
        void Appear();
    }

    /// <summary>Whether the popup waits out of sight for a press to end or for a screen the player opened to close.</summary>
    internal static bool IsWaiting(IStackedPopup popup) => Arrivals.TryGetValue(popup, out var arrival) && Waits(arrival);

    /// <summary>Takes in a popup that has just opened: at the player's click, on the node given if known, or by itself.</summary>
    internal static void Opened(IStackedPopup popup, bool askedFor, Node? clickedOn = null)
    {
        if (!Open.Contains(popup))
        {
            Open.Add(popup);
        }

        var now = Time.UnscaledNow;
        var opener = front is not null && clickedOn is not null && clickedOn.IsWithin(front.Node) ? front
            : clickedOn?.FindInParents<SystemScreen>() is not null && underSystem is { } under && Open.Contains(under) ? under
            : null;
        var arrival = new Arrival(askedFor, now, opener)
        {
            Releases = Pointer.Releases,
        };
        Arrivals[popup] = arrival;
        var lying = Lying();
        if (askedFor)
        {
            // What opened or came forward by itself a moment ago, and has not yet been looked at, waits behind the
            // player's screen. What has long lain hidden under others keeps its place in the pile.
            foreach (var other in lying.Where(other => other != popup && !other.IsCompanion && !popup.IsCompanion))
            {
                // One of the game's own schedule not yet looked at waits however long it has been held out of sight.
                if (Arrivals.GetValueOrDefault(other) is { AskedFor: false } early
                    && (other.OpensOnSchedule ? IsUnseen(early, now)
                        : early.SeenAt is { } seen ? now - seen < UnseenSeconds : now - early.OpenedAt < SameMomentSeconds))
                {
                    early.WaitsFor.Add(popup);
                }
            }
        }
        else if (!popup.IsCompanion)
        {
            arrival.HeldByPress = Pointer.IsDown;
            arrival.WaitsFor.AddRange(lying.Where(other => other != popup && !other.IsCompanion
                && Arrivals.GetValueOrDefault(other) is { AskedFor: true } asked && now - asked.OpenedAt < SameMomentSeconds
                && asked.Releases == Pointer.Releases));
        }

        Sync();
    }

    internal static void Closed(IStackedPopup popup)
    {
        if (!popup.IsCompanion && IsPlayersDoing)
        {
            closedByPlayerAt = Time.UnscaledNow;
        }

        Open.Remove(popup);
        Arrivals.Remove(popup);
        Sync();
    }

    /// <summary>Whether what happens now is the player's doing: a click or the back key is being handled.</summary>
    internal static bool IsPlayersDoing => Pointer.IsHandling || BackKeyManager.IsHandling;

    /// <summary>A return to the game after a pause is no moment after a close: what greets the player shows at once.</summary>
    internal static void Resumed() => closedByPlayerAt = double.NegativeInfinity;

    /// <summary>How long a popup that opens by itself now still waits for the player's close to be a moment ago.</summary>
    internal static double BreathLeft => Math.Max(0, closedByPlayerAt + BreatherSeconds - Time.UnscaledNow);

    /// <summary>
    /// Whether a screen stands open that the game's schedule must not cover: one the player opened, an answer to what
    /// they did there, or a screen of the system; and, if asked, one that the schedule itself brought.
    /// </summary>
    internal static bool AnyScreenInFront(bool orScheduled) => SystemScreen.AnyOpen
        || Open.Exists(popup => !popup.IsCompanion && (orScheduled || !popup.OpensOnSchedule) && popup.IsShow && !popup.Node.IsDestroyed);

    /// <summary>Whether a popup has opened by itself and waits out the moment after a close before it shows.</summary>
    public static bool AnyDue => AnyLive(Due);

    internal static void SetDue(IStackedPopup popup, bool due) => Mark(Due, popup, due);

    /// <summary>Whether a popup or a screen of the system stands in front, its dimmer over the factory and the HUD.</summary>
    internal static bool AnyDimming => front is not null || SystemScreen.AnyOpen;

    /// <summary>Whether a popup still plays its hide clip: what lies under it is not yet in plain sight.</summary>
    internal static bool AnyFading => AnyLive(Fading);

    internal static void SetFading(IStackedPopup popup, bool fading) => Mark(Fading, popup, fading);

    private static bool AnyLive(HashSet<IStackedPopup> popups)
    {
        popups.RemoveWhere(popup => popup.Node.IsDestroyed);
        return popups.Count > 0;
    }

    private static void Mark(HashSet<IStackedPopup> popups, IStackedPopup popup, bool isIn)
    {
        if (isIn)
        {
            popups.Add(popup);
        }
        else
        {
            popups.Remove(popup);
        }
    }

    /// <summary>Lets a popup held back by a press come forward once the pointer is up.</summary>
    internal static void Released(IStackedPopup popup)
    {
        if (Arrivals.GetValueOrDefault(popup) is { HeldByPress: true } arrival)
        {
            arrival.HeldByPress = false;
            Sync();
        }
    }

    /// <summary>Looks again at what is in front, as when a screen of the system opens above every popup or leaves.</summary>
    internal static void Sync()
    {
        Open.RemoveAll(popup => popup.Node.IsDestroyed || !popup.IsShow);
        foreach (var gone in Arrivals.Keys.Where(popup => !Open.Contains(popup)).ToList())
        {
            Arrivals.Remove(gone);
        }

        // Those that wait lie, for this purpose, below all the others.
        var all = Lying();
        List<IStackedPopup> lying = [.. all.Where(IsWaiting), .. all.Where(popup => !IsWaiting(popup))];

        // A screen of the system, such as an ad or the store's sheet, lies above them all and takes the input. A dialog
        // under it hides, lest its edges show around the screen; a full screen the player has seen stays in sight behind
        // its dimmer, so that the shop does not seem to close for a purchase.
        var top = lying.LastOrDefault(popup => !popup.IsCompanion && !IsWaiting(popup));
        front = SystemScreen.AnyOpen ? null : top;
        var shown = front ?? (top is { IsBackdrop: true } && Arrivals.GetValueOrDefault(top) is not { AskedFor: false, SeenAt: null } ? top : null);
        if (SystemScreen.AnyOpen)
        {
            underSystem = shown;
        }

        // A dialog the player opens from a full screen, as a box's details from the shop, keeps that screen behind its
        // dimmer. What piles up over the screen by itself does not belong to it, and so does not show its inner panels.
        var behind = shown is null || shown.IsBackdrop ? null
            : lying.Take(lying.IndexOf(shown)).LastOrDefault(popup => !popup.IsCompanion) is { IsBackdrop: true } screen
                && Arrivals.GetValueOrDefault(shown)?.Opener == screen ? screen : null;
        foreach (var popup in lying)
        {
            popup.SetCovered(!popup.IsCompanion && popup != shown && popup != behind);
        }

        // One covered before it could be looked at is, when it comes forward again, as new.
        var now = Time.UnscaledNow;
        foreach (var covered in lying.Where(popup => popup != shown && popup != behind && !popup.IsCompanion))
        {
            if (Arrivals.GetValueOrDefault(covered) is { AskedFor: false } early && IsUnseen(early, now))
            {
                early.SeenAt = null;
            }
        }

        if (front is not null && Arrivals.GetValueOrDefault(front) is { AskedFor: false, SeenAt: null } arrival)
        {
            arrival.SeenAt = now;
            front.Appear();
        }

        // The back key closes the popup in front, whichever of them opened last.
        BackKeyManager.main.Arrange(lying.Select(popup => popup.BackKey));
        SyncMenu(lying);
    }

    /// <summary>
    /// The bottom menu hides behind what covers it. Popups that all wait out of sight for a press to end cover
    /// nothing, so the menu stays until one of them comes in front.
    /// </summary>
    private static void SyncMenu(List<IStackedPopup> lying)
    {
        var unseen = front is null && !SystemScreen.AnyOpen && lying.Count > 0 && lying.TrueForAll(IsWaiting);
        if (unseen == menuLeftOut || UI_BottomSystem_Manager.Instance is not { } menu)
        {
            return;
        }

        menuLeftOut = unseen;
        if (unseen)
        {
            menu.Show();
        }
        else if (lying.Count > 0)
        {
            menu.Hide();
        }
    }

    private static bool Waits(Arrival arrival) =>
        arrival.HeldByPress || arrival.WaitsFor.Exists(screen => Open.Contains(screen) && screen.IsShow && !screen.Node.IsDestroyed);

    private static bool IsUnseen(Arrival arrival, double now) => arrival.SeenAt is not { } seen || now - seen < UnseenSeconds;

    private static List<IStackedPopup> Lying()
    {
        var lying = Open.Where(popup => !popup.Node.IsDestroyed && popup.IsShow).ToList();
        lying.Sort((a, b) => DrawOrder(a.Node, b.Node));
        return lying;
    }

    /// <summary>Which of two nodes draws first: in a canvas, tree order decides.</summary>
    private static int DrawOrder(Node a, Node b)
    {
        var (pathA, pathB) = (PlaceInTree(a), PlaceInTree(b));
        for (var i = 0; i < Math.Min(pathA.Count, pathB.Count); i++)
        {
            if (pathA[i] != pathB[i])
            {
                return pathA[i].CompareTo(pathB[i]);
            }
        }

        return pathA.Count.CompareTo(pathB.Count);
    }

    private static List<int> PlaceInTree(Node node)
    {
        var path = new List<int>();
        for (Node? at = node; at is not null; at = at.Parent)
        {
            path.Add(at.SiblingIndex);
        }

        path.Reverse();
        return path;
    }

    /// <summary>How a popup came to open, and what it waits for before it comes in front.</summary>
    private sealed class Arrival(bool askedFor, double openedAt, IStackedPopup? opener)
    {
        public bool AskedFor { get; } = askedFor;

        public double OpenedAt { get; } = openedAt;

        /// <summary>The popup in front when the player opened this one from it.</summary>
        public IStackedPopup? Opener { get; } = opener;

        public List<IStackedPopup> WaitsFor { get; } = [];

        public bool HeldByPress { get; set; }

        /// <summary>The pointer's count of releases when it opened. A click since then was made on what it shows.</summary>
        public long Releases { get; init; }

        public double? SeenAt { get; set; }
    }
}
