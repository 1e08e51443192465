/*
 * Builds the shop's box page: a card for the normal box, three for boxes priced in gems and one
 * for the gift box. Each builder creates its script first, has the script's fields filled through
 * out arguments while the buttons are made, and attaches the script to the finished card. Cards
 * then fetches those scripts from the cards and hands them to the page in shelf order.
 */
using Gearloft.Content.Ui.Hud.Boxes;

namespace Gearloft.Content.Ui.Screens.Shop;

/// <summary>The five boxes in the shop.</summary>
internal static class BoxShelf
{
    public static Node[] Cards(UI_Shop_Box_Script page)
    {
        Node[] cards = [NormalBox(), GemBox(BoxKind.Advanced), GemBox(BoxKind.Super), GemBox(BoxKind.Legendary), GiftBox()];
        // The lookup uses the type that the money, gem and gift scripts share, so a builder must
        // attach one of them to the card it returns. Position i in this array is card i on the
        // shelf.
        page.boxElemClassArr = [.. cards.Select(card => card.Get<UI_ShopBoxElem_Script>())];
        return cards;
    }

    /// <summary>The gift box's button in its three states.</summary>
    public static Node GiftButton(UI_ShopBoxElem_AD_Script.AdBoxOpenBtnStateControl control, Action onClick)
    {
        (control.btnSprite_Activation, control.btnSprite_Deactivation) = (Ramp.Blue.Key, Ramp.Grey.Key);
        // The three rows lie in one button and none is hidden here. The control receives each row,
        // so that they can be switched separately.
        return Kit.Key("Watch", Ramp.Blue.Key, onClick,
                Kit.Row(8, Kit.Icon("ad", 42), Kit.Title("Shop/Free", 28).Hugging(130)).Out(out control.watchReadyObj),
                Kit.Row(6, Kit.Icon("clock", 38), Kit.Title(size: 26).Hugging(130).Out(out control.waitTimerTxt)).Out(out control.waitAdObj),
                Kit.Row(6, Kit.Icon("lock", 38), Kit.Title().Composes(() => StringMaker.Level(UI_ShopBoxElem_AD_Script.condtionUnlockLevel)).Hugging(130))
                    .Out(out control.lockObj))
            .Out(out control.btn).Out(out control.btnImg);
    }

    public static Node FreeButton(Action onClick, out Label count) =>
        Kit.Key("Free", Ramp.Orange.Key, onClick, Kit.Row(10, Kit.Title("Shop/Free", 28).Hugging(110), Kit.Money().Hugging(64).Out(out count)));

    private static Node NormalBox()
    {
        var free = new UI_ShopBoxElem_Script.FreeBox();
        var look = new UI_ShopBoxElem_Script.BoxOpenBtnStateControl
        {
            btnSprite_Activation = Ramp.Green.Key,
            btnSprite_Deactivation = Ramp.Grey.Key,
        };
        var box = new UI_ShopBoxElem_Money_Script { freeBoxClass = free, boxOpenBtnStateControlClass = look };
        var item = new UIShop_BoxItem { boxIdx = BoxKind.Normal, onOffBtn = [Ramp.Green.Key, Ramp.Grey.Key] };
        // Building the card fills box.moneyClass, both buttons and the count label through out
        // arguments, so the copies into item must come after this call. A click on the card itself
        // goes to item, but clicks on the price and free buttons go to box.
        var card = Card(BoxKind.Normal, item.Btn_Click,
            Kit.Key("Price", Ramp.Green.Key, box.CallBtn_TryBoxOpen_Func, Amounts.Money(out box.moneyClass, 28, isPrice: true).Fill(4))
                .PriceSlot().Out(out free.costBtnObj).Out(out look.btnImg),
            FreeButton(box.CallBtn_TryBoxOpen_Func, out free.freeBoxNumTxt).PriceSlot().Out(out free.freeBoxBtnObj),
            Kit.Icon("hand", 72).Dock(Side.BottomRight, -46, 8).Turned(65).Bobbing(7, 0.8f).Hidden().Out(out item.gobj_Hands));
        (item.money, item.sprBtns) = (box.moneyClass, look.btnImg);
        (item.btnObj_Cost, item.btnObj_Free, item.freeCountTxt) = (free.costBtnObj, free.freeBoxBtnObj, free.freeBoxNumTxt);
        return card.Attach(box).Attach(item);
    }

    private static Node GemBox(int kind)
    {
        var free = new UI_ShopBoxElem_Script.FreeBox();
        var box = new UI_ShopBoxElem_Gem_Script { freeBoxClass = free };
        // The price button and the free button take the same slot. The FreeBox object holds both,
        // so that one can give way to the other.
        return Card(kind, box.CallBtn_TryBoxOpen_Func,
            Kit.Key("Price", Ramp.Green.Key, box.CallBtn_TryBoxOpen_Func, Kit.Price("gem", out box.gemTxt, out box.gemPrice, 30, 130))
                .PriceSlot().Out(out free.costBtnObj),
            FreeButton(box.CallBtn_TryBoxOpen_Func, out free.freeBoxNumTxt).PriceSlot().Out(out free.freeBoxBtnObj)).Attach(box);
    }

    private static Node GiftBox()
    {
        var box = new UI_ShopBoxElem_AD_Script { adBoxOpenBtnStateControl = new() };
        return Card(BoxKind.AdGift, box.CallBtn_TryBoxOpen_Func, GiftButton(box.adBoxOpenBtnStateControl, box.CallBtn_TryBoxOpen_Func).PriceSlot())
            .Attach(box);
    }

    /// <summary>
    /// The kind selects the texts, the picture and the ramp: kind 2 reads UI/Box_2, Shop/BoxNote_2
    /// and Ramps[2]. A new kind needs all of them.
    /// </summary>
    private static Node Card(int kind, Action onClick, params Node[] buttons) =>
        ShopWindow.Card($"Box{kind}", BoxLooks.Ramps[kind], Kit.Title($"UI/Box_{kind}", 25), BoxLooks.Picture(kind), onClick,
            [Kit.Title($"Shop/BoxNote_{kind}", 19).Wrapped().Contents(), .. buttons]);
}
