/*
 * Builds the three manager windows: the staff list with hiring, the question before a sale and the
 * help page. List and Sale show a manager through the same Profile card, which Row extends with
 * buttons and an animation for the list. Each window makes its own popup object and fills its
 * fields while the nodes are built, so code that uses those fields has to come after the layout.
 */
using Gearloft.Content.Ui.Screens.Shop;

namespace Gearloft.Content.Ui.Hud.Managers;

/// <summary>The staff list, the question before a sale and the page of help.</summary>
internal static class ManagerWindows
{
    /// <summary>
    /// Each name serves as a text term and, in lower case, as the name of a picture: Work leads to
    /// Manager/Work, Manager/WorkHelp and managers/stat_work. Profile picks them by index, so the
    /// order must match its three labels.
    /// </summary>
    private static readonly string[] Stats = ["Work", "Speed", "Energy"];

    /// <summary>It keeps to the right, because the camera shows the manager on the left.</summary>
    public static Node List()
    {
        // Row is passed as a method, so the template can build rows for the waiting staff, while
        // the manager at work gets a row of his own below.
        var popup = new UI_Manager { isUsingTopBar = true, isBackdrop = true, PF_Item = new Template(Row), sprBtnsOnOff = [Ramp.Green.Key, Ramp.Grey.Key] };
        // Several parts share a place and are told apart by the popup: the row at work and its
        // vacancy, the waiting list and its empty note, the paid and the free hire button.
        var window = Kit.Dialog("Manager/Title", 700, 612, popup.Close,
                Kit.Caption("Manager/AtWork", 20).AlignLeft().Band(4, 28, 28),
                Vacancy("Manager/NobodyAtWork").Band(32, 120, 22).Out(out popup.gobj_A_Empty),
                Row().Band(32, 120, 22).Out(out popup.mainItem),
                Kit.Caption("Manager/Waiting", 20).AlignLeft().Band(156, 28, 28),
                Kit.ScrollDown(new Node("Staff").Out(out popup.content)).Band(184, 246, 22),
                Kit.Well(Kit.Caption("Manager/NobodyWaiting", 22).Wrapped().Fill(60, 10, 60, 10)).Band(184, 240, 22).Out(out popup.gobj_B_Empty),
                Kit.Key("Hire", Ramp.Green.Key, () => popup.Btn_HireManager(false),
                        Kit.Row(8, Kit.Title("Manager/Hire", 30).Hugging(190), Kit.Icon("gem", 40),
                            Kit.Title(size: 30).Hugging(70).Out(out popup.text_Cost)))
                    .Sized(360, 78).Dock(Side.Bottom, 0, 16).Out(out popup.gobj_NoFree)
                    .Out(out popup.btn_HireBtnScoin).Out(out popup.img_HireBtnScoin),
                Kit.Button("HireFree", "Manager/HireFree", () => popup.Btn_HireManager(true))
                    .Sized(360, 78).Dock(Side.Bottom, 0, 16).Out(out popup.gobj_Free))
            .With(Kit.IconButton("Help", "info", popup.Btn_Info, Ramp.Cream, 56).Dock(Side.TopLeft, 14, 11).Out(out popup.gobj_Info));

        // The manager at work can only be taken off, so his other two buttons are switched off.
        // This has to follow the window, where Row's item is put into mainItem.
        popup.mainItem.gobj_Change.SetActive(false);
        popup.mainItem.gobj_Sell.SetActive(false);
        return Kit.Popup(popup, window.Dock(Side.BottomRight, 20, 8), dim: 0.1f);
    }

    public static Node Sale()
    {
        var popup = new UI_ManagerSell();
        // Keep does the same as closing the dialog. The price on the Sell button is filled in
        // through setIcon.
        return Kit.Popup(popup, Kit.Dialog("Manager/SellTitle", Ramp.Red, 600, 440, popup.Close,
            Profile(out popup.profile).Band(24, 120, 40),
            Kit.Sentence("Manager/SellAsk").Band(154, 76, 40),
            Kit.Row(20,
                Kit.Button("Keep", "Manager/Keep", popup.Close, Ramp.Blue).Sized(220, 96),
                Kit.Key("Sell", Ramp.Red.Key, popup.Btn_Sell50,
                    Kit.Title("Manager/Sell").Band(8, 36, 14), Amounts.Of("gem", out popup.setIcon).Band(44, 40))
                    .Sized(240, 96)).Band(240, 96)));
    }

