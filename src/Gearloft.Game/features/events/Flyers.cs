namespace Gearloft.Game.Features.Events;

/// <summary>The visitors that can cross the screen, so that what stands in their way can make room while one flies.</summary>
public static class Flyers
{
    private static readonly List<Node> All = [];

    internal static void Add(Node flyer) => All.Add(flyer);

    internal static void Remove(Node flyer) => All.Remove(flyer);

    // Faint enough for the visitor behind to read clearly, plain enough to be seen still there.
    private const float SeeThrough = 0.3f;

    /// <summary>
    /// Fades a thing on the screen, and lets the pointer through it, while a visitor flies behind it, so that the visitor
    /// shows and takes the click; anything else it is back at once. Its words keep their look, drawn over the visitor as
    /// every other word of the screen is, so that a visitor never hides one.
    /// </summary>
    public static void MakeWay(Group group)
    {
        var isCrossed = group.Node.ActiveInHierarchy && Cross(group.Node.WorldRect);
        (group.Alpha, group.BlocksPointer, group.SparesWords) = isCrossed ? (SeeThrough, false, true) : (1, true, true);
    }

    /// <summary>Whether a visitor in flight now covers any part of a rectangle on the screen.</summary>
    public static bool Cross(Rect screenRect)
    {
        if (Camera.Main is not { } camera)
        {
            return false;
        }

        foreach (var flyer in All)
        {
            if (flyer.ActiveInHierarchy && camera.WorldToScreen(flyer.WorldRect).Overlaps(screenRect))
            {
                return true;
            }
        }

        return false;
    }
}
