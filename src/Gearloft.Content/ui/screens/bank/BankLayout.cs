/*
 * Builds the bank popup and connects its nodes to the scripts that run it. Build creates one
 * manager with a script for each panel, then Themes, Credits and Sale lay out the panels and write
 * the labels, images and buttons that each script needs into its fields. Credits also gives the
 * flight script its start and arrival points, so that script is shared between a panel and the
 * effects layer. The scripts must exist before the panels and dialogs are built, because both
 * store their parts inside them.
 */
namespace Gearloft.Content.Ui.Screens.Bank;

/// <summary>The bank: its three panels side by side, and the credits that fly across it.</summary>
public static class BankLayout
{
    /// <summary>
    /// Three panels of 360 at x 24, 400 and 776 leave gaps of 16, and the last ends at 1136, which
    /// leaves 24 of the dialog's 1160 on the right as on the left.
    /// </summary>
    private const float PanelWidth = 360;
    /// <summary>
    /// The lock cover starts at 368 and is 100 high, so it ends at 468, 10 above the panel's lower
    /// edge. A change here has to be matched by the fixed offsets inside the panels.
    /// </summary>
    private const float PanelHeight = 478;

    public static void Build(MainScene scene)
    {
        // The lambda makes a new icon with its own curve script on each run, so credits in the air
        // at the same time share no state.
        var flights = new Credit_CurveSystem_Script
        {
            pushUnit = 44,
            curveObj = new Template(() => Kit.Icon("credit", 64).Attach(new Credit_Curve_Script())),
        };
        // The panel scripts are created here, since the calls below write into their fields. The
        // flight script goes both to the manager and, further down, onto a node in the effects
        // layer: it must be the same object in both places.
        var bank = new UI_Bank_Manager { isBackdrop = true, factoryChangeClass = new(), creditClass = new(), rebirthClass = new(), curveSystemClass = flights };
        var window = Kit.Dialog("Bank/Title", 1160, 600, bank.CallBtn_Close_Func,
            Themes(bank.factoryChangeClass).Box(24, 20, PanelWidth, PanelHeight),
            Credits(bank.creditClass, flights).Box(400, 20, PanelWidth, PanelHeight),
            Sale(bank.rebirthClass).Box(776, 20, PanelWidth, PanelHeight));
        // The two dialogs put their scripts into the credit and sale panels' scripts, through
        // which those panels reach them.
        scene.Popups.With(
            Kit.Popup(bank, window),
            BankDialogs.Invest(out bank.creditClass.useClass),
            BankDialogs.Sale(out bank.rebirthClass.rebirthClass));

        // Above every popup: the bank's own dialogs open while credits are still on their way.
        scene.Effects.With(Kit.Holder("CreditFlights").Attach(flights));
    }

    /// <summary>
    /// The arrays are allocated first because the Out calls store into their elements, which would
    /// throw on a null array. Button 0 scrolls back and button 1 scrolls forward. The middle
    /// thumbnail is larger than its neighbours but has the same centre line: 376 + 30 and 386 + 20
    /// are both 406.
    /// </summary>
    private static Node Themes(Bank_FactoryChange_Script panel)
    {
        panel.nextFactoryBtnArr = new Button[2];
        panel.displayFactoryIconImageArr = new Image[3];
        panel.selectMarks = [Art.Icon("swap"), Art.Icon("check")];
        var thumbs = panel.displayFactoryIconImageArr;
        return Panel("Bank/Themes", Ramp.Teal, panel,
            Kit.Panel(Plates.Glass, Kit.Picture(null, 0).Fill(8).Out(out panel.iconImg)).Band(58, 176, 14),
            Kit.IconButton("PreviousTheme", "arrow_left", () => panel.CallBtn_Scroll_Func(false), side: 52).Box(4, 120, 52, 52)
                .Out(out panel.nextFactoryBtnArr[0]),
            Kit.IconButton("NextTheme", "arrow_right", () => panel.CallBtn_Scroll_Func(true), side: 52).Box(304, 120, 52, 52)
                .Out(out panel.nextFactoryBtnArr[1]),
            Kit.Card(Ramp.Cream,
                Kit.Heading(size: 25).Named("ThemeName").Band(6, 32, 10).Out(out panel.nameTxt),
                Kit.Sentence(size: 18).Fill(10, 38, 10, 6).Out(out panel.descTxt)).Band(244, 116, 14),
            Kit.Picture(null, 0).Box(16, 386, 64, 40).Out(out thumbs[0]),
            Kit.Picture(null, 0).Box(84, 376, 96, 60).Out(out thumbs[1]),
            Kit.Picture(null, 0).Box(184, 386, 64, 40).Out(out thumbs[2]),
            Kit.Title(size: 20).Box(84, 438, 96, 28).Out(out panel.unlockFactoryNumTxt),
            Kit.Key("SelectTheme", Ramp.Green.Key, panel.CallBtn_SelectBg_Func, Kit.Icon("check").Fill(14).Out(out panel.selectMark))
                .Box(264, 378, 80, 80).Out(out panel.selectBtn),
            LockCover(
                Kit.Title(size: 21).Wrapped().Fill(70, 6, 10, 36).Out(out panel.lockDescTxt),
                Kit.Money(size: 18).Fill(70, 62, 10, 8).Out(out panel.lock_saleCountTxt)).Out(out panel.lockObj));
    }

