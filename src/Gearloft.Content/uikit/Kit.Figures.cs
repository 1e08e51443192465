namespace Gearloft.Content.UiKit;

/// <summary>Prices, counters, bars and badges. A currency is the name of its icon: "coin", "gem", "tooth", "oil", "credit", "business_point".</summary>
public static partial class Kit
{
    /// <summary>An icon and an amount, centred together: a reward, or a price once the game asks it through its tag.</summary>
    public static Node Price(string currency, out Label amount, float size = 28, float maxTextWidth = 200) =>
        Price(currency, out amount, out _, size, maxTextWidth);

    /// <inheritdoc cref="Price(string, out Label, float, float)"/>
    public static Node Price(string currency, out Label amount, out PriceTag tag, float size = 28, float maxTextWidth = 200) =>
        Row(size * 0.2f, Icon(currency, size * 1.25f).Out(out Node icon), (currency == "coin" ? Money(size: size) : Title(size: size)).Hugging(maxTextWidth).Out(out amount))
            .Named("Price").Sized(maxTextWidth + size * 1.45f, size * 1.4f).Priced(currency, out tag, icon: icon);

    /// <summary>
    /// The figure of a sum in the game's cash: the coin before the amount, as wide as it reads and centred together, so that
    /// every price in cash wears the coin, and none reads as a store's real-money price. Pass the icon on to
    /// <see cref="Priced"/>, which hides it where the price is free.
    /// </summary>
    public static Node CoinFigure(float size, out Label amount, out Node icon, float maxTextWidth = 200) =>
        Row(size * 0.2f, Icon("coin", size * 1.1f).Out(out icon), Money(size: size).Hugging(maxTextWidth).Out(out amount)).Named("Figure");

    /// <summary>
    /// A price on a button whose face follows a rule of its own besides the wallet, as a card's level-up does: the face is
    /// left to that rule, and the figure alone turns the alert colour while the player cannot pay. As wide as it reads, for
    /// a <see cref="Row"/>.
    /// </summary>
    public static Node FigurePrice(string currency, out Label amount, out PriceTag tag, float size = 28, float maxTextWidth = 200) =>
        Row(size * 0.2f, Icon(currency, size * 1.25f).Out(out Node icon), Title(size: size).Hugging(maxTextWidth).Out(out amount))
            .Set<StackLayout>(row => row.FitWidth = true).Named("Price").Sized(maxTextWidth + size * 1.45f, size * 1.4f)
            .Attach(tag = new PriceTag { Currency = CurrencyOf(currency) }).Attach(new PriceLook(tag, null, icon, greysFace: false));

    /// <summary>
    /// Makes a figure a price piece: once the game asks a price through the tag, the piece looks itself up against the
    /// player's wallet and draws itself unavailable while the player cannot pay. On a button the face turns grey; elsewhere
    /// the figure turns the alert colour.
    /// </summary>
    /// <param name="face">The look of a button in the world, which has no kit face of its own to grey.</param>
    /// <param name="icon">The currency's icon beside the figure, which a free price hides.</param>
    public static Node Priced(this Node figure, string currency, out PriceTag tag, Material? face = null, Node? icon = null) =>
        figure.Attach(tag = new PriceTag { Currency = CurrencyOf(currency) }).Attach(new PriceLook(tag, face, icon, greysFace: true));

    /// <summary>Whether a price piece leaves its button's face to another rule, so that its figures alone tell whether it can be paid.</summary>
    public static bool LeavesFace(Node price) => price.Find<PriceLook>() is { FaceFollowsWallet: false };

    /// <summary>The currency whose icon has that name.</summary>
    public static Currency CurrencyOf(string icon) => icon switch
    {
        "coin" => Currency.Money,
        "gem" => Currency.Gem,
        "tooth" => Currency.Tooth,
        "oil" => Currency.Oil,
        "credit" => Currency.Credit,
        "business_point" => Currency.BusinessPoint,
        _ => throw new ArgumentException($"No currency has the icon {icon}.", nameof(icon)),
    };

    /// <summary>What the player has of a currency: a dark pill with the icon over its left end.</summary>
    public static Node Counter(string currency, out Label amount) =>
        Panel(Plates.Slate, Title(size: 24).AlignRight().Fill(42, 0, 16, 0).Out(out amount), Icon(currency, 48).Dock(Side.Left, -10))
            .Named("Counter").Sized(150, 40);

    /// <summary>A progress bar, driven by the filling's <c>FillAmount</c>. Children lie over it.</summary>
    public static Node Bar(out Image fill, Ramp? ramp = null, params IEnumerable<Node> children) =>
        Panel(Plates.Track, Panel((ramp ?? Ramp.Green).Fill).Fill(4).Out(out fill)).With(children).Named("Bar").Sized(300, 30);

    /// <summary>A gauge of separate segments; code switches on the ones that are reached.</summary>
    public static Node Pips(int count, out Node[] lit, Ramp? ramp = null, float pipWidth = 36)
    {
        lit = [.. Enumerable.Range(0, count).Select(_ => Panel((ramp ?? Ramp.Orange).Pip))];
        return Row(4, lit.Select(pip => Panel(Plates.EmptyPip, pip).Sized(pipWidth, 20))).Sized(count * (pipWidth + 4) - 4, 20);
    }

