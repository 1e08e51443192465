/*
 * Drives one booster's button through its idle, running and hidden states. Init_Func sets the idle
 * look and, for the money booster, ties the label to the furniture benefits. CallBtn_Func opens
 * the popup that Offer selects; Activate_Func marks the booster as running and starts
 * CheckBoosterInterval_Cor, which counts the saved time down and puts the button back. Two states
 * are kept apart: isBoosterOn for the booster, and isHide with timeReadyShow for the sliding away
 * and the return.
 */
using BoosterType = Gearloft.Game.Features.Boosters.BoosterSystem_Manager.BoosterType;

namespace Gearloft.Game.Features.Boosters;

/// <summary>The fixed button of one booster: it opens the offer, and greys and counts down while the booster runs.</summary>
public sealed class UI_Booster_Script : Component
{
    private static readonly Color RunningTint = new(0.2f, 0.2f, 0.2f);

    public BoosterType boosterType;
    public Label boosterTxt = null!;
    public Label remainTime_TMP = null!;
    public Button thisBtn = null!;
    public Image thisImg = null!;
    public Node thisShiny = null!;
    public Node outlineObj = null!;
    public BoosterRecommend_Script recommendClass = null!;
    public Animator uiAnimator = null!;

    /// <summary>
    /// Set only by SwitchBoostUI, so it tells whether the button has slid away, not whether its
    /// node is active.
    /// </summary>
    private bool isHide;
    /// <summary>
    /// Game time that must have passed before a hidden button may return. It starts at 0, so a
    /// button hidden before any activation may return at once.
    /// </summary>
    private double timeReadyShow;

    public bool isBoosterOn { get; private set; }

    private static BoosterSystem_Manager Hub => BoosterSystem_Manager.Instance;

    /// <summary>In this variant the buttons slide away when they are not wanted, and come back later.</summary>
    private static bool HidesItself => ConstDatas.GetABTestValueBoostDisplay == 1;

    private IPopup Offer => boosterType == BoosterType.Speed ? UI_BoostSpeed.main : UI_BoostMoney.main;

    public void Init_Func()
    {
        SetRunning(false);
        uiAnimator.Enabled = false;
        if (boosterType == BoosterType.MoneyBonus)
        {
            var rooms = BossRoomSystem_Manager.Instance;
            rooms.AddListener_Func(StuffBenefitType.MoneyBoosterBonus_Large, SetValue_Func);
            rooms.AddListener_Func(StuffBenefitType.MoneyBoosterBonus_Medium, SetValue_Func);
            rooms.AddListener_Func(StuffBenefitType.MoneyBoosterBonus_Small, SetValue_Func);
            // Listeners hear only later changes, so the first text has to be written here.
            SetValue_Func();
        }
    }

    public void SetActive_Func(bool isOn) => Node.SetActive(isOn);

    public void Activate_Func()
    {
        SetRunning(true);
        recommendClass.PlayEndAni_Func();
        if (boosterType == BoosterType.Speed)
        {
            BoosterSystem_Manager.RestartMachines();
        }

        if (Hub.isMoneyBoostABTest)
        {
            // This wait runs from the start of the boost. Where the button hides itself, the end
            // of the countdown sets it again from that moment.
            timeReadyShow = Time.Now + DataBase_Manager.ABTestBoost.timeNextShow;
            uiAnimator.Enabled = false;
        }

        // On the global runner: the booster must end on time while its button is hidden too.
        Routines.Restart(CheckBoosterInterval_Cor(), tag: this, owner: Node);
    }

    public void CallBtn_Func()
    {
        CallbackHide? onHide = HidesItself ? HideBoostUI : null;
        if (boosterType == BoosterType.Speed)
        {
            // Set on every tap, null included, so the popup's callback fits the current variant.
            // When the popup closes with the booster already running, HideBoostUI does nothing.
            UI_BoostSpeed.main.SetHideCallback(onHide);
        }
        else
        {
            UI_BoostMoney.main.SetHideCallback(onHide);
            SetValue_Func();
        }

        Offer.Show();
    }

