/*
 * Builds the cards of two shop pages, the gem packs and the supplies paid for with gems. Both
 * methods write labels and prices straight into the page script they are given and wire each
 * card's click to that script. Packs and channels are known to the page only by their position, so
 * the order of the arrays matters.
 */
namespace Gearloft.Content.Ui.Screens.Shop;

/// <summary>The two shelves about gems: the packs that bring them, and the supplies that they buy.</summary>
internal static class GemShelves
{
    /// <summary>
    /// The position is the pack number used for the texts, the art and the purchase call. Zero
    /// means that the pack shows no bonus tag.
    /// </summary>
    private static readonly int[] BonusGems = [0, 0, 100, 600, 2000, 5000];

    public static Node[] Packs(UI_Shop_Gem_Script page) => [.. BonusGems.Select((bonus, pack) => Pack(page, pack, bonus))];

    public static Node[] Supplies(UI_Shop_ETC_Script page) =>
    [
        Supply("BuyMoney", "Shop/Money", "money", Ramp.Gold, page.CallBtn_BuyMoney_Func,
            Amounts.Money(out page.gemToMoney, 30, wearsCoin: true), Amounts.Of("gem", out page.setIconGemToMoneyGem)),
        Supply("BuyOil", "Shop/Oil", "oil", Ramp.Orange, page.CallBtn_BuyOil_Func,
            Kit.Price("oil", out page.oilQuantityTxt, 32, 150), Kit.Price("gem", out page.oilCostTxt, out page.oilPrice, 30, 130)),
        Supply("BuyTeeth", "Shop/Teeth_0", "teeth_0", Ramp.Teal, () => page.CallBtn_BuyTooth_Func(0),
            Kit.Price("tooth", out page.text_ToothCount_0, 32, 150), Amounts.Of("gem", out page.setIconToothGem_0)),
        Supply("BuyManyTeeth", "Shop/Teeth_1", "teeth_1", Ramp.Blue, () => page.CallBtn_BuyTooth_Func(1),
            Kit.Price("tooth", out page.text_ToothCount_1, 32, 150), Amounts.Of("gem", out page.setIconToothGem_1)),
        Kit.Well(
            Kit.Heading("Shop/Follow", 24).Wrapped().Band(8, 60, 10),
            Kit.Column(10, SocialWindow.Channels.Select((channel, id) => ChannelButton(channel, () => page.CallBtn_Sns_Func(id))))
                .Fill(0, 66, 0, 4))
            .Sized(ShopWindow.CardWidth, 400),
    ];

    /// <summary>
    /// Writes into slot pack of the page's two text arrays, so both must already exist with a slot
    /// for each entry of BonusGems.
    /// </summary>
    private static Node Pack(UI_Shop_Gem_Script page, int pack, int bonus)
    {
        var card = ShopWindow.Card($"GemPack{pack}", Ramp.Purple, Kit.Title($"Shop/Gems_{pack}", 23), Art.Get($"shop/gems_{pack}"),
            () => page.CallBtn_PurchaseGem_Func(pack),
            Amounts.Of("gem", out page.gemQuantityTxtArr[pack], 29).Contents(),
            Kit.Panel(Kit.StoreFace, Kit.StorePrice(out page.gemCostTxtArr[pack]).Fill(10, 0, 10, 4)).PriceSlot());
        if (bonus > 0)
        {
            // The tag goes on the card's first child, where ShopWindow.Card also puts the contents
            // and price. Pack 3 shows +600.
            card.Children[0].With(Kit.Tag(null).Says($"+{bonus}").Dock(Side.Top, 0, 220));
        }

        // Six cards of 188 with gaps of 12 take 1188, which fits the page width of 1232. At the
        // usual 228 they would need 1428.
        return card.Sized(188, card.SizeDelta.Y);
    }

    private static Node Supply(string name, string term, string art, Ramp ramp, Action buy, Node contents, Node price) =>
        ShopWindow.Card(name, ramp, Kit.Title(term, 25), Art.Get($"shop/{art}"), buy,
            contents.Contents(), Kit.Panel(Ramp.Green.Key, price.Fill(0, 0, 0, 4)).PriceSlot());

    private static Node ChannelButton(string channel, Action onClick) =>
        Kit.Key(channel, Ramp.Cream.Key, onClick,
            Kit.Picture(SocialWindow.Icon(channel), 62).Dock(Side.Left, 12),
            Kit.Heading($"Shop/{channel}", 22).Wrapped().Fill(80, 4, 8, 4)).Sized(204, 98);
}