    public static Node Help()
    {
        var popup = new UI_ManagerInfo();
        // The wells fill their band exactly: three of 94 and two gaps of 10 make 302. A fourth
        // stat would need a taller band and dialog.
        return Kit.Popup(popup, Kit.Dialog("Manager/HelpTitle", 720, 540, popup.Close,
            // Framed as the staff list frames its managers, since the art is a bust that stops at the waist.
            Kit.Card(Ramp.Green, Kit.Panel(Art.Get("managers/portrait_00")).Fill(4, 5, 4, 3)).Box(40, 12, 108, 108),
            Kit.Sentence("Manager/Help").AlignLeft().Box(170, 16, 520, 110),
            Kit.Column(10, Stats.Select(stat => Kit.Well(
                StatIcon(stat, 68).Dock(Side.Left, 16),
                Kit.Heading($"Manager/{stat}").AlignLeft().Box(104, 10, 540, 36),
                Kit.Caption($"Manager/{stat}Help").AlignLeft().Box(104, 46, 540, 36)).Sized(664, 94))).Band(132, 302)));
    }

    private static Node Row()
    {
        var row = new UICharItem();
        // Assign and Sell share the right edge, one above the other: two buttons of 50 with 8
        // above and below leave a gap of 4 in a row 120 high. Unassign sits midway and would cover
        // part of both, so it is not meant to show with them.
        var card = Profile(out row.profile).With(
            SmallButton("Unassign", row.Btn_Down, Ramp.Orange).Dock(Side.Right, 16).Out(out row.gobj_Down),
            SmallButton("Assign", row.Btn_Change, Ramp.Green).Dock(Side.TopRight, 16, 8).Out(out row.gobj_Change),
            SmallButton("Sell", row.Btn_Sell, Ramp.Red).Dock(Side.BottomRight, 16, 8).Out(out row.gobj_Sell));
        var group = new Group();
        // The clip scales the card inside the holder and not the holder itself, so the row keeps
        // its place in the list while it pops in. EndAnim is called when it is done.
        row.thisAnim = new Animator { Unscaled = true }.Add(new Clip("Play", 0.45f)
            .Scale(card, (0, 0.7f), (0.45f, 1, Ease.OutBack))
            .Fade(group, (0, 0), (0.15f, 1))
            .AtEnd(row.EndAnim));
        return Kit.Holder("Manager", card).Pivoted(0.5f, 1).Band(0, 0).Attach(group).Attach(row.thisAnim).Attach(row);
    }

    private static Node Profile(out ManagerProfile profile)
    {
        // There are as many colours as there are grades in the catalogue.
        profile = new ManagerProfile { gradeColor = [Ramp.Green.Top, Ramp.Blue.Top, Ramp.Gold.Top] };
        // The contents end 486 from the left. That leaves the right side free for Row's buttons,
        // and still fits the sale dialog, where 600 less two margins of 40 gives 520.
        return Kit.Well(
            Kit.Card(Ramp.White, Kit.Panel(null).Fill(4, 5, 4, 3).Out(out profile.img_Char)).Box(8, 8, 104, 104).Out(out profile.img_Frame),
            Kit.Title(size: 28).AlignLeft().Box(128, 10, 240, 42).Out(out profile.text_Name),
            Kit.Caption(size: 19).AlignRight().Box(370, 14, 114, 36).Out(out profile.text_Grade),
            Kit.Row(8, Stat(Stats[0], out profile.text_Work), Stat(Stats[1], out profile.text_Speed), Stat(Stats[2], out profile.text_Energy))
                .Box(126, 60, 360, 48));
    }

    /// <summary>
    /// The number starts at 52, just clear of the icon, which ends at 10 + 38.
    /// </summary>
    private static Node Stat(string stat, out Label value) =>
        Kit.Panel(Plates.Glass, StatIcon(stat, 38).Dock(Side.Left, 10), Kit.Heading(size: 28).Fill(52, 0, 8, 0).Out(out value)).Sized(114, 48);

    private static Node StatIcon(string stat, float side) => Kit.Picture(Art.Get($"managers/stat_{stat.ToLowerInvariant()}"), side);

    /// <summary>
    /// The name is also the text term, so Sell reads Manager/Sell; renaming a button changes what
    /// it says.
    /// </summary>
    private static Node SmallButton(string name, Action onClick, Ramp ramp) =>
        Kit.Button(name, $"Manager/{name}", onClick, ramp).Set<Label>(label => label.FontSize = 21).Sized(144, 50);

    private static Node Vacancy(string term) => Kit.Well(
        Kit.Picture(Art.Get("managers/portrait_empty"), 104).Dock(Side.Left, 10),
        Kit.Caption(term, 22).Wrapped().AlignLeft().Fill(134, 8, 20, 8));
}
