/*
 * Lays out seven reward cards and the buttons beneath them. Build turns the prizes into cards in
 * order and collects their DailyItem scripts into popup.items, so an item's index is its day
 * number less one. Day builds a single card and fills its script. The popup gets the button row
 * with the advert and the lone Collect button as separate nodes, since both stand at the same
 * height.
 */
namespace Gearloft.Content.Ui.Hud.Returns;

/// <summary>The week of daily rewards: six small days and a tall seventh.</summary>
internal static class CalendarWindow
{
    private const float DayWidth = 206;
    private const float DayHeight = 184;
    private const float Gap = 14;

    /// <summary>
    /// One picture per day, in order. The length has to equal UI_DailyReward.Days, or the tall
    /// place in Day goes to the wrong card or to none.
    /// </summary>
    private static readonly string[] Prizes =
        ["shop/gems_0", "shop/teeth_0", "boxes/box_1", "shop/gems_1", "shop/oil", "shop/teeth_1", "boxes/box_3"];

    public static Node Build()
    {
        var popup = new UI_DailyReward();
        Node[] days = [.. Prizes.Select(Day)];
        popup.items = [.. days.Select(day => day.Get<DailyItem>())];
        // The days take 2 × 184 + 14 = 382 from 24 down, so they end at 406, 22 above the buttons
        // at 428.
        return Kit.Popup(popup, Kit.Dialog("Return/DailyTitle", Ramp.Orange, 960, 604, null,
                Kit.Holder("Days", days).Band(24, 2 * DayHeight + Gap, 26),
                Kit.Row(20,
                    Kit.Button("Collect", "Return/Collect", popup.CallBtn_Close_Func).Sized(264, 72),
                    AdButton.Create("Double", "Return/Double", UIBtn_Ads.RewardType.daily, popup.CallBtn_ShowAD_Func, out _).Sized(264, 72))
                    .Band(428, 72).Out(out popup.gobj_AdsBtn),
                Kit.Button("Collect", "Return/Collect", popup.CallBtn_Close_Func).Sized(264, 72)
                    .Dock(Side.Top, 0, 428).Out(out popup.gobj_OkayBtn))
            .With(Kit.CloseButton(popup.CallBtn_Close_Func).Dock(Side.TopRight, 14, 11).Out(out popup.gobj_Close)));
    }

    private static Node Day(string prize, int index)
    {
        var day = new DailyItem
        {
            topColorArr = [Ramp.Orange.Top, Ramp.Grey.Bottom],
            bottomColorArr = [Ramp.Gold.Top, Palette.Sand],
        };
        // The clip scales this holder from nothing, so the picture, count and check mark pop in
        // together while the card and its day heading stay still.
        day.pivotObj = Kit.Holder("Prize",
            Kit.Panel(Art.Get(prize)).Fill(14, 4, 14, 10),
            Kit.Title(size: 32).AlignRight().Sized(120, 42).Dock(Side.BottomRight, 14, 6).Out(out Label count),
            Kit.Panel(Plates.Glass, Kit.Icon("check", 92)).Fill(4).Out(out day.gobj_Collected)).Fill(0, 44, 0, 0);
        day.text_Count = count;
        day.thisAnim = new Animator { Unscaled = true }.Add(new Clip("Play", 0.3f).Scale(day.pivotObj, (0, 0), (0.3f, 1, Ease.OutBack)));

        // The rays are 300 wide in an area of about 198 on a small card, so without the ClipRect
        // they would spill over the neighbours.
        var light = Kit.Holder("Light", Kit.Picture(Art.Get("boxes/rays"), 300).Spinning(-20)).Fill(4, 44, 4, 4).Attach(new ClipRect());
        var number = Kit.Title(size: 23).Composes(() => Localization.Get("Return/Day").Replace("@", $"{index + 1}")).Fill(8, 0, 8, 0);
        var card = Kit.Card(Ramp.White,
            light.Out(out day.gobj_Light),
            Kit.Panel(Ramp.White.Card, number).Band(0, 44).Out(out day.topBgImg),
            day.pivotObj).Named($"Day{index + 1}").Out(out day.bottomBgImg).Attach(day.thisAnim).Attach(day);
        // Index 4 gives column 1 and row 1, hence 220 across and 198 down. The seventh starts at
        // 660 and is 248 wide, which ends at 908, the dialog's 960 less a margin of 26 on both
        // sides.
        return index == UI_DailyReward.Days - 1
            ? card.Box(3 * (DayWidth + Gap), 0, 248, 2 * DayHeight + Gap)
            : card.Box(index % 3 * (DayWidth + Gap), index / 3 * (DayHeight + Gap), DayWidth, DayHeight);
    }
}
