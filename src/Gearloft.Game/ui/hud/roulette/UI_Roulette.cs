/*
 * Adds an ad gate and a doubled second round to the wheel. Active_Func opens it at Ready_RV, and a
 * watched ad opens it again at Ready_Spin. Landing on the Double slot leads to Ready_Double, where
 * the slots switch to doubled amounts and weights for one more spin. Collecting the prize hides
 * the notification button, which then starts waiting for the next offer.
 */
namespace Gearloft.Game.Ui.Hud.Roulette;

/// <summary>The wheel that an ad buys a spin of every few hours. Its Double slot gives a second spin with doubled prizes.</summary>
public sealed class UI_Roulette : RouletteWheel<UI_Roulette>
{
    private const int forcingDoubleChanceCount = 5;

    public Node panelRVGobj = null!;
    public Node panelOneMoreGobj = null!;
    public Btn_RouletteNoti btn_RouletteNoti = null!;

    private bool isDoubleReward;

    public void Active_Func()
    {
        if (UserManager.Instance.IsReadyRoulette())
        {
            Open(RouletteState.Ready_RV);
        }
        else
        {
            Log.Debug("@@@@@@@@@ 룰렛이 준비되어있지 않음!!");
        }
    }

    public void Btn_StartRoulette_RV()
    {
        Offers.PlayButtonSound();
        // Hidden at once, so that the button cannot be pressed again while the ad loads.
        panelRVGobj.SetActive(false);

        // Opened anew, in case the popup was closed while the ad was loading.
        Offers.WatchAd("roulette", () => Open(RouletteState.Ready_Spin));
    }

    public void Btn_StartRoulette_OneMore() => Btn_StartRoulette_SpinBtn();

    public override void CallBtn_Recive()
    {
        btn_RouletteNoti.Hide();
        base.CallBtn_Recive();
    }

    protected override void SetState(RouletteState state)
    {
        // The base stops the running slot cycle, so it must go first, or the faster cycle started
        // below would end at once.
        base.SetState(state);
        panelRVGobj.SetActive(state == RouletteState.Ready_RV);
        panelOneMoreGobj.SetActive(state == RouletteState.Ready_Double);
        // The other states keep the slots and isDoubleReward as they are, so the doubling set at
        // Ready_Double still holds while the wheel spins and when the prize is paid.
        if (state is not (RouletteState.Ready_RV or RouletteState.Ready_Double))
        {
            return;
        }

        isDoubleReward = state == RouletteState.Ready_Double;
        var slotState = isDoubleReward ? UIRouletteItem.RouletteItemState.Double : UIRouletteItem.RouletteItemState.Basic;
        Array.ForEach(uiRouletteItems, slot => slot.SetState(slotState));
        PunchButtons();
        if (isDoubleReward)
        {
            CycleSlots(delay: 1, interval: 0.15f);
        }
    }

    protected override UIRouletteItem GetPickRouletteItem()
    {
        if (isDoubleReward)
        {
            // Double slots are left out of the second round, so that one doubling cannot lead to
            // another.
            return PickByWeight(Array.FindAll(uiRouletteItems, slot => !IsDouble(slot)));
        }

        // A count of 0, 5 or 10 forces the Double slot, or the first slot if the wheel has none.
        // Other counts draw by weight, which may still land on Double.
        return AchieveManager.Instance.rouletteCount % forcingDoubleChanceCount == 0
            ? Array.Find(uiRouletteItems, IsDouble) ?? uiRouletteItems[0]
            : base.GetPickRouletteItem();
    }

    protected override RouletteState StateAfter(UIRouletteItem slot) => IsDouble(slot) ? RouletteState.Ready_Double : RouletteState.Finish;

    private static bool IsDouble(UIRouletteItem slot) => slot.rouletteItemData.itemType == RouletteRewardType.Double;
}
