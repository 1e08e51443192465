/*
 * Builds the achievements popup and the cell it is filled with. Build wires two components
 * together, the list that holds the columns and the popup that wraps it, and gives the list Cell
 * as the template for its items. Cell lays out one award and stores the nodes and images that
 * change in the fields of its UIAchiveItem, so the layout and that component must stay in step.
 */
namespace Gearloft.Content.Ui.Hud.Achievements;

/// <summary>The achievements, in two scrolling columns.</summary>
internal static class AchievementsWindow
{
    private const float ColumnWidth = 576;

    public static Node Build()
    {
        var list = new UI_Achievements_Base { PF_Item = new Template(Cell) };
        var popup = new UI_Achievements { baseClass = list, isUsingTopBar = true, isBackdrop = true };
        // The left column ends at 588 and the right one starts at 604, which leaves a gap of 16.
        // Both are stored in the list while the tree is being built.
        list.scrollRect = new Node("List").With(
            new Node("Left").Box(12, 0, ColumnWidth, 0).Out(out list.transLeft),
            new Node("Right").Box(ColumnWidth + 28, 0, ColumnWidth, 0).Out(out list.transRight));
        var window = Kit.Dialog("Awards/Title", Ramp.Gold, 1216, 612, popup.Close, Kit.ScrollDown(list.scrollRect).Fill(12, 0, 10, 14));
        return Kit.Popup(popup, window.Attach(list).Dock(Side.Bottom, 0, 8));
    }

    private static Node Cell()
    {
        var cell = new UIAchiveItem
        {
            spr_Icons = [.. Enumerable.Range(0, AchieveManager.maxCount).Select(id => Art.Get($"achievements/award_{id:00}"))],
            sprStarOnOff = [Art.Get("achievements/star_on"), Art.Get("achievements/star_off")],
        };
        // Made into an array at once because the nodes are used twice, for their images and in the
        // row below. A lazy sequence would build a second set, and the cell would then hold images
        // that are not on screen.
        Node[] stars = [.. Enumerable.Range(0, AchieveManager.archivements_max_grade).Select(_ => Kit.Picture(null, 30))];
        cell.img_Stars = [.. stars.Select(star => star.Get<Image>())];
        var prize = Kit.Holder("Prize",
            Kit.Key("Claim", Ramp.Blue.Key, cell.CallBtn_ShowAD_Func,
                Kit.Row(4, Kit.Icon("ad", 26), Kit.Title("Awards/Claim", 20).Hugging(64)).Band(12, 34))
                .Pulsing(0.04f).Out(out cell.rewardBtnObj),
            Kit.Key("NotYet", Plates.Glass, cell.CallBtn_Cover_Func, Kit.Caption("Quest/Reward", 19).Band(12, 34, 6))
                .Out(out cell.rewardBtnCoverObj),
            Kit.Price("gem", out cell.text_Recive, 27, 70).Band(48, 40),
            Kit.Icon("trophy", 88).Out(out cell.gobj_Max));
        // Both keys take up the whole prize area and so lie on top of each other, with the price
        // and the trophy in the same holder.
        cell.rewardBtnObj.Fill();
        cell.rewardBtnCoverObj.Fill();
        // The gems spring from the award's badge: the badges stand in a column of their own, so the fountain rises and
        // falls over pictures, never over another award's words, and the right column's keeps clear of the screen's edge.
        return Kit.Well(
                Kit.Picture(null, 104).Dock(Side.Left, 10).Out(out cell.img_Icon).Out(out cell.diaTrans),
                Kit.Heading(size: 24).AlignLeft().Box(126, 10, 300, 34).Out(out cell.localize_Name),
                Kit.Row(3, stars).Gathered(Side.Left).Box(126, 46, 300, 32),
                Kit.Bar(out cell.progressBarImg, Ramp.White, Kit.Title(size: 19).Fill(10, 0, 10, 0).Out(out cell.text_Count))
                    .Box(126, 84, 300, 32),
                prize.Sized(128, 102).Dock(Side.Right, 12))
            .Named("Achievement").Pivoted(0.5f, 1).Band(0, 0).Attach(cell);
    }
}
