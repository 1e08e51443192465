namespace Gearloft.Content.UiKit;

public static partial class Kit
{
    /// <summary>
    /// Wraps a window as a closed popup, named after its type: a dimmer behind it, the show and hide clips, and how it stacks
    /// with other popups. The clips have no events yet; whoever adds one must also call the popup's end callback.
    /// </summary>
    /// <param name="popup">Its content root, animator and clips are set here.</param>
    /// <param name="window">What pops in and out.</param>
    /// <param name="dim">How much the screen behind darkens. It stops the pointer even at 0; null for no dimmer at all.</param>
    /// <param name="onOutside">What a click on the dimmer does, if anything.</param>
    public static Node Popup<T>(T popup, Node window, float? dim = 0.6f, Action? onOutside = null) where T : UIPopup<T>, new()
    {
        var root = Holder(typeof(T).Name);
        var group = new Group();
        var inner = Holder("Inner").Attach(group).Hidden();
        if (dim is { } strength)
        {
            inner.With(onOutside is null ? Dimmer(strength) : Dimmer(strength).OnClick(onOutside));
        }

        if (!popup.isUsingTopBar)
        {
            ClearOfTopBar(window);
        }

        // A popup without a dimmer goes along with whatever is open, instead of taking its turn in front.
        popup.isCompanion = dim is null or 0;
        popup.gobjInner = inner.With(window);
        popup.ac_ShowClip = PopIn(window, group);
        popup.ac_HideClip = PopOut(window, group);
        popup.animInner = new Animator { Unscaled = true }.Add(popup.ac_ShowClip).Add(popup.ac_HideClip);
        return root.Attach(popup.animInner).Attach(popup).With(inner);
    }

    /// <summary>
    /// Moves a tall window in the middle of the screen down, as far as the bottom edge allows, so that its top edge does not
    /// cut through the money in the top bar, which stays behind the dimmer.
    /// </summary>
    internal static void ClearOfTopBar(Node window)
    {
        const float TopBarBottom = 100, BottomMargin = 6;
        var top = (Screen.Height - window.SizeDelta.Y) / 2 + window.AnchoredPosition.Y * -1;
        var room = (Screen.Height - window.SizeDelta.Y) / 2 - BottomMargin + window.AnchoredPosition.Y;
        if (window.AnchorMin == window.AnchorMax && window.AnchorMin == new Vector2(0.5f) && top < TopBarBottom && room > 0)
        {
            window.AnchoredPosition -= new Vector2(0, MathF.Min(TopBarBottom - top, room));
        }
    }
}
