namespace Gearloft.Content.UiKit;

/// <summary>Windows.</summary>
public static partial class Kit
{
    public const float TitleBarHeight = 78;

    /// <summary>
    /// A cream window in the middle of the screen, with a title bar and, given a handler, a close button. Its children lie in
    /// the body, which is as wide as the window and <see cref="TitleBarHeight"/> less high. Its first label is the title.
    /// </summary>
    public static Node Dialog(string? titleTerm, float width, float height, Action? onClose, params IEnumerable<Node> body) =>
        Dialog(titleTerm, Ramp.Blue, width, height, onClose, body);

    public static Node Dialog(string? titleTerm, Ramp ramp, float width, float height, Action? onClose, params IEnumerable<Node> body)
    {
        var margin = onClose is null ? 24 : 84;
        var titleBar = Panel(ramp.TitleBar, Title(titleTerm, 34).Named("Title").Fill(margin, 4, margin, 4)).Band(0, TitleBarHeight);
        if (onClose is not null)
        {
            titleBar.With(CloseButton(onClose).Dock(Side.Right, 14));
        }

        return new Node("Dialog").Sized(width, height).Solid().With(
            Panel(Plates.Shadow).Fill(4, 10, -4, -10),
            Panel(Ramp.Cream.Window),
            titleBar,
            Holder("Body", body).Fill(0, TitleBarHeight, 0, 0));
    }

    /// <summary>Darkens all that lies behind it and stops the pointer.</summary>
    public static Node Dimmer(float strength = 0.6f) => Panel(Plates.Square).Named("Dimmer").Tinted(Palette.Ink.WithAlpha(strength)).Solid()
        .Attach(new DimmerMark());

    /// <summary>The "Show" clip of a window: it pops up while its group fades in.</summary>
    public static Clip PopIn(Node window, Group group, string name = "Show") =>
        new Clip(name, 0.22f).Scale(window, (0, 0.82f), (0.22f, 1, Ease.OutBack)).Fade(group, (0, 0), (0.12f, 1));

    public static Clip PopOut(Node window, Group group, string name = "Hide") =>
        new Clip(name, 0.13f).Scale(window, (0, 1), (0.13f, 0.88f, Ease.InQuad)).Fade(group, (0, 1), (0.13f, 0));
}
