namespace Gearloft.Game.Framework;

/// <summary>
/// Keeps one popup in sight at a time. Popups that open together, as on a player's return, lie one above the other; the
/// ones underneath would show their edges and titles around the one in front, so they wait hidden and come back whole,
/// in the order they lie, as the ones in front close, or as a screen of the system above them all leaves. A full screen
/// stays dimmed behind a dialog in front of it. Companions (the foreman's speech, a plate for labels, a note without a
/// dimmer) go along with whatever is open: they neither hide nor are hidden.
/// </summary>
public static class PopupStack
{
    private static readonly List<IStackedPopup> Open = [];

    internal interface IStackedPopup
    {
        Node Node { get; }

        bool IsShow { get; }

        bool IsCompanion { get; }

        bool IsBackdrop { get; }

        BackKeyEventDelegate BackKey { get; }

        void SetCovered(bool covered);
    }

    internal static void Opened(IStackedPopup popup)
    {
        if (!Open.Contains(popup))
        {
            Open.Add(popup);
        }

        Sync();
    }

    internal static void Closed(IStackedPopup popup)
    {
        Open.Remove(popup);
        Sync();
    }

    /// <summary>Looks again at what is in front, as when a screen of the system opens above every popup or leaves.</summary>
    internal static void Sync()
    {
        Open.RemoveAll(popup => popup.Node.IsDestroyed || !popup.IsShow);
        var lying = Lying();
        // A screen of the system, such as an ad or the store's sheet, lies above them all.
        var front = SystemScreen.AnyOpen ? null : lying.LastOrDefault(popup => !popup.IsCompanion);

        // A dialog in front of a full screen, as a box's details in front of the shop, keeps that screen behind its dimmer.
        var behind = front is null || front.IsBackdrop ? null
            : lying.Take(lying.IndexOf(front)).LastOrDefault(popup => !popup.IsCompanion) is { IsBackdrop: true } screen ? screen : null;
        foreach (var popup in lying)
        {
            popup.SetCovered(!popup.IsCompanion && popup != front && popup != behind);
        }

        // The back key closes the popup in front, whichever of them opened last.
        BackKeyManager.main.Arrange(lying.Select(popup => popup.BackKey));
    }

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
}
