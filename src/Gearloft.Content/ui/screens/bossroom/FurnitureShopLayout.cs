/*
 * Builds the furniture shop popup, its confirm panel and the reveal that plays above it. For each
 * room, Page adds a tab to the shared row and makes a page with a Draw card and an empty holder
 * for offers, which come later from the Offer template. Build collects the page scripts into the
 * shop manager, which also receives the scripts of the confirm panel and the reveal. Many parts
 * lie on top of each other on purpose, as alternatives, and are handed to the scripts separately
 * so that they can be switched.
 */
using Gearloft.Content.Features.Bossroom;
using static Gearloft.Content.Ui.Screens.Bossroom.FurnitureParts;

namespace Gearloft.Content.Ui.Screens.Bossroom;

/// <summary>The furniture shop: tabs, a page for each room with its draw and offers, and the confirm panel.</summary>
public static class FurnitureShopLayout
{
    public static void Build(MainScene scene)
    {
        var shop = new UI_StuffPurchase_Manager { isUsingTopBar = true, isBackdrop = true };
        var tabs = Kit.Row(8).Gathered(Side.Left).Box(40, 12, 740, 54);
        // Must be an array: the pages are used twice, and Page adds a tab each time it runs, so a
        // lazy query would give double tabs and scripts without a visible page.
        var pages = FurnitureCatalogue.Rooms.Select(room => Page(room, tabs)).ToArray();
        shop.stuffPurchaseArr = [.. pages.Select(page => page.Get<UI_StuffPurchase_Script>())];
        var window = Kit.Dialog("BossRoom/Shop", 1140, 608, shop.CallBtn_Close_Func,
            tabs,
            Kit.Caption(size: 22).Named("OfferTimer").AlignRight().Box(790, 12, 310, 54).Out(out shop.replaceIntervalTxt),
            Kit.Holder("Pages", pages)).Dock(Side.Bottom, 0, 12);
        // The confirm panel is inside the shop's own popup and comes after the window, so it is
        // drawn over the shop and closes with it.
        scene.Popups.With(Kit.Popup(shop, Kit.Holder("Window", window, Confirm(out shop.confirmClass))));
        // The reveal is not part of the popup but goes into the layer over the popups, so that it
        // covers the shop and the confirm panel alike.
        scene.OverPopups.With(FurnitureRevealLayout.Create(out shop.animationClass));
    }

    private static Node Page(BossRoomType room, Node tabs)
    {
        var tab = new UI_StuffPurchase_CategoryBtn_Script { bossRoomType = room };
        tabs.With(RoomTab(room, tab.CallBtn_Func, out tab.bgImg).Attach(tab));
        var page = new UI_StuffPurchase_Script { bossRoomType = room, categoryBtnClass = tab, selectionClassObj = new Template(Offer) };
        // With the inset of 50, the first slot starts at x 40, level with the draw card's margin,
        // and at y 206, 10 below the card's end at 196. The holder's odd position of -10 comes
        // from this.
        return Kit.Holder($"{room}Page",
            Draw(room, out page.gachaElemClass).Band(76, 120, 40),

            // The page keeps its slots 50 from this holder's top left corner.
            Kit.Holder("Offers").Box(-10, 156, 1160, 360).Out(out page.selectionClassGroupTrf)).Attach(page);
    }

    /// <summary>
    /// The card has two faces: the stock with its price button, and the sentence shown in its place
    /// when the room is complete. The box pictures are discarded because they get their sprites
    /// here; the script keeps the same sprites in boxSpriteArr.
    /// </summary>
    private static Node Draw(BossRoomType room, out UI_StuffPurchase_Gacha_Script made)
    {
        var draw = made = new UI_StuffPurchase_Gacha_Script { boxSpriteArr = BoxSprites(room) };
        return Kit.Card(Ramp.Gold,
            Kit.Holder("Stock",
                DeliveryBox(out _, 136, draw.boxSpriteArr).Dock(Side.BottomLeft, 26, 2).Rocking(3),
                Kit.Title("BossRoom/Draw", 36).AlignLeft().Box(186, 16, 560, 48).Out(out draw.titleTxt),
                Kit.Sentence("BossRoom/DrawDesc", 22).AlignLeft().Box(186, 64, 560, 36),
                PriceKey("FurnitureDraw", "business_point", Ramp.Purple, draw.CallBtn_Purchase_Func, out draw.costTxt, out draw.price).Dock(Side.Right, 28)
                    .Out(out draw.thisBtn)).Out(out draw.contentGroupObj),
            Kit.Sentence("BossRoom/Complete", 28).Fill(20).Out(out draw.emptyStuffDescObj)).Attach(draw);
    }

