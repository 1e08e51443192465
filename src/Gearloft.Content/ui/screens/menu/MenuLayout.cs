/*
 * Builds the bottom menu: a sliding row with one group of entries for the factory, one for the
 * boss room and an empty one for the transporter, plus a column of advert test buttons. Entry
 * makes each button and, where a level is required, a lock cover over it. The entry arrays are
 * filled first, because the row then takes its nodes from them. UI_BottomSystem_Manager keeps the
 * references and handles the toggle.
 */
using MenuType = Gearloft.Game.Ui.Screens.Menu.UI_BottomSystem_Manager.MenuType;

namespace Gearloft.Content.Ui.Screens.Menu;

/// <summary>The row of buttons along the bottom of the screen, and the factory levels that open them.</summary>
public static class MenuLayout
{
    /// <summary>
    /// The step between entries comes from the manager's own constant, so the layout and the code
    /// that measures the menu share one figure.
    /// </summary>
    private const float Slot = UI_BottomSystem_Manager.menuWidth;

    private static readonly Sprite Tray = new PanelSprite(Color.Hex(0x3A3055), Palette.Ink) { Radius = 26 };

    public static Node Build()
    {
        // The slot number sets an entry's position and is given by hand, so keep it equal to the
        // array index when adding or moving one. Each group counts from 0 because both lie over
        // the same stretch of the row.
        var menu = new UI_BottomSystem_Manager
        {
            menuElemArr_Factory =
            [
                Entry(0, MenuType.Factory_FactoryInfo, "Factory", "factory"),
                Entry(1, MenuType.Factory_Shop, "Shop", "shop"),
                Entry(2, MenuType.Factory_Collection, "Collection", "collection", unlockLevel: 10),
                Entry(3, MenuType.Factory_Achievement, "Awards", "trophy", unlockLevel: 20),
                Entry(4, MenuType.Factory_Machine, "Machines", "cards", unlockLevel: 30),
                Entry(5, MenuType.Factory_Challenge, "Challenge", "challenge", unlockLevel: 60),
                Entry(6, MenuType.Factory_Bank, "Bank", "bank", unlockLevel: 90),
            ],
            menuElemArr_BossRoom =
            [
                Entry(0, MenuType.BossRoom_StuffPurchase, "Furniture", "furniture"),
                Entry(1, MenuType.BossRoom_StuffInfo, "Catalogue", "catalogue"),
            ],
        };

        // The tray runs 30 past the row's left and bottom edges, more than its corner radius of
        // 26, so the rounding there falls outside the row. The toggle is 42 wide and hangs 58
        // beyond the right edge, which leaves a gap of 16 and lets it travel with that edge.
        var row = Kit.Holder("Row",
            Kit.Key("MenuToggle", Ramp.Dark.Key, menu.ToggleMenu, Kit.Icon("arrow_left", 28)).Sized(42, 76).Dock(Side.Right, -58, 4)
                .With(Kit.Picture(Ramp.Red.Pill, 22).Dock(Side.TopLeft, -4, -6).Out(out menu.menuToggle_AlertImg)).Out(out menu.menuToggleBtnRTrf),
            Kit.Panel(Tray).Fill(-30, 6, 0, -30).Solid(),
            Kit.Holder("FactoryMenu", menu.menuElemArr_Factory.Select(entry => entry.Node)).Out(out menu.factoryMenuElemGroupObj),
            Kit.Holder("BossRoomMenu", menu.menuElemArr_BossRoom.Select(entry => entry.Node)).Out(out menu.bossRoomMenuElemGroupObj),
            Kit.Holder("TransporterMenu").Out(out menu.transporterRoomMenuElemGroupObj))
            .Pivoted(0, 0).Sized(0, UI_BottomSystem_Manager.menuHeight).Dock(Side.BottomLeft).Out(out menu.menuGroupRTrf);

        // Two buttons of 44 and a gap of 6 make the column's height of 94.
        var testAds = Kit.Column(6,
            Kit.Button("TestInterstitial", "UI/TestInterstitial", menu.Btn_TestAds_IV, Ramp.Blue).Sized(150, 44),
            Kit.Button("TestRewarded", "UI/TestRewarded", menu.Btn_TestAds_RV, Ramp.Blue).Sized(150, 44))
            .Sized(150, 94).Dock(Side.BottomRight, 180, 8).Out(out menu.gobj_TestAdsBtn);

        return Kit.Holder("Menu", Kit.Holder("Inner", row, testAds).Out(out menu.innerRtrf)).Attach(menu);
    }

    /// <summary>
    /// The name does double duty: it names the nodes and completes the text term, so "Shop" needs a
    /// "UI/Menu_Shop" text. Slot 2 stands at 9 + 2 * Slot.
    /// </summary>
    private static UI_Bottom_MenuElem_Script Entry(int slot, MenuType type, string name, string icon, int unlockLevel = 0)
    {
        var entry = new UI_Bottom_MenuElem_Script { menuType = type, unlockConditionLv = unlockLevel };
        var node = new Node(name + "Entry").Box(9 + slot * Slot, 20, 109, 110).Attach(entry).With(
            Kit.Tile(name, icon, "UI/Menu_" + name, entry.CallBtn_Func).Fill()
                .With(Kit.Badge().Do(badge => entry.alertObj = badge)).Out(out entry.contentGroupObj));
        // An entry with level 0 gets no cover and its lockObj is left unset. Otherwise the same
        // level goes into unlockConditionLv and the cover's label, so the two cannot disagree. The
        // cover is added after the tile and fills it, so presses reach the lock's own handler.
        if (unlockLevel > 0)
        {
            // The cover names what it keeps shut as well as the level that opens it.
            node.With(entry.lockObj = Kit.Key(name + "Lock", Ramp.Dark.Key, entry.CallBtn_Lock_Func,
                Kit.Icon("lock", 36).Dock(Side.Top, 0, 8), Kit.Title("UI/Menu_" + name, 17).Band(46, 26, 12),
                Kit.Title(size: 20).Composes(() => StringMaker.Level(unlockLevel)).Band(76, 26)).Fill());
        }

        return entry;
    }
}
