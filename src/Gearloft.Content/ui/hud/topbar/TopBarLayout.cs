/*
 * Builds the top bar in two branches: the counters, which can be lifted above popups, and the
 * buttons, which stay below. Build fills the manager's fields while making the nodes, and leaves
 * links to the quest bar to scene.Wire, since the UI_Quest is looked up in the scene. Some nodes
 * share a place on purpose, namely teeth with business points and Settings with Exit, and the
 * manager holds them in separate fields.
 */
namespace Gearloft.Content.Ui.Hud.TopBar;

/// <summary>The money in the middle of the screen's top edge, and the other counters and the buttons to its right.</summary>
public static class TopBarLayout
{
    private const float CounterWidth = 156;
    private const float CounterTop = 22;
    private const float GemLeft = 852;
    /// <summary>
    /// The gem counter ends at 852 + 156 = 1008, which leaves a gap of 24. Teeth and business
    /// points both start here.
    /// </summary>
    private const float SecondLeft = 1032;

    private static readonly Sprite Backdrop =
        new PanelSprite(Ramp.Dark.Top, Color.Hex(0x45456A)) { Radius = 22, OutlineWidth = 3, OutlineColor = Palette.Ink };

    public static Node Build(MainScene scene)
    {
        var bar = new UI_TopSystem_Manager { overPopups = scene.OverPopups };
        scene.Wire(() => bar.uiQuestClass = scene.Get<UI_Quest>());

        // Only the counters rise above popups, so that no button can open one popup under another.
        var counters = Kit.Holder("Counters",
            Kit.Panel(Backdrop).Band(-30, 130, -30).Hidden().Out(out bar.gobj_UI_Bar),
            Kit.Picture("effects/glow").Set<Image>(glow => glow.PreserveAspect = false).Tinted(Palette.Ink)
                .Box(-420, -170, 940, 360).Hidden().Out(out bar.gobj_UI_BarLeft),
            Kit.Money(size: 54).Named("Money").Pivoted(0.5f, 1).Sized(366, 68).Dock(Side.Top, 0, 5).Out(out bar.textMP_Main),
            Kit.Money(size: 22).Named("MoneyUnit").Pivoted(0.5f, 1).Sized(366, 27).Dock(Side.Top, 0, 70).Out(out bar.textMP_Sub),
            Kit.Holder("Right",
                Counter("Gems", "gem", GemLeft, out bar.text_Gem),
                Counter("Teeth", "tooth", SecondLeft, out bar.text_Tooth).Out(out bar.toothObj),
                Counter("BusinessPoints", "business_point", SecondLeft, out bar.buissnessPointTMP).Out(out bar.buissnessPointObj)
                    .With(Kit.Title(size: 20).Named("Refill").Band(42, 26).Out(out bar.buissnessPointTimerTMP))).Out(out bar.gobj_Right));

        bar.counters = counters;
        // Reads uiQuestClass, which the earlier Wire callback fills, so the two must keep this
        // order.
        scene.Wire(() => bar.innerObjArr = [counters, bar.uiQuestClass.Node]);
        // Gems come first and teeth second; the tree below picks them by index. A button reaches
        // beyond its counter: for gems it covers 842 to 1008 across and 16 to 68 down, around a
        // counter at 852 to 1008 and 22 to 62.
        bar.quickBtnObjArr =
        [
            QuickShop("MoreGems", GemLeft, bar.CallBtn_QuickMoveShop_Gem_Func),
            QuickShop("MoreTeeth", SecondLeft, bar.CallBtn_QuickMoveShop_Etc_Func),
        ];

        // The teeth button sits with Settings in optionObj, so hiding that node takes both away,
        // while the gem button stays.
        return Kit.Holder("TopBar",
            Kit.Holder("UnderPopups", counters).Out(out bar.underPopups),
            Kit.Holder("Buttons",
                bar.quickBtnObjArr[0],
                Kit.Holder("FactoryButtons", bar.quickBtnObjArr[1], Corner(Kit.IconButton("Settings", "settings", bar.Btn_Setting))).Out(out bar.optionObj),
                Corner(Kit.Key("Exit", Ramp.Orange.Key, bar.CallBtn_BossRoomExit_Func, Kit.Picture("hud/exit").Fill(8))).Out(out bar.bossRoomExitBtnObj))
                .Out(out bar.rightButtons)).Attach(bar).Out(out bar.innerGobj);
    }

    private static Node Counter(string name, string currency, float left, out Label amount) =>
        Kit.Counter(currency, out amount).Named(name).Box(left, CounterTop, CounterWidth, 40);

    /// <summary>
    /// Gives one fixed corner place, so two buttons shown at once would cover each other.
    /// </summary>
    private static Node Corner(Node button) => button.Sized(62).Dock(Side.TopRight, 12, 11);

    /// <summary>The whole counter is the button; a small plus on its icon says so.</summary>
    private static Node QuickShop(string name, float left, Action onClick) =>
        Kit.Key(name, null, onClick, Kit.Panel(Ramp.Green.Pill, Kit.Icon("plus").Fill(4)).Sized(27).Dock(Side.BottomLeft, 28, -3))
            .Box(left - 10, CounterTop - 6, CounterWidth + 10, 52);
}
