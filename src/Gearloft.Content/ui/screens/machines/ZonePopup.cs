/*
 * Builds the machine zone popup: a window with an upgrade tab and a change tab, plus an efficiency
 * pill and two arrows placed outside the window around the zoomed machine. Info and Chooser make
 * the two tab panels, and UI_MachineInfo receives the references and the button calls. Chooser
 * builds its cells through Cell, both for the entry that removes a machine and for the template of
 * the others.
 */
namespace Gearloft.Content.Ui.Screens.Machines;

/// <summary>The popup of a machine zone. It sits on the right and leaves the zoomed machine in view between its arrows.</summary>
internal static class ZonePopup
{
    /// <summary>
    /// Horizontal centre, from the left edge, shared by the efficiency pill and the pair of arrows;
    /// moving it moves all three.
    /// </summary>
    private const float MachineX = 286;
    /// <summary>
    /// Chooser divides its height by this before scaling by it, so the list still ends up 532 high.
    /// </summary>
    private const float ChooserScale = 0.94f;

    // The zoomed machine's level tag stands this far below the screen's top; the arrows sit level with it, either side,
    // where the neighbours' tags, cut by the screen's edge or the popup, have hidden, rather than over a neighbour's picture.
    private const float TagRowTop = 224;

    public static Node Build()
    {
        var popup = new UI_MachineInfo
        {
            isTopPopup = true,
            upg_onoff = [Ramp.Gold.Key, Ramp.Grey.Key],
            btn_onoff = [Ramp.Green.Key, Ramp.Grey.Key],
        };
        var window = Kit.Dialog(null, 690, 696, popup.Close,
                Tab("InfoTab", "UI/MachineTabUpgrade", popup.Btn_MachineInfo, out popup.gobj_OnBtn_Info, out popup.gobj_OffBtn_Info)
                    .Box(22, 12, 318, 54).Out(out popup.btn_Info),
                Tab("ChangeTab", "UI/MachineTabChange", popup.Btn_MachineChange, out popup.gobj_OnBtn_Change, out popup.gobj_OffBtn_Change)
                    .Box(350, 12, 318, 54),
                Info(popup).Fill(0, 88, 0, 0).Out(out popup.gobj_Panel_Info),
                Chooser(popup).Out(out popup.gobj_Panel_Choose))
            .Dock(Side.TopRight, 8, 8).Out(out popup.text_Title);
        // The light dim keeps the machine visible behind the popup, and a press outside the window
        // closes it.
        var root = Kit.Popup(popup, window, dim: 0.1f, onOutside: popup.Close);
        // gobjInner is not assigned in this class, so read it after Kit.Popup has taken the popup.
        // The pill and arrows go in here rather than in the window because they stand to its left.
        popup.gobjInner.With(
            Kit.Panel(Ramp.Dark.Pill,
                    Kit.Title("UI/Efficiency", 21).AlignLeft().Fill(22, 0, 140, 0),
                    Kit.Title(size: 26).Sized(128, 44).Dock(Side.Right, 10).Out(out popup.efficiencyTxt))
                .Box(MachineX - 160, 112, 320, 48),
            Arrow(popup, "PreviousZone", "arrow_left", -216),
            Arrow(popup, "NextZone", "arrow_right", 216));
        return root;
    }

    /// <summary>
    /// The sign of x gives both the side and the direction: -216 passes false and 216 passes true.
    /// Taking off half of the 64 side centres the arrows at 286 - 216 = 70 and 286 + 216 = 502.
    /// </summary>
    private static Node Arrow(UI_MachineInfo popup, string name, string icon, float x) =>
        Kit.IconButton(name, icon, () => popup.CallBtn_NextMachine_Func(x > 0), side: 64).Dock(Side.TopLeft, MachineX + x - 32, TagRowTop - 32);

    /// <summary>
    /// Both faces carry the same term and fill the same key; the caller keeps a reference to each
    /// so that one can be shown in place of the other.
    /// </summary>
    private static Node Tab(string name, string term, Action onClick, out Node on, out Node off) =>
        Kit.Key(name, null, onClick,
            Kit.Panel(Ramp.Gold.Key, Kit.Title(term, 24).Fill(12, 0, 12, 4)).Out(out on),
            Kit.Panel(Ramp.Cream.Key, Kit.Caption(term, 23).Fill(12, 0, 12, 4)).Out(out off));

