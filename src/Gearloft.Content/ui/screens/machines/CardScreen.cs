namespace Gearloft.Content.Ui.Screens.Machines;

/// <summary>The list of all machine cards, with the selected one's details on the left.</summary>
internal static class CardScreen
{
    private const float DetailWidth = 460;

    public static Node Build()
    {
        var screen = new UI_MachineList_Manager
        {
            isUsingTopBar = true,
            isBackdrop = true,
            elemObj = new Template(Card),
            spr_BtnOnOff = [Ramp.Green.Key, Ramp.Grey.Key],
        };
        var separator = Kit.Panel(Plates.Smoke, Kit.Title("UI/CardsNotFound", 21).Fill(16, 0, 16, 0)).Band(0, 34, 16);
        var cards = Kit.Holder("Cards", separator.Out(out screen.seperateLineRTrf)).Out(out screen.elemGroupRTrf);
        return Kit.Popup(screen, Kit.Dialog("UI/MachineCards", 1240, 610, screen.CallBtn_Close_Func,
                Detail(screen).Box(24, 0, DetailWidth, 532),
                Kit.Well(Kit.ScrollDown(cards).Fill(2, 4, 2, 4)).Box(502, 14, 722, 500))
            .Dock(Side.Bottom, 0, 12));
    }

    private static Node Detail(UI_MachineList_Manager screen) => Kit.Holder("Detail",
        Kit.Card(Ramp.Teal,
                Kit.Rays(204, Color.White.WithAlpha(0.7f)).At(0, 10),
                Kit.Picture(null, 176).At(0, 16).Out(out screen.img_Machine),
                Kit.Title(size: 30).Band(188, 40, 16).Out(out screen.text_Name))
            .Band(12, 232),
        Kit.Stat("UI/CardPower", out screen.text_bonusPower).Band(248, 44),
        MachineCard.Gauges(DetailWidth, out screen.gauges).Dock(Side.Top, 0, 296),
        // The face greys while the card cannot grow, for want of cogs or of copies; the cog figure follows the cogs alone,
        // and the pill just above the button says when copies are what is missing. It hangs from the button so that it
        // goes with it, and stands clear of its border and of the gauges.
        Kit.Key("LevelUp", Ramp.Green.Key, screen.CallBtn_Upgrade_Func,
                Kit.Row(10,
                    Kit.Title("UI/CardLevelUp", 28).Hugging(250),
                    Kit.FigurePrice("tooth", out screen.text_NeedCount, out screen.toothPrice, 28, 110)),
                Kit.Tag("UI/NeedCards").Sized(180, 30).Dock(Side.TopRight, 0, -37).Out(out screen.gobj_NeedCards))
            .Band(444, 72).Out(out screen.gobj_Upgrade).Out(out screen.img_Upgrade),
        Kit.Card(Ramp.Gold, Kit.Title("UI/MaxLevel", 30).Fill(12)).Band(444, 70).Out(out screen.gobj_MaxLv),
        Kit.Well(
                Kit.Caption("UI/CardFoundIn", 19).Wrapped().AlignLeft().Box(14, 4, 112, 64),
                Kit.Row(0,
                        Kit.Picture(Art.Get("boxes/box_0"), 72).Out(out screen.gobj_Lock_getBoxImg_0),
                        Kit.Picture(Art.Get("boxes/box_2"), 72).Out(out screen.gobj_Lock_getBoxImg_1),
                        Kit.Picture(Art.Get("boxes/box_3"), 72).Out(out screen.gobj_Lock_getBoxImg_2))
                    .Box(126, 0, 156, 72),
                Kit.Button("GoShop", "UI/Menu_Shop", screen.Btn_GoShop, Ramp.Blue).Sized(160, 60).Dock(Side.Right, 8))
            .Band(444, 72).Out(out screen.gobj_Lock));

    private static Node Card()
    {
        var card = new UI_MachineListElem_Script { gagueColors = [Ramp.Blue.Top, Ramp.Green.Top, Ramp.Dark.Bottom] };
        return Kit.Key("Card", null, card.CallBtn_Func,
                Kit.Panel(Ramp.Orange.Window).Sized(226, 260).Out(out card.img_Outline),
                MachineCard.Create(out card.card,
                        Kit.Bar(out card.img_Gague, Ramp.White, Kit.Title(size: 20).Out(out card.text_Count)).Fill(2, 4, 2, 4))
                    .Sized(212, 247)
                    .With(Kit.Panel(Plates.Smoke, Kit.Title(size: 19).Fill(6, 0, 6, 0).Out(out card.text_Lv))
                        .Sized(76, 30).Dock(Side.TopRight, 8, 6).Out(out card.lvBgImgObj)))
            .Pivoted(0, 1).Dock(Side.TopLeft).Attach(card);
    }
}
