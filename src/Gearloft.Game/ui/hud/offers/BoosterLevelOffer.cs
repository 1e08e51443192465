/*
 * Adds a level, a use count and a progress bar to a boost offer. A derived class names its Booster
 * and passes its figures to ShowLevel; a paid or free start comes in through StartBoost.
 */
using BoosterType = Gearloft.Game.Features.Boosters.BoosterSystem_Manager.BoosterType;

namespace Gearloft.Game.Ui.Hud.OfferScreens;

/// <summary>The offer of a booster that gains levels with use.</summary>
public abstract class BoosterLevelOffer<T> : BoostOffer<T>
    where T : BoosterLevelOffer<T>, new()
{
    public Label text_lv = null!;
    public Label text_count = null!;
    public Image bar = null!;

    protected static BoosterSystem_Manager Hub => BoosterSystem_Manager.Instance;

    protected abstract BoosterType Booster { get; }

    protected static string Highlight(string text) => $"<color=yellow>{text}</color>";

    protected void ShowLevel(int level, int topLevel, int uses)
    {
        var needed = AchieveManager.Instance.GetBoostlvToNeedExp(level);
        text_lv.Compose(() => StringMaker.LevelTight(level));
        // With 3 uses of 12 needed this reads "3/12" and the bar stands at 0.25; the cast to float
        // keeps that fraction.
        text_count.Text = level < topLevel ? $"{uses}/{needed}" : "Max";
        bar.FillAmount = level < topLevel ? (float)uses / needed : 1;
    }

    protected override void StartBoost()
    {
        Hub.ActivatingBooster_Func(Booster, isRemainedTime: false, isAddCount: true);
        // Redraws after the activation, which is told to count this use.
        SetUI();
    }
}