    private static Node Info(UI_MachineInfo popup)
    {
        // img_upgTypes takes its order from this array, so slots 0, 1 and 2 are the faces of x1,
        // x5 and x25. Three keys of 86 with two gaps of 8 come to 274, the width of the row's box
        // below.
        Node[] steps = [Step("x1", UpgradeScale.mul_1), Step("x5", UpgradeScale.mul_5), Step("x25", UpgradeScale.mul_25)];
        // The first Image found in a step is taken as its face, so an image placed ahead of it in
        // the key would be picked instead.
        popup.img_upgTypes = [.. steps.Select(step => step.FindAll<Image>().First())];
        // The half-clear bar is added before the solid one and so lies under it, showing just
        // where it reaches further. The maximum-level title and the upgrade button share one box,
        // as alternatives.
        return Kit.Holder("Info",
            MachineCard.Create(out popup.card, Kit.Title(size: 27).Out(out popup.text_lv)).Box(22, 6, 216, 252),
            Kit.Stat("UI/PowerPerHit", out popup.text_power, out popup.text_power_Ug).Box(252, 0, 416, 46),
            Kit.Stat("UI/PowerPerSecond", out popup.text_DPM).Box(252, 52, 416, 46),
            Kit.Stat("UI/CardPower", out popup.text_BonusPower).Box(252, 104, 416, 46),
            MachineCard.Gauges(416, out popup.gauges).Dock(Side.TopLeft, 252, 158),
            Kit.Caption(size: 22).Band(294, 32, 22).Out(out popup.text_ugBonus),
            Kit.Panel(Plates.Track,
                    Kit.Panel(Ramp.Green.Fill).Fill(4).Tinted(Color.White.WithAlpha(0.45f)).Out(out popup.rectLvBarUg),
                    Kit.Panel(Ramp.Green.Fill).Fill(4).Out(out popup.rectLvBar))
                .Band(330, 30, 22),
            Kit.Row(8, steps).Box(22, 412, 274, 72),
            Kit.Title("UI/MaxLevel", 32).Box(316, 396, 352, 106).Out(out popup.gobj_MaxLv),
            UpgradeButton(popup).Box(316, 396, 352, 106).Out(out popup.btn_Upg).Out(out popup.img_BtnUpg));

        Node Step(string name, UpgradeScale scale) =>
            Kit.Key(name, Ramp.Grey.Key, () => popup.Btn_ChangeUpgType((int)scale), Kit.Title().Says(name)).Sized(86, 70);
    }

    private static Node UpgradeButton(UI_MachineInfo popup)
    {
        // The same Money object is kept by the popup and attached to the price holder. Its price
        // is set in a Do at the end of the chain because the tag exists only once Priced has run.
        var money = popup.upgMoney = new Money();
        return Kit.Key("Upgrade", Ramp.Green.Key, popup.Btn_Upgrade,
            Kit.Row(8, Kit.Title("UI/Upgrade", 28).Hugging(240), Kit.Title(size: 28).Hugging(70).Out(out popup.text_AddLv)).Band(4, 34),
            Kit.Holder("Price",
                    Kit.Holder("Lines",
                        Kit.CoinFigure(30, out money.text_Main, out var coin, 220).Band(0, 36, 12),
                        Kit.Money(size: 17).Band(35, 22, 12).Out(out money.text_Sub)).Out(out money.innerRect))
                .Band(40, 58).Attach(money).Priced("coin", out var tag, icon: coin).Do(_ => money.price = tag));
    }

    private static Node Chooser(UI_MachineInfo popup)
    {
        // The removing entry is an ordinary cell with its art, terms and button face replaced. It
        // is placed in the list directly, while the template's lambda builds a fresh cell on each
        // call.
        var none = Cell();
        var chooser = popup.mSelect = new UI_MachineSelect { selectElemObj = new Template(() => Cell().Node), deselectElemClass = none };
        none.card.img_Bg.Sprite = Art.Get("cards/frame_none");
        none.card.img_Machine.Sprite = Art.Get("cards/none");
        none.text_Name.Term = "UI/NoMachine";
        none.text_Select.Term = "UI/RemoveMachine";
        none.btn_Selec.Node.Set<Image>(face => face.Sprite = Ramp.Red.Key);

        // Room for wCount cells at their pitch, before scaling. Dividing 532 by 0.94 gives about
        // 566, which the scale brings back to 532.
        var width = MachineSelectElem_Script.wCount * MachineSelectElem_Script.Pitch.X;
        return Kit.ScrollDown(Kit.Holder("Cells", none.Node).Out(out chooser.contentRTrf))
            .Sized(width + 10, 532 / ChooserScale).At(0, -33).Scaled(ChooserScale).Attach(chooser);
    }

    private static MachineSelectElem_Script Cell()
    {
        const float width = MachineSelectElem_Script.width;
        const float inset = MachineSelectElem_Script.wMargin / 2 + 3;
        // Slot 0 holds the outlined material and slot 1 none, the on and off order of the name.
        var cell = new MachineSelectElem_Script { onoffMat = [new Material { OutlineWidth = 5, OutlineColor = Ramp.Gold.Bottom }, null] };
        // The empty solid holder reaches 240 above the button's top at 252, up to the card's top
        // at 12, so a press on the card counts as one on the button. The selected row takes the
        // button's place at 252, and each has its own reference.
        new Node().Pivoted(0, 1).Box(0, 0, width, MachineSelectElem_Script.height).Attach(cell).With(
            MachineCard.Create(out cell.card, Kit.Title(size: 23).Wrapped().Out(out cell.text_Name)).Box(inset, 12, width, 233),
            Kit.Button("Install", null, cell.Btn_Selected).Box(inset + 6, 252, width - 12, 60)
                .Out(out cell.gobj_Btns).Out(out cell.btn_Selec).Out(out cell.text_Select)
                .With(Kit.Holder("OverCard").Fill(0, -240, 0, 0).Solid()),
            Kit.Row(6, Kit.Icon("check", 34), Kit.Heading("UI/MachineSelected", 24).Tinted(Palette.Gain).Hugging(width - 44))
                .Box(inset, 252, width, 60).Out(out cell.gobj_SelectedText));
        return cell;
    }
}
