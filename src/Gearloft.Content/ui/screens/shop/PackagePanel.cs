/*
 * Builds the hidden panel that shows a package's details and its purchase button. It makes one
 * illustration for each entry of PackageShelf.All, in that order, and gives their scripts to the
 * panel, which holds the shared title, description, price and button. The illustration scripts
 * carry the text keys and product id that differ between packages.
 */
namespace Gearloft.Content.Ui.Screens.Shop;

/// <summary>The panel over the shop that presents one package.</summary>
internal static class PackagePanel
{
    public static Node Build(out PackagePurchase_Script panel)
    {
        panel = new PackagePurchase_Script { btnSpriteArr = [Kit.StoreFace, Ramp.Grey.Key] };
        // All the illustrations are built up front in the same place, and none is hidden here;
        // illustClassArr lets the panel choose among them.
        Node[] pictures = [.. PackageShelf.All.Select(Illustration)];
        panel.illustClassArr = [.. pictures.Select(picture => picture.Get<PackagePurchase_Illust_Script>())];

        var badge = Kit.Picture("shop/value_badge").With(
            Kit.Title(size: 38).Band(20, 46, 14).Out(out panel.valueText),
            Kit.Title("Shop/Value", 17).Band(62, 24, 16));
        var window = Kit.Dialog(null, Ramp.Purple, 860, 500, panel.CallBtn_Close_Func,
            Kit.Holder("Pictures", pictures),
            badge.Dock(Side.TopLeft, 4, 4).Turned(12).Pulsing().Out(out panel.valueGobj),
            Kit.Sentence().Box(430, 140, 404, 148).Out(out panel.descLcl),
            Kit.Key("Buy", Kit.StoreFace, panel.CallBtn_Purchase_Func,
                    Kit.Heading().Pivoted(0.5f, 1).Band(8, 40, 14).Out(out panel.purchaseStateTxt),
                    Kit.StorePrice(out panel.costTxt, 32).Band(46, 44, 14))
                .Box(472, 294, 320, 102).Out(out panel.costBtn).Out(out panel.costBtnImg)).Out(out panel.titleLcl);

        // The clip receives this group, which is attached to the root above both the dimmer and
        // the window, so what it does to the group covers both.
        var group = new Group();
        var appear = new Animator { Unscaled = true }.Add(Kit.PopIn(window, group), isDefault: true);
        return Kit.Holder("Package", Kit.Dimmer(), window).Attach(group).Attach(appear).Attach(panel).Hidden();
    }

    private static Node Illustration(Package package)
    {
        var stage = Kit.Card(package.Ramp, Kit.Picture(Art.Get("boxes/rays"), 370).Spinning(-15), Kit.Panel(package.Sprite).Fill(16).Bobbing(5));
        var node = Kit.Holder($"{package.Type}", stage.Box(26, 24, 380, 372), Kit.Row(10, package.Goods.Select(Good)).Box(430, 24, 404, 110));
        // The title uses the product id and the description uses the picture name: the second
        // starter pack reads Store/pack_starter_2 and Package/starter_2.
        var (title, description) = (package.TitleTerm, $"Package/{package.Picture}");
        // The premium pass needs its own script, because its illustration also has a label for
        // days.
        if (package.Type != UI_Shop_Manager.PackageType.Preminum)
        {
            return node.Attach(new PackagePurchase_Illust_Script
            {
                PackageType = package.Type,
                PurchaseKey = package.ProductId,
                TitleLclKey = title,
                DescLclKey = description,
            });
        }

        var pass = new PackagePurchase_Illust_Premium_Script
        {
            PackageType = package.Type,
            PurchaseKey = package.ProductId,
            TitleLclKey = title,
            DescLclKey = description,
        };
        // The stage is already inside node, and With adds the pill to it in place.
        stage.With(Kit.Panel(Ramp.Gold.Pill, Kit.Title(size: 26).Fill(12, 0, 12, 0).Out(out pass.daysTxt))
            .Sized(190, 46).Dock(Side.Bottom, 0, 14));
        return node.Attach(pass);
    }

    private static Node Good((string Art, int Count) good) =>
        Kit.Well(Kit.Picture(Art.Get(good.Art), 64).Dock(Side.Top, 0, 8), Kit.Heading().Says($"x{good.Count}").Band(72, 34, 6)).Sized(124, 110);
}
