namespace Gearloft.Content.UiKit;

/// <summary>Counts the dimmers on screen, so that the close buttons below know when a second window stands over theirs.</summary>
internal sealed class DimmerMark : Component
{
    public static int Showing { get; private set; }

    private bool counted;

    protected override void OnEnable() => Count(true);

    protected override void OnDisable() => Count(false);

    // A window destroyed while it shows says nothing of being hidden first.
    protected override void OnDestroy() => Count(false);

    private void Count(bool showing)
    {
        if (counted != showing)
        {
            counted = showing;
            Showing += showing ? 1 : -1;
        }
    }
}

/// <summary>
/// Fades a window's close button away while another window's dimmer lies over it. A dialog that stands over a full
/// screen, such as the odds over the shop or the help over the managers, then shows one close button, its own, rather
/// than two side by side of which the player cannot tell which closes what.
/// </summary>
internal sealed class HidesUnderDimmer : Component
{
    private static long collectedAt = -1;
    private static List<Placed> onScreen = [];

    private Group face = null!;

    protected override void OnCreate() => face = Node.Add<Group>();

    protected override void OnLateUpdate()
    {
        var covered = DimmerMark.Showing >= 2 && IsUnderDimmer();
        face.Alpha = covered ? 0 : 1;
        face.Interactable = face.BlocksPointer = !covered;
    }

    private bool IsUnderDimmer()
    {
        if (collectedAt != Time.FrameCount)
        {
            onScreen = DrawList.Collect();
            collectedAt = Time.FrameCount;
        }

        var own = onScreen.FindIndex(placed => placed.Element.Node == Node || placed.Element.Node.Parent == Node);
        return own >= 0 && onScreen[own].VisibleRect is { IsEmpty: false } rect
            && DrawList.Pick(onScreen, rect.Min + rect.Size * 0.5f) is { } top && top.Element.Node.Name == "Dimmer";
    }
}
