namespace Gearloft.Content.UiKit;

/// <summary>
/// Buttons. They swell under the pointer, sink when pressed and turn grey when not interactable. The name is what a playtest
/// clicks; the first image below a button is its face, and the first label its text.
/// </summary>
public static partial class Kit
{
    /// <summary>A button with any face and content.</summary>
    public static Node Key(string name, Sprite? face, Action? onClick, params IEnumerable<Node> content) =>
        Pressable(name, new Button(), onClick, Panel(face, Holder("Content", content).Fill(0, 0, 0, face is PanelSprite panel ? panel.Lip : 0)));

    /// <summary>A button with a word on it; green unless told otherwise.</summary>
    public static Node Button(string name, string? term, Action? onClick, Ramp? ramp = null) =>
        Key(name, (ramp ?? Ramp.Green).Key, onClick, Title(term, 28).Wrapped().Fill(14, 4, 14, 4)).Sized(240, 72);

    /// <summary>A button with an icon and a word side by side.</summary>
    public static Node Button(string name, string icon, string? term, Action? onClick, Ramp? ramp = null, float width = 260) =>
        Key(name, (ramp ?? Ramp.Green).Key, onClick, Row(8, Icon(icon, 42), Title(term, 27).Hugging(width - 84))).Sized(width, 72);

    /// <summary>A word above a price with its currency's icon. The face turns grey while the player cannot pay the price asked through the tag.</summary>
    public static Node PriceButton(string name, string? term, string currency, Action? onClick, out Label price, Ramp? ramp = null, float width = 280) =>
        PriceButton(name, term, currency, onClick, out price, out _, ramp, width);

    /// <inheritdoc cref="PriceButton(string, string?, string, Action?, out Label, Ramp?, float)"/>
    public static Node PriceButton(string name, string? term, string currency, Action? onClick, out Label price, out PriceTag tag, Ramp? ramp = null, float width = 280) =>
        Key(name, (ramp ?? Ramp.Green).Key, onClick,
            Title(term, 26).Band(10, 34, 14),
            Price(currency, out price, out tag, 29, width - 64).Band(46, 38)).Sized(width, 100);

    /// <summary>
    /// The face of what is paid with real money: white with ink figures, unlike the green and gold of the game's own
    /// prices, so that a store price never reads as the game's cash.
    /// </summary>
    public static Sprite StoreFace => Ramp.White.Key;

    /// <summary>A real-money price as the store writes it, in ink for <see cref="StoreFace"/>.</summary>
    public static Node StorePrice(out Label price, float size = 28) => Heading(size: size).Named("StorePrice").Out(out price);

    public static Node IconButton(string name, string icon, Action? onClick, Ramp? ramp = null, float side = 60) =>
        Key(name, (ramp ?? Ramp.Blue).Key, onClick, Icon(icon).Fill(side * 0.17f)).Sized(side);

    public static Node CloseButton(Action? onClick) => IconButton("Close", "close", onClick, Ramp.Red, 56).Attach(new HidesUnderDimmer());

    /// <summary>A cream tile with a picture above a word, as in the menu.</summary>
    public static Node Tile(string name, string icon, string? term, Action? onClick) =>
        Key(name, Ramp.Cream.Key, onClick, Icon(icon, 62).Dock(Side.Top, 0, 10), Heading(term, 19).Band(74, 26, 12)).Sized(112, 110);

    /// <summary>A tab or a choice whose face code tints (with a ramp's <c>Top</c>) or swaps (for a ramp's <c>Key</c>).</summary>
    public static Node Tab(string name, string? term, Action? onClick, out Image face) =>
        Key(name, Ramp.White.Key, onClick, Title(term, 24).Fill(14, 2, 14, 2)).Sized(170, 58).Out(out face);

    /// <summary>A setting's tile, whose face code tints or swaps to show that it is on.</summary>
    public static Node Switch(string name, string icon, string term, Action? onClick, out Image face) =>
        Key(name, Ramp.White.Key, onClick, Icon(icon, 64).Dock(Side.Top, 0, 18), Title(term, 22).Band(86, 32, 8)).Sized(160, 132).Out(out face);

    /// <summary>A box that shows a tick while it is on.</summary>
    public static Node CheckBox(string name, out Toggle toggle) =>
        Pressable(name, toggle = new Toggle(), null, Panel(Ramp.Cream.Key, Icon("check").Fill(7).Attach(new Tick(toggle)))).Sized(52);

    public static Node Input(string name, out InputField field, bool digitsOnly = false) =>
        Card(Ramp.Cream, Heading(size: 24).Fill(14, 0, 14, 0).Out(out Label label)).Named(name).Sized(260, 56)
            .Attach(field = new InputField { Label = label, DigitsOnly = digitsOnly });

    private static Node Pressable(string name, Button button, Action? onClick, Node face)
    {
        button.Clicked += onClick;
        return new Node(name).Attach(button).With(face.Named("Face").Attach(new ButtonFeel(button)));
    }

    private sealed class Tick(Toggle toggle) : Component
    {
        protected override void OnLateUpdate() => Node.Get<Image>().Enabled = toggle.IsOn;
    }

    /// <summary>Lives on the face, so that the game may scale the button's own node as it likes.</summary>
    private sealed class ButtonFeel(Button button) : Component
    {
        private static readonly Material Lit = new() { Flash = Color.White.WithAlpha(0.13f) };
        public static readonly Material Unavailable = new() { Greyscale = true, Flash = Ramp.Grey.Top.WithAlpha(0.3f) };

        private Image? face;
        private PriceLook[] prices = [];
        private Material? applied;

        protected override void OnCreate() =>
            (face, prices) = (Node.Find<Image>(), [.. button.Node.FindAll<PriceLook>(includeInactive: true)]);

        protected override void OnDisable() => Node.LocalScale = Vector2.One;

        protected override void OnLateUpdate()
        {
            // A large button moves by as many units as a small one, not by as large a share.
            var reach = MathF.Min(0.06f, 8 / MathF.Max(Node.Size.X, 1));
            var target = button.IsPressed ? 1 - 1.3f * reach : button.IsHovered ? 1 + reach : 1;
            var scale = Maths.Lerp(Node.LocalScale.X, target, Time.UnscaledDelta * 20);
            Node.LocalScale = new Vector2(MathF.Abs(scale - target) < 0.002f ? target : scale);

            var wanted = !button.Interactable || Array.Exists(prices, price => price.GreysFace(this, out var payable) && !payable) ? Unavailable : button.IsHovered && !button.IsPressed ? Lit : null;
            if (wanted != applied)
            {
                face?.Material = applied = wanted;
            }
        }
    }
}