    /// <summary>A line of a table: what it is, and its figure.</summary>
    public static Node Stat(string? term, out Label value) => StatLine(term, Heading().AlignRight().Out(out value), 0.5f, 1);

    /// <summary>
    /// The same with what an upgrade would add. The gain follows a green rising arrow, so that the two read as a value and
    /// what the upgrade adds to it, not as a range or a sum.
    /// </summary>
    public static Node Stat(string? term, out Label value, out Label gain)
    {
        const float GainShare = 0.71f;
        var mark = Icon("arrow_up", 20).Tinted(Palette.Gain).Named("Rise");
        var figure = Heading(size: 21).Tinted(Palette.Gain).Hugging(90).Out(out gain);
        return StatLine(term, Heading().AlignRight().Out(out value), 0.44f, GainShare)
            .With(Row(3, mark, figure).Named("Gain").Gathered(Side.Right).Between(GainShare, 1).Attach(new RiseMark(gain, mark)));
    }

    /// <summary>Shows the rising arrow only beside a gain, not beside "MAX" or an empty gain.</summary>
    private sealed class RiseMark(Label gain, Node mark) : Component
    {
        protected override void OnLateUpdate() => mark.SetActive(gain.Node.ActiveSelf && gain.Text.StartsWith('+'));
    }

    /// <summary>A red mark that asks for attention, at its parent's top right corner.</summary>
    public static Node Badge() =>
        Panel(Ramp.Red.Pill, Heading(size: 19).Says("!").Tinted(Color.White)).Named("Badge").Sized(28).Dock(Side.TopRight, -8, -8).Pulsing(0.12f);

    /// <summary>A small coloured pill with a word or a figure.</summary>
    public static Node Tag(string? term, Ramp? ramp = null) =>
        Panel((ramp ?? Ramp.Red).Pill, Title(term, 19).Fill(10, 0, 10, 0)).Named("Tag").Sized(100, 32);

    /// <summary>Slowly turning rays, for behind a prize.</summary>
    public static Node Rays(float side, Color? tint = null) => Picture(Art.Get("effects/rays"), side).Tinted(tint ?? Palette.Money).Spinning(-20);

    private const float ValueToGain = 12;

    private static Node StatLine(string? term, Node value, float from, float to) =>
        Well(Caption(term).AlignLeft().Between(0, from), value.Between(from, to)).Named("Stat").Sized(410, 50);

    /// <summary>
    /// Stretches a cell between two shares of its line's width, clear of the line's ends; a value with its gain after it
    /// keeps clear of the gain too, so that the two never run together.
    /// </summary>
    private static Node Between(this Node cell, float from, float to) =>
        cell.Fill(from == 0 ? 16 : 4, 0, to == 1 ? 16 : from == 0 ? 0 : ValueToGain, 0).Do(node => (node.AnchorMin, node.AnchorMax) = (new(from, 0), new(to, 1)));

    /// <summary>
    /// Draws a price unavailable while the player cannot pay it: a price on a slot of its own (a button's look inside a card
    /// that is the button) greys that slot; one on a kit button leaves the button's feel to grey the face; any other tints
    /// its figures.
    /// </summary>
    /// <param name="greysFace">False where the button's face answers to another rule, so that the figure speaks for the price.</param>
    private sealed class PriceLook(PriceTag tag, Material? face, Node? icon, bool greysFace) : Component
    {
        private readonly List<(Label Label, Color Color)> figures = [];
        private Image? slot;
        private ButtonFeel? button;
        private bool? shownPayable;

        public bool FaceFollowsWallet => greysFace;

        /// <summary>Whether that button's face shows this price, rather than a slot of the price's own or another button.</summary>
        public bool GreysFace(ButtonFeel feel, out bool payable)
        {
            payable = tag.CanPay;
            return button == feel && slot is null;
        }

        protected override void OnCreate()
        {
            var inside = greysFace ? Node.FindInParents<ButtonFeel>() : null;
            button = greysFace ? inside ?? Node.FindAll<ButtonFeel>(includeInactive: true).FirstOrDefault() : null;
            for (var node = Node.Parent; inside is not null && node is not null && node.Find<ButtonFeel>() is null; node = node.Parent)
            {
                if (node.Find<Image>() is { Sprite: PanelSprite { Lip: > 0 } } image)
                {
                    slot = image;
                    break;
                }
            }

            figures.AddRange(Node.FindAll<Label>(includeInactive: true).Select(label => (label, label.Color)));
        }

        protected override void OnLateUpdate()
        {
            icon?.SetActive(!tag.IsFree);
            var payable = tag.CanPay;
            if (payable == shownPayable)
            {
                return;
            }

            shownPayable = payable;
            face?.Greyscale = !payable;
            slot?.Material = payable ? null : ButtonFeel.Unavailable;
            // One look for a price that cannot be paid: its figures lose their colour, and a button's face goes grey with
            // them; a price on no button of its own turns the alert colour, there being no face to grey.
            foreach (var (label, color) in figures)
            {
                label.Color = payable ? color : button is null ? Palette.BrightAlert : Palette.Unpayable;
            }
        }
    }
}
