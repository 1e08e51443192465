namespace Gearloft.Game.Factory.Floors;

/// <summary>
/// A group of the factory's words or buttons that the view shows whole or not at all: a group that the screen's edge would
/// cut hides and lets the pointer through until it is whole again, as "9" would read for a piece's "29"; and while a
/// machine's popup or the player's wheel zooms the view, so does one that would lie under anything on the screen (the top
/// bar, the money, a boost clock, an offer, the popup itself). Half a price or a level tag under the money's rate reads as
/// something else; the resting view is framed to keep them clear of the widgets on its own.
/// </summary>
public sealed class WholeOrHidden : Component
{
    // What rides on a belt, bobs or rises moves this far in screen units after it is judged and before it is drawn.
    private const float Drift = 4;

    public Group group = null!;

    /// <summary>Room, in screen units, that the group keeps from the screen's edge: a price there reads as cut off.</summary>
    public float edgeRoom;

    protected override void OnLateUpdate()
    {
        var isShown = IsClear(ScreenCover.IsViewZoomed);
        (group.Alpha, group.BlocksPointer) = isShown ? (1, true) : (0, false);
    }

    /// <summary>
    /// Whether each picture and text of the group, whether the screen shows it or not, lies whole on the screen, and if asked
    /// clear of its widgets. A group within it, such as a price on its button, is judged on its own and gives way alone.
    /// </summary>
    private bool IsClear(bool ofWidgets)
    {
        foreach (var graphic in Node.FindAll<Graphic>())
        {
            if (!IsWithinInnerGroup(graphic.Node) && graphic.Enabled && graphic.Alpha > 0 && graphic is not Label { PlainText: null or "" }
                && !(ofWidgets ? ScreenCover.IsClear(Seen(graphic), edgeRoom) : ScreenCover.IsOnScreen(Seen(graphic), edgeRoom)))
            {
                return false;
            }
        }

        return true;
    }

    private bool IsWithinInnerGroup(Node node)
    {
        for (var at = node; at is not null && at != Node; at = at.Parent)
        {
            if (at.Find<WholeOrHidden>() is not null)
            {
                return true;
            }
        }

        return false;
    }

    private static Rect Seen(Graphic graphic) => ScreenCover.ToScreen(graphic.Bounds.Transform(graphic.Node.ToWorld)).Grow(Drift);
}

/// <summary>What of the screen its own widgets cover now, gathered once a frame while the factory's view is zoomed.</summary>
public static class ScreenCover
{
    // Fainter than this, a widget is fading in or out and lets the factory be read through it.
    private const float SeenAlpha = 0.2f;

    // A widget over this share of the screen is a dimmer or a backdrop rather than something in the way.
    private const float BackdropShare = 0.9f;

    private static readonly List<Rect> Covers = [];
    private static long gatheredInFrame = -1;

    /// <summary>Whether a machine's popup or the player's wheel has zoomed the view away from its resting size.</summary>
    public static bool IsViewZoomed => CameraSystem_Manager.Instance is { IsViewZoomed: true };

    /// <summary>Whether a screen rectangle lies whole on the screen, that far inside its edge, and clear of every widget on it.</summary>
    public static bool IsClear(Rect screenRect, float edgeRoom = 0)
    {
        if (screenRect.IsEmpty)
        {
            return true;
        }

        if (!Contains(Screen.Rect.Grow(-edgeRoom), screenRect))
        {
            return false;
        }

        Gather();
        return !Covers.Exists(cover => !cover.Intersect(screenRect).IsEmpty);
    }

    /// <summary>Whether a screen rectangle lies whole on the screen, that far inside its edge, whatever covers it.</summary>
    public static bool IsOnScreen(Rect screenRect, float edgeRoom = 0) => screenRect.IsEmpty || Contains(Screen.Rect.Grow(-edgeRoom), screenRect);

    public static Rect ToScreen(Rect world) => Camera.Main?.WorldToScreen(world) ?? world;

    private static void Gather()
    {
        if (gatheredInFrame == Time.FrameCount)
        {
            return;
        }

        gatheredInFrame = Time.FrameCount;
        Covers.Clear();
        var most = BackdropShare * Screen.Width * Screen.Height;
        foreach (var placed in DrawList.Collect())
        {
            if (placed.IsUi && placed.Element is Graphic graphic && graphic.Alpha * placed.Alpha >= SeenAlpha
                && (graphic is Label { PlainText: not (null or "") } ? placed.VisibleRect : graphic is Picture { Sprite: not null } ? placed.OpaqueRect : default)
                    is { IsEmpty: false } rect && rect.Width * rect.Height < most)
            {
                Covers.Add(rect);
            }
        }
    }

    private static bool Contains(Rect outer, Rect inner) =>
        inner.Min.X >= outer.Min.X && inner.Min.Y >= outer.Min.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;
}
