/*
 * Runs a prize wheel as a small state machine that subclasses steer through StateAfter,
 * GetPickRouletteItem and SetState. Open readies the slots, needle and buttons on first use and
 * enters a starting state. A spin then draws its slot before the wheel moves, so the turn only
 * plays out a result already settled. When the turn ends, StateAfter names the next state; at
 * Finish, collecting or closing hands Picked to the reward popup. SetState alone changes the
 * state, and keeps the panels, the close button and the slot cycle in step with it.
 */
namespace Gearloft.Game.Ui.Hud.Roulette;

public enum RouletteState
{
    Ready_RV = 0,
    Ready_Spin = 1,
    Ready_Double = 2,
    Spinning = 3,
    Finish = 4,
}

/// <summary>A prize wheel: it draws a slot by weight, turns it under the needle and hands the prize to the reward popup.</summary>
public abstract class RouletteWheel<T> : UIPopup<T>
    where T : RouletteWheel<T>, new()
{
    /// <summary>
    /// Seven full turns (7 * 360 degrees), to which the drawn slot's own angle is added.
    /// </summary>
    private const float spineBase = 2520;
    /// <summary>
    /// Seconds for each full turn: the seven base turns alone take 7 * 1.2 = 8.4 seconds.
    /// </summary>
    private const float spine360Speed = 1.2f;
    private const int CycleTag = 329192123;
    private const float EdgeMargin = 2;
    private const int AdFactor = 2;

    public UIRouletteItem[] uiRouletteItems = [];
    public Node rouletteTrans = null!;
    public UIRouletteNeedle uiRouletteNeedle = null!;
    public Node panelSpinGobj = null!;
    public Node panelReciveGobj = null!;
    public Node closeBtnGobj = null!;

    /// <summary>The buttons that punch together to ask for a press.</summary>
    public Node[] punchTargets = [];

    private TweenRepeat? tweenRepeat;
    private float itemAngleRange;

    public RouletteState nowRouletteState { get; private set; }

    /// <summary>The slot that the latest spin drew.</summary>
    public UIRouletteItem? Picked { get; private set; }

    public override void SetUI() { }

    public override void HideForBackKey()
    {
        // SetState turns the close button off while the wheel spins, so the back key does nothing
        // until the turn has ended.
        if (closeBtnGobj.ActiveSelf)
        {
            CallBtn_Close_Func();
        }
    }

    public float GetNowRouletteAngle() => rouletteTrans.LocalRotation;

    /// <summary>
    /// Leaves the wheel without losing a spin that was paid for: a spin not yet taken is drawn at once, without the turn,
    /// and a prize won is handed over.
    /// </summary>
    public void CallBtn_Close_Func()
    {
        // This loops because the first draw may lead to Ready_Double, which holds a second spin.
        // SetState must run between the two draws, since a subclass may change the slots' weights
        // and amounts in it.
        while (nowRouletteState is RouletteState.Ready_Spin or RouletteState.Ready_Double)
        {
            SetState(StateAfter(DrawSpin()));
        }

        if (nowRouletteState == RouletteState.Finish)
        {
            CallBtn_Recive();
            return;
        }

        Leave();
    }

    public void Btn_StartRoulette_SpinBtn()
    {
        Offers.PlayButtonSound();
        Action_StartRoulette();
    }

    public virtual void CallBtn_Recive()
    {
        Leave();
        if (Picked is null)
        {
            Log.Debug("CallBtn_Recive -> pickRouletteItemIdx 애러");
            return;
        }

        OpenReward(Picked.rouletteItemData.itemType, Picked.GetRewardAmount());
    }

    protected void Open(RouletteState state)
    {
        // Preparation must come before SetState, which may punch slots and buttons whose tweens
        // are made there.
        tweenRepeat ??= Prepare();
        // Cleared so that a prize from an earlier opening cannot be collected again.
        Picked = null;
        rouletteTrans.LocalRotation = 0;
        Show();
        SetState(state);
    }

    protected virtual void SetState(RouletteState state)
    {
        nowRouletteState = state;
        panelSpinGobj.SetActive(state == RouletteState.Ready_Spin);
        panelReciveGobj.SetActive(state == RouletteState.Finish);
        closeBtnGobj.SetActive(state != RouletteState.Spinning);
        // Each change of state ends the running cycle. An override that starts its own must
        // therefore do so after calling this method, or the new cycle would be stopped here.
        Routines.Stop(CycleTag);
        if (state == RouletteState.Ready_Spin)
        {
            CycleSlots(delay: 0.5f, interval: 0.35f);
        }
    }

    private void Leave()
    {
        Offers.PlayButtonSound();
        Hide();
    }

    protected virtual UIRouletteItem GetPickRouletteItem() => PickByWeight(uiRouletteItems);

    protected virtual RouletteState StateAfter(UIRouletteItem slot) => RouletteState.Finish;

    /// <summary>Each slot wins in proportion to its weight; when none has any, the wheel's first slot does.</summary>
    protected UIRouletteItem PickByWeight(UIRouletteItem[] slots)
    {
        // Subtracts the weights in slot order until the draw falls below zero. With weights 10, 30
        // and 60, a draw of 25 leaves 15 after the first slot and -15 after the second, so the
        // second wins. A weight of zero cannot take the draw below zero, so such a slot wins only
        // as the fallback.
        var draw = Rng.Range(0, slots.Sum(slot => slot.rouletteItemData.pickPercentageAmount));
        return Array.Find(slots, slot => (draw -= slot.rouletteItemData.pickPercentageAmount) < 0) ?? uiRouletteItems[0];
    }

    protected void PunchButtons() => tweenRepeat?.DOPunchScale_Func();

    /// <summary>Punches the slots one after another, round and round, until the state changes.</summary>
    protected void CycleSlots(float delay, float interval)
    {
        Routines.Run(Cycle(), CycleTag, owner: Node);

        Routine Cycle()
        {
            yield return Wait.Seconds(delay);
            // This has no end of its own: SetState stops it by its tag. The index wraps to the
            // first slot after the last, and the first punch comes after the delay plus one
            // interval.
            for (var slot = 0; ; slot = (slot + 1) % uiRouletteItems.Length)
            {
                yield return Coroutine_C.GetWaitForSeconds_Func(interval);
                uiRouletteItems[slot].PlayDoPunchAnimation();
            }
        }
    }

    private static void OpenReward(RouletteRewardType type, int amount)
    {
        var popup = UI_Reward_Manager.main;
        switch (type)
        {
            case RouletteRewardType.Gem:
                popup.OnReward_Gem_AdLayout_Func(amount, "roulette_db_dia", null, null, AdFactor);
                break;
            case RouletteRewardType.Tooth:
                popup.OnReward_Tooth_AdLayout_Func(amount, "roulette_db_tooth", null, null, AdFactor);
                break;
            case RouletteRewardType.Advanced_box:
                popup.OnReward_Box_NormalLayout_Func(MachineGrade.Advanced, amount);
                break;
            case RouletteRewardType.Spuer_Box:
                popup.OnReward_Box_NormalLayout_Func(MachineGrade.Super, amount);
                break;
            case RouletteRewardType.Legend_Box:
                popup.OnReward_Box_NormalLayout_Func(MachineGrade.Legendary, amount);
                break;
            case RouletteRewardType.Credit:
                popup.OnReward_Credit_NormalLayout_Func(amount);
                break;
            default:
                // Double is a step to another spin and has no prize to hand over, so it lands here
                // with the types that no popup serves.
                Log.Debug(type == RouletteRewardType.Double ? "CallBtn_Recive -> Double 애러" : "CallBtn_Recive -> 정의되지 않은 보상");
                break;
        }
    }

    private TweenRepeat Prepare()
    {
        Array.ForEach(uiRouletteItems, slot => slot.Init_Func());
        // Half a slot's width less a margin, so that the wheel never stops on the line between two
        // slots. With 8 slots it is 22.5 - 2 = 20.5 degrees either side of the centre.
        itemAngleRange = MathF.Max(0, 180f / uiRouletteItems.Length - EdgeMargin);
        uiRouletteNeedle.Init_Func(rouletteTrans, uiRouletteItems.Length);
        return TweenRepeat.Init_Func(new Vector2(0.5f), 0.85f, 7, 1, punchTargets);
    }

    private void Action_StartRoulette()
    {
        // Comes before the draw, to take away the spin panel and the close button while the wheel
        // turns.
        SetState(RouletteState.Spinning);
        var slot = DrawSpin();

        // Turning back by the slot's own angle brings it under the needle. A slot at 90 degrees
        // with no random offset gives 2610 degrees, which takes 2610 / 360 * 1.2 = 8.7 seconds.
        var turn = spineBase + GetItemToRandomAngle(slot);
        // A second spin finds the wheel where the first left it. Starting from zero makes the
        // distance travelled equal to the turn that the duration is worked out from.
        rouletteTrans.LocalRotation = 0;
        rouletteTrans.RotateTo(-turn, turn / 360 * spine360Speed).SetEase(Ease.OutExpo).OnComplete(() => Action_Finish(slot));
        uiRouletteNeedle.StartRoulette();
    }

    /// <summary>Takes one spin: picks its slot and counts it as used, whether the wheel then turns to it or not.</summary>
    private UIRouletteItem DrawSpin()
    {
        Picked = GetPickRouletteItem();
        UserManager.Instance.SetUseRoulette();
        return Picked;
    }

    private float GetItemToRandomAngle(UIRouletteItem slot) => slot.rouletteItemData.angle + Rng.Range(-itemAngleRange, itemAngleRange);

    private void Action_Finish(UIRouletteItem slot)
    {
        uiRouletteNeedle.FinishRoulette();
        slot.PlayDoPunchAnimation();
        SetState(StateAfter(slot));
    }
}