    /// <summary>
    /// Two scripts share the card: the view holds the labels and pictures, and the slot takes the
    /// clicks and reaches the view through viewClass. The single benefit and the before-and-after
    /// pair fill the same band, as do the gem and ad buttons, so one of each pair has to be hidden.
    /// The pivot in the top left corner lets a slot be placed by that corner.
    /// </summary>
    private static Node Offer()
    {
        var view = new UI_StuffPurchase_Selection_View_Script();
        var slot = new UI_StuffPurchase_Selection_Script { viewClass = view };
        return Kit.Card(Ramp.White,
            Kit.Holder("Content",
                Kit.Heading(size: 24).Band(8, 32, 12).Out(out view.nameTxt),
                Kit.Well(
                    Kit.Picture(null, 0).Fill(56, 8, 56, 8).Out(out view.stuffImg),
                    Stars(out view.gradeObjArr, 28).Gathered(Side.Left).Dock(Side.BottomLeft, 6, 6),
                    Kit.Tag("BossRoom/New").Sized(76, 30).Dock(Side.TopRight, 6, 6).Pulsing().Out(out view.newImgObj),
                    Kit.Picture(Art.Get("bank/stamp"), 0).Sized(200, 84).Turned(10)
                        .With(Kit.Heading("BossRoom/Bought", 34).Tinted(Palette.Alert).Fill(20, 12, 20, 12)).Out(out view.purchasedStampObj))
                    .Band(42, 132, 12),
                Kit.Sentence(size: 19).Band(178, 52, 10).Out(out view.benefitTxt_current),
                BeforeAndAfter(out view.benefitTxt_before, out view.benefitTxt_after, 19).Band(178, 52)
                    .Out(out view.benefitObjGroup_Purchasable),
                PriceKey("OfferGems", "gem", Ramp.Purple, slot.CallBtn_PurchaseDia_Func, out view.costTxt, out view.price).Band(232, 60, 40)
                    .Out(out view.purchaseBtn_Dia),
                Kit.Button("OfferAd", "ad", "BossRoom/Free", slot.CallBtn_PurchaseAD_Func, Ramp.Blue).Band(232, 60, 40).Out(out view.purchaseBtn_AD))
                .Out(out view.contentGroupObj),
            Kit.Caption("BossRoom/NoOffer", 24).Fill(20).Out(out view.emptyStuffDescObj))
            .Named("Offer").Pivoted(0, 1).Box(0, 0, 340, 304).Attach(view).Attach(slot);
    }

    private static Node Confirm(out UI_StuffPurchase_Confirm_Script made)
    {
        // The local variable is needed because a lambda cannot capture an out parameter, and the
        // gem button's lambda uses the panel.
        var panel = made = new UI_StuffPurchase_Confirm_Script();
        var group = new Group();
        // The dialog gets no title text; its label goes to titleTxt for the script to fill. The
        // box and the piece's picture share the well, and the three buttons share one place at the
        // bottom, so the script must show one and hide the others. The points button is stored
        // twice, once as the object to show and once as the button.
        var window = Kit.Dialog(null, 560, 520, panel.CallBtn_Close_Func,
            Kit.Well(
                Kit.Rays(224, Color.White).At(0, 0),
                DeliveryBox(out panel.boxImgArr, 200).At(0, 10).Out(out panel.boxImgGroupObj),
                Kit.Picture(null, 0).Fill(110, 16, 110, 16).Out(out panel.stuffImg),
                Stars(out panel.gradeObjArr, 36).Gathered(Side.Left).Dock(Side.BottomLeft, 10, 10)).Band(20, 224, 26),
            Kit.Sentence().Band(252, 80, 26).Out(out panel.benefitTxt_current),
            BeforeAndAfter(out panel.benefitTxt_before, out panel.benefitTxt_after, 25).Band(252, 80)
                .Out(out panel.benefitObjGroup_Purchasable),
            PriceKey("ConfirmPoints", "business_point", Ramp.Purple, panel.CallBtn_Purchase_BP_Func, out panel.costTxt_BP, out panel.price_BP)
                .Dock(Side.Bottom, 0, 28)
                .Out(out panel.purchaseBtnObj_BP).Out(out panel.btn_BP),
            PriceKey("ConfirmGems", "gem", Ramp.Purple, () => panel.CallBtn_Purchase_Dia_Func(false), out panel.costTxt_Dia, out panel.price_Dia)
                .Dock(Side.Bottom, 0, 28)
                .Out(out panel.purchaseBtnObj_Dia),
            Kit.Button("ConfirmAd", "ad", "BossRoom/Free", panel.CallBtn_Purchase_AD_Func, Ramp.Blue).Dock(Side.Bottom, 0, 28)
                .Out(out panel.purchaseBtnObj_AD))
            .At(0, -30).Out(out panel.titleTxt);
        // The group is on the outer holder, so the dimmer and the window fade in together, while
        // PopIn moves only the window. PopIn is the animator's default clip, and the panel starts
        // hidden.
        return Kit.Holder("Confirm", Kit.Dimmer(0.5f), window).Attach(group).Attach(panel)
            .Attach(new Animator { Unscaled = true }.Add(Kit.PopIn(window, group), isDefault: true)).Hidden();
    }
}
