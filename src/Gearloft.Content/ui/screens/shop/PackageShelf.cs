/*
 * Lists the packages on sale and builds their shelf cards. A Package holds what the shop displays,
 * and PackagePanel reads the same list for its illustrations, so a new entry appears in both
 * places. Cards pairs each package with a script that knows only its type, and clicking the card
 * calls that script.
 */
using static Gearloft.Game.Ui.Screens.Shop.UI_Shop_Manager;

namespace Gearloft.Content.Ui.Screens.Shop;

/// <summary>A package as the shop presents it. The store's grant decides what it really holds.</summary>
internal sealed record Package(PackageType Type, string ProductId, string Picture, Ramp Ramp, params (string Art, int Count)[] Goods)
{
    /// <summary>
    /// The product id also becomes the purchase key in PackagePanel, so changing it affects both
    /// the title's text and the purchase.
    /// </summary>
    public string TitleTerm => $"Store/{ProductId}";

    /// <summary>
    /// Picture names the art and, in other places, the texts: starter gives shop/pack_starter here,
    /// Package/starter_note on the card and Package/starter in the panel.
    /// </summary>
    public Sprite Sprite => Art.Get($"shop/pack_{Picture}");
}

/// <summary>The packages in the shop.</summary>
internal static class PackageShelf
{
    private const string Gems = "icons/gem";
    private const string Credits = "icons/credit";
    private const string AdvancedBoxes = "boxes/box_1";
    private const string LegendaryBoxes = "boxes/box_3";

    // No Ads comes first, because the shop hides the first package from players who get no interstitials.
    public static readonly Package[] All =
    [
        new(PackageType.NoAds, "no_ads", "no_ads", Ramp.Red, (Gems, 1000)),
        new(PackageType.Starter, "pack_starter", "starter", Ramp.Teal, (AdvancedBoxes, 2), ("icons/tooth", 100)),
        new(PackageType.Starter2, "pack_starter_2", "starter_2", Ramp.Teal, (LegendaryBoxes, 1), (AdvancedBoxes, 1), (Gems, 300)),
        new(PackageType.Starter3, "pack_starter_3", "starter_3", Ramp.Teal, (LegendaryBoxes, 2), (Gems, 500)),
        new(PackageType.Factory, "pack_factory", "factory", Ramp.Orange, (Gems, 700), (Credits, 10)),
        new(PackageType.Offline, "pack_offline", "offline", Ramp.Blue, (Gems, 1800), (Credits, 30)),
        new(PackageType.Preminum, "pack_premium_delivery", "premium", Ramp.Purple, (Gems, PremiumPass.PurchaseDayGems), (Credits, 100)),
    ];

    public static Node[] Cards(UI_Shop_Package_Script page)
    {
        // The scripts must exist before the Zip below, which pairs them with the packages by
        // position.
        page.packageElemClassArr = [.. All.Select(package => new UI_Shop_Package_Elem_Script { packageType = package.Type })];
        return [.. All.Zip(page.packageElemClassArr, Card)];
    }

    private static Node Card(Package package, UI_Shop_Package_Elem_Script entry) =>
        ShopWindow.Card($"{package.Type}", package.Ramp, Kit.Title(package.TitleTerm, 25), package.Sprite, entry.CallBtn_Func,
            Kit.Title($"Package/{package.Picture}_note", 19).Wrapped().Contents(),
            Kit.Panel(Ramp.Green.Key, Kit.Title("Shop/View", 28).Fill(10, 0, 10, 4)).PriceSlot()).Attach(entry);
}
