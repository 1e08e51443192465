/*
 * Lays out the popup that upgrades the factory: a picture card on the left, and the stats, two
 * progress goals and the purchase controls on the right. Build creates the popup script and fills
 * its fields through out arguments as the pieces are made. Picture fills the rest, including the
 * skies, medals, sparkles and the building's animation.
 */
using Gearloft.Content.Factory.Scenery;

namespace Gearloft.Content.Ui.Screens.Upgrades;

/// <summary>The popup that sells factory levels.</summary>
public static class FactoryLevelLayout
{
    /// <summary>
    /// Must not exceed the length of Theme.All, which is indexed up to this count.
    /// </summary>
    private const int Themes = 9;
    /// <summary>
    /// Nine medals of 31 with gaps of 2 take 295, which fits the picture card's width of 326.
    /// </summary>
    private const int Medals = 9;
    private const float Left = 378;
    /// <summary>
    /// Left plus Width is 992, which leaves 28 free in the 1020 dialog, the same margin as left of
    /// the picture.
    /// </summary>
    private const float Width = 614;

    public static Node Build()
    {
        var popup = new UI_FactoryInfo { isUsingTopBar = true };
        return Kit.Popup(popup, Kit.Dialog("UI/Menu_Factory", 1020, 590, popup.Close,
            Picture(popup).Box(28, 22, 326, 462),
            Kit.Stat("UI/HammerPower", out popup.text_hammer_power, out popup.text_how_add_power).Named("HammerPower").Box(Left, 22, Width, 54),
            Kit.Stat("UI/FactoryMoneyBonus", out popup.text_MoneyBonus, out popup.text_MoneyBonus_Lvup).Named("MoneyBonus").Box(Left, 84, Width, 54),
            Goal("hammer", LevelUpPieces.PreviewBar(Ramp.Green, out popup.rectLvBar, out popup.rectLvBarUg), out popup.text_bonus_desc).Box(Left, 156, Width, 64),
            Goal("collection", LevelUpPieces.PreviewBar(Ramp.Purple, out popup.rectLvBar_item, out popup.rectLvBarUg_item), out popup.text_new_item_desc)
                .Box(Left, 240, Width, 64),
            Kit.Caption(size: 19).Tinted(Palette.Gain).AlignLeft().Box(Left + 74, 308, Width - 74, 28).Out(out popup.text_Bonus_Money_AddDesc),
            LevelUpPieces.StepSelector(popup).Dock(Side.BottomLeft, Left, 50).Out(out popup.gobj_upgType),
            LevelUpPieces.BuyButton(popup, popup.Btn_Upgrade, out popup.text_how_add_lv, out popup.upgMoney).Dock(Side.BottomRight, 28, 28)).At(0, -48));
    }

    /// <summary>
    /// In a height of 64, the text leaves out the lower 34 and the bar the upper 34, so each gets
    /// 30 and they do not overlap.
    /// </summary>
    private static Node Goal(string icon, Node bar, out Label text) =>
        Kit.Holder("Goal", Kit.Icon(icon, 58).Dock(Side.Left), Kit.Caption().AlignLeft().Fill(74, 0, 0, 34).Out(out text), bar.Fill(70, 34, 0, 0));

    private static Node Picture(UI_FactoryInfo popup)
    {
        // One sky is built for each theme, and only the first starts visible.
        popup.factoryObjArr = [.. Enumerable.Range(0, Themes).Select(theme =>
            Kit.Panel(Theme.All[theme].Sky.Wash).Set<Image>(sky => sky.PreserveAspect = false).Do(sky => sky.SetActive(theme == 0)))];
        popup.gobj_Medals = [.. Enumerable.Range(0, Medals).Select(_ => Kit.Picture(Art.Get("hud/medal"), 0).Sized(31, 40).Hidden())];
        popup.pSystem = new Emitter
        {
            Sprites = [Art.Get("effects/spark")],
            Tints = [Color.White, Palette.Money],
            Rate = 4,
            Area = new(280, 220),
            Life = (0.8f, 1.3f),
            Speed = (10, 30),
            Angle = (70, 110),
            Size = (14, 26),
            EndScale = 0,
        };

        // The pivot at the bottom centre keeps the building's base on the ground while the clip
        // below scales it.
        var building = Kit.Picture(Art.Get("themes/preview_0"), 0).Pivoted(0.5f, 0).Sized(288, 180).Dock(Side.Bottom, 0, 20).Out(out popup.factoryImg);
        // The building squashes to 0.9 of its height, stretches to 1.1 and ends at 1, while its
        // width does the opposite. The clip is not a default one, so the popup has to play it.
        popup.factoryAnim = new Animator().Add(new Clip("Play", 0.35f)
            .ScaleY(building, (0, 1), (0.08f, 0.9f), (0.2f, 1.1f), (0.35f, 1))
            .ScaleX(building, (0, 1), (0.08f, 1.04f), (0.2f, 0.97f), (0.35f, 1)));

        // The children run from back to front: skies, building, sparkles, frame, then the level
        // tag.
        return Kit.Card(Ramp.Orange,
            Kit.Holder("View", popup.factoryObjArr).With(building, new Node("Sparkles").Attach(popup.pSystem), Kit.Panel(Frame).Fill(-2),
                Kit.Tag(null, Ramp.Dark).Dock(Side.TopLeft, 8, 8).Out(out popup.text_lv2)).Band(14, 300, 14).Attach(popup.factoryAnim),
            Kit.Title(size: 48).Named("Level").Band(326, 68, 20).Out(out popup.text_lv),
            Kit.Row(2, popup.gobj_Medals).Band(402, 44));
    }

    /// <summary>
    /// Both fill colours are clear, so only the outline covers the view.
    /// </summary>
    private static readonly Sprite Frame = new PanelSprite(Color.Clear, Color.Clear) { Radius = 6, OutlineWidth = 3, OutlineColor = Palette.Ink };
}