    public bool IsHide() => isHide;

    public bool IsBoostShowable() => isHide && timeReadyShow < Time.Now;

    public void ShowBoostUI() => SwitchBoostUI(true);

    public void HideBoostUI()
    {
        // A running booster keeps its button in view, since that is where the time left is shown.
        if (!isBoosterOn)
        {
            SwitchBoostUI(false);
        }
    }

    /// <summary>Idles for a while, then hides unless the booster or its offer is in use.</summary>
    public void PlayUIAnimationIdle()
    {
        uiAnimator.Play(Hash_Anim.Idle);
        // Uses uiAnimator as the tag, as ReturnWhenShowable does; the countdown uses this
        // component instead, so a change of display does not disturb it.
        Routines.Restart(HideWhenUnused(), tag: uiAnimator, owner: Node);
    }

    /// <summary>Brings a hidden button back as soon as it may come.</summary>
    public void ReturnWhenShowable() => Routines.Restart(checkBoostDisplay(), tag: uiAnimator, owner: Node);

    // Hiding the button stops the clip whose end would have brought it back.
    protected override void OnEnable()
    {
        if (isHide)
        {
            ReturnWhenShowable();
        }
    }

    /// <summary>
    /// The notified number covers one size of furniture only, so it is ignored and the full bonus
    /// is read from Hub.
    /// </summary>
    private void SetValue_Func(float _ = 0) => boosterTxt.Text = $"{Hub.GetBoosterValue_Func(BoosterType.MoneyBonus, true).ToInt()}%";

    private void SetRunning(bool isRunning)
    {
        isBoosterOn = isRunning;
        thisBtn.Interactable = !isRunning;
        thisShiny.SetActive(!isRunning);
        outlineObj.SetActive(isRunning);
        thisImg.Color = isRunning ? RunningTint : Color.White;
        boosterTxt.Node.SetActive(!isRunning);
        remainTime_TMP.Text = "";
    }

    private void SwitchBoostUI(bool isOn)
    {
        isHide = !isOn;
        // Showing the button must not make it clickable while the booster runs, hence the second
        // condition.
        thisBtn.Interactable = isOn && !isBoosterOn;
        uiAnimator.Enabled = true;
        uiAnimator.Play(isOn ? Hash_Anim.Show : Hash_Anim.Hide);
    }

    private Routine CheckBoosterInterval_Cor()
    {
        // The time is read anew on each pass, so added time prolongs the loop. With nothing left
        // at the start, the loop is skipped and the ending below runs straight away.
        while (UserManager.Instance.GetBoosterRemainTime_Func(boosterType) is { Ticks: > 0 } remaining)
        {
            remainTime_TMP.Text = Utilitys.TimespanToHMS(remaining);
            yield return Coroutine_C.GetWaitForSeconds_Func(1);
        }

        // Must come before SwitchBoostUI(false): SetRunning makes the button clickable again, and
        // the switch then turns that off for the hidden button.
        SetRunning(false);
        if (HidesItself)
        {
            SwitchBoostUI(false);
            timeReadyShow = Time.Now + DataBase_Manager.ABTestBoost.timeNextShow;
        }

        if (Hub.CheckRecommnedDeactive_Func())
        {
            recommendClass.Activation_Func();
        }

        if (boosterType == BoosterType.Speed)
        {
            BlockSystem_Manager.Instance.SyncAllMachineSpd();
        }
    }

    private Routine HideWhenUnused()
    {
        yield return Wait.Seconds(DataBase_Manager.ABTestBoost.timeNextWaiting);
        // Checked after the wait, because the player may have opened the offer in the meantime.
        // HideBoostUI adds the check for a running booster.
        if (!Offer.IsShow)
        {
            HideBoostUI();
        }
    }

    private Routine checkBoostDisplay()
    {
        yield return Wait.Until(IsBoostShowable);
        ShowBoostUI();
    }
}
