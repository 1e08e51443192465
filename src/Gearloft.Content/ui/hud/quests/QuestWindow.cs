/*
 * Builds the customer's window, where one area holds three alternatives: the order, a payment in
 * money and a payment in gems. Build creates the script with its sprites and coin emitter, lets
 * the controls fill its fields, and wraps the dialog with Kit.Popup. Last, it adds the portrait's
 * talking clip, whose end calls back into the script.
 */
using Gearloft.Content.Ui.Screens.Shop;

namespace Gearloft.Content.Ui.Hud.Quests;

/// <summary>A customer with an order, or with its pay.</summary>
internal static class QuestWindow
{
    /// <summary>
    /// The order here becomes the index order of spr_MainChar, so moving a name changes which face
    /// an index gives.
    /// </summary>
    private static readonly string[] Customers =
        ["builder", "queen", "chef", "jeweller", "pilot", "singer", "scientist", "farmer", "smith", "sailor"];

    public static Node Build()
    {
        var popup = new UI_QuestScript
        {
            spr_MainChar = [.. Customers.Select(name => Art.Get($"customers/{name}"))],
            spr_Box = Art.Get("boxes/box_0"),
            spr_Money = Art.Icon("coin"),
            spr_Gem = Art.Icon("gem"),
            pSystem = Coins(),
        };
        // Pivoted at its bottom edge, so that the talking clip stretches it upwards and leaves the
        // foot in place.
        var portrait = Kit.Picture(null, 222).Pivoted(0.5f, 0).Dock(Side.Bottom).Out(out popup.img_Char);
        // The wells begin at 124, 12 below the speech, and end at 266, the height of Talk. Their
        // widths, 282 + 12 + 164, make its 458.
        var order = Kit.Holder("Order", Speech("Quest/Order"),
            Kit.Well(
                Kit.Picture(null, 96).Dock(Side.Left, 10).Out(out popup.img_QuestMat),
                Kit.Caption().Wrapped().Box(112, 14, 160, 56).Out(out popup.text_MatName),
                Kit.Heading(size: 38).Box(112, 72, 160, 52).Out(out popup.text_Nums)).Box(0, 124, 282, 142),
            Kit.Well(
                Kit.Caption("Quest/Reward").Band(6, 30, 8),
                Kit.Picture(null, 62).Dock(Side.Top, 0, 38).Out(out popup.img_Reward),
                Kit.Heading().Band(102, 34).Out(out popup.text_Reward)).Box(294, 124, 164, 142));

        var root = Kit.Popup(popup, Kit.Dialog("Quest/Title", Ramp.Teal, 780, 484, null,
            Kit.Card(Ramp.Orange, Kit.Panel(Plates.Glass, portrait).Fill(12)).Box(26, 24, 246, 266),
            Kit.Holder("Talk",
                order.Out(out popup.gobj_Ing),
                Pay(UI_QuestScript.ThanksMoney, "shop/money", Amounts.Money(out popup.money, 44), out popup.text_ThanksMoney,
                    new Node("Coins").Attach(popup.pSystem)).Out(out popup.gobj_Reward_Money),
                Pay(UI_QuestScript.ThanksGems, "shop/gems_0", Kit.Title(size: 50).Out(out popup.text_Gem), out popup.text_ThanksGem)
                    .Out(out popup.gobj_Reward_Gem))
                .Box(296, 24, 458, 266),
            AdButton.Create("Change", "Quest/Change", UIBtn_Ads.RewardType.none, popup.Btn_Change, out _)
                .Sized(246, 72).Dock(Side.BottomLeft, 26, 26).Out(out popup.gobj_BtnAds),
            Kit.Button("Close", "Quest/Ok", popup.Close).Sized(260, 72).Dock(Side.BottomRight, 125, 26).Out(out popup.gobj_Confirm)));

        // Nothing in this method sets animInner, and it must not be null here, so the clip is
        // added only after Kit.Popup has taken the popup. EndSpeech runs from the clip's end, 0.45
        // s in, so a changed length also moves that call.
        popup.animInner!.Add(new Clip("Play", 0.45f)
            .ScaleY(portrait, (0, 1), (0.1f, 1.06f), (0.2f, 0.98f), (0.32f, 1.04f), (0.45f, 1))
            .AtEnd(popup.EndSpeech));
        return root;
    }

    /// <summary>
    /// For a fixed line whose label the script doesn't need.
    /// </summary>
    private static Node Speech(string term) => Speech(term, out _);

    /// <summary>
    /// The tail is a square of 28 turned by 45 degrees and pushed 11 past the left edge, so that a
    /// corner sticks out beside the card.
    /// </summary>
    private static Node Speech(string term, out Label line) => Kit.Holder("Speech",
        Kit.Panel(Ramp.White.Pip).Sized(28).Dock(Side.Left, -11).Turned(45),
        Kit.Card(Ramp.White, Kit.Sentence(term).Fill(18, 6, 18, 6).Out(out line))).Band(0, 112);

    // A burst springs from the picture and falls back onto it, so that it neither covers the amount nor leaves the window.
    private static Node Pay(string term, string art, Node amount, out Label line, Node? burst = null) => Kit.Holder("Pay",
        Speech(term, out line),
        Kit.Well(Kit.Picture(Art.Get(art), 160).Dock(Side.Left, 8).With(burst is null ? [] : [burst]), amount.Box(170, 34, 278, 76)).Band(124, 142));

    /// <summary>
    /// Speed and Gravity belong together: a coin shot straight up at 380 climbs 380² / (2 × 900),
    /// about 80, which is half the 160 picture. It would be back after about 0.84 s, so a Life of
    /// at most 0.75 s ends it just before.
    /// </summary>
    private static Emitter Coins() => new()
    {
        Sprites = [Art.Icon("coin")],
        Burst = 18,
        Life = (0.5f, 0.75f),
        Speed = (240, 380),
        Angle = (70, 110),
        Size = (24, 36),
        Spin = (-300, 300),
        Gravity = 900,
        Unscaled = true,
    };
}