    private static Node Credits(Bank_Credit_Script panel, Credit_CurveSystem_Script flights)
    {
        // The bonus figure is built ahead of its card because moneyBonusClass needs its label. The
        // same node is where the flying credits arrive; they start from the counter of held
        // credits below.
        var bonus = Kit.Money(size: 38).Named("MoneyBonus").Band(30, 46, 16).Out(out flights.curveArrivePosTrf);
        panel.moneyBonusClass = new(bonus.Get<Label>());
        panel.tweenData = new(scale: 0.25f, time: 0.25f, vibrato: 6, elasticity: 1);
        return Panel("Bank/Credits", Ramp.Purple, panel,
            Illustration("bank/vault"),
            Kit.Card(Ramp.Cream, Kit.Caption("Bank/MoneyBonus").Band(6, 26, 10), bonus).Band(244, 84, 14).Out(out panel.moneyBonusCard),
            Kit.Title("Bank/YourCredits", 21).AlignLeft().Box(20, 338, 150, 40),
            Kit.Counter("credit", out panel.haveCreditTxt).Named("HeldCredits").Box(190, 338, 154, 40).Out(out flights.curveStartPosTrf),
            Kit.Button("BankInvest", "Bank/Invest", panel.CallBtn_Use_Func).Priced("credit", out panel.investPrice).Band(390, 72, 14));
    }

    /// <summary>
    /// Both buttons call the same method, with true for the sale with an ad. They span 14 to 154
    /// and 162 to 346, and the lock cover, from 10 to 350, hides both, so moving a button may leave
    /// part of it clickable while locked.
    /// </summary>
    private static Node Sale(Bank_Rebirth_Script panel) =>
        Panel("Bank/Sale", Ramp.Orange, panel,
            Illustration("bank/sale"),
            Kit.Card(Ramp.Cream, Kit.Sentence("Bank/SaleDesc", 22).Fill(14, 6, 14, 6)).Band(244, 116, 14),
            Kit.Button("BankSell", "Bank/Sell", () => panel.CallBtn_Sale_Func(false)).Box(14, 390, 140, 72),
            Kit.Button("BankSellWithAd", "ad", "Bank/SellForMore", () => panel.CallBtn_Sale_Func(true), Ramp.Blue, 184).Box(162, 390, 184, 72),
            LockCover(
                Kit.Title("Bank/SaleLocked", 19).Wrapped().Fill(70, 6, 10, 42),
                Kit.Money(size: 30).Fill(70, 54, 10, 6).Out(out panel.unlockCondtionLvTxt)).Out(out panel.lockObj));

    /// <summary>
    /// The title takes 10 to 52 from the top, so content starts at 58. The script is attached to
    /// the card itself, after its content has been added.
    /// </summary>
    private static Node Panel(string term, Ramp ramp, Component logic, params IEnumerable<Node> content) =>
        Kit.Card(ramp, Kit.Title(term, 29).Band(10, 42, 14)).With(content).Attach(logic);

    /// <summary>
    /// Has the same frame as the theme picture, so the three panels line up: it ends at 234 and the
    /// cards below start at 244.
    /// </summary>
    private static Node Illustration(string art) => Kit.Panel(Plates.Glass, Kit.Picture(Art.Get(art), 0).Fill(8)).Band(58, 176, 14);

    /// <summary>Lies over a panel's buttons and takes their clicks.</summary>
    private static Node LockCover(params IEnumerable<Node> texts) =>
        Kit.Card(Ramp.Dark, Kit.Icon("lock", 52).Dock(Side.Left, 14)).With(texts).Named("Lock").Band(368, 100, 10).Solid();
}
