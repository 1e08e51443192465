/*
 * Shows one machine card as it is now and as it would be one level higher, and buys that level.
 * Show(int) chooses the machine, SetUI writes its name, and SyncStat fetches the player's card
 * again and redraws the rest. Btn_Upgrade has UserManager carry out the upgrade, then goes through
 * UpgradeAfterCheck to redraw the card list and this window. mInfo stays the same until another
 * machine is shown, while mMachine is replaced on each SyncStat.
 */
namespace Gearloft.Game.Ui.Screens.Machines;

/// <summary>Raises a machine card by one level for teeth.</summary>
public sealed class UI_MachineTunring : UIPopup<UI_MachineTunring>
{
    public Label text_Name = null!;
    public Label text_Lv = null!;
    public Label text_Power = null!;
    public Label text_Tooth = null!;
    public PriceTag toothPrice = null!;

    /// <summary>Says what is still missing while the button cannot be used.</summary>
    public Label text_Lacking = null!;
    public Node gobj_Btn = null!;
    public Node gobj_MaxLv = null!;
    public Button btn_Upgrade = null!;
    public Node oneImage = null!;
    public Node twoImage = null!;
    public Image img_Machine = null!;

    /// <summary>The machine before and after a level that changes its look.</summary>
    public Image[] img_Machines2 = [];

    /// <summary>Plays "Play" for each level gained.</summary>
    public Animator celebration = null!;

    private MachineInfo mInfo = null!;
    private MyMachine_C mMachine = null!;
    private TweenRepeat tweenRepeat = null!;
    private TweenRepeat machineBody_twnR = null!;

    /// <summary>
    /// Priced from the level in mMachine, so it is valid only after SyncStat has run and changes
    /// once a new level has been read.
    /// </summary>
    private int TeethNeeded => MyMachine_C.GetNeedUpgTooth(mMachine.level, mInfo.cardGrade);

    /// <summary>A card's power multiplier, grade included.</summary>
    public static string PowerText(MyMachine_C card) => StringMaker.Factor(card.GetGradeToBonusPower(card.Grade));

    public override void Init_Func()
    {
        // Both effects are built once here and replayed by Btn_Upgrade: this one after each level,
        // the next only when the machine's look changes.
        tweenRepeat = TweenRepeat.Init_Func(new Vector2(0.3f), 0.3f, text_Lv.Node, text_Power.Node);
        machineBody_twnR = TweenRepeat.Init_Func(new Vector2(0.5f), 1, img_Machine.Node);
    }

    public override void SetUI()
    {
        text_Name.Text = mInfo.GetName();
        SyncStat();
    }

    public void Show(int _mIdx)
    {
        // Must come before Show(), because SetUI reads mInfo.
        mInfo = MachineData.main.GetInfo(_mIdx);
        Show();
    }

    public void Close()
    {
        SFXManager.main.PlaySound_Func(SfxType.button);
        Hide();
    }

    public void Btn_Upgrade()
    {
        if (!mMachine.IsUpgrade() || mMachine.level >= MyMachine_C.maxLv)
        {
            return;
        }

        SFXManager.main.PlaySound_Func(SfxType.button);
        // Taken before the upgrade, since SyncStat loads the new level into mMachine and the old
        // look index could not be read afterwards.
        var lookBefore = mMachine.GetArrayIdToLevel_Func();
        UserManager.Instance.SetUpgradeMachine(mInfo.mIdx, TeethNeeded);
        UpgradeAfterCheck();
        AchieveManager.Instance.tunring++;
        // UpgradeAfterCheck has refreshed mMachine by now, so this compares the new look with the
        // old one. A level that keeps the look leaves the placed machines alone.
        if (mMachine.GetArrayIdToLevel_Func() != lookBefore)
        {
            MachineSystem_Manager.main.DeleteAll(mInfo.mIdx);
            BlockSystem_Manager.Instance.SyncMachineOutfit(mInfo.mIdx);
            machineBody_twnR.DOPunchScale_Func();
        }

        tweenRepeat.DOPunchScale_Func();
    }

    /// <summary>
    /// Only redraws and celebrates: the level must already have been raised and paid for.
    /// </summary>
    public void UpgradeAfterCheck()
    {
        UI_MachineList_Manager.main.Refresh();
        SyncStat();
        celebration.Play(Hash_Anim.Play);
    }

    public void SyncStat()
    {
        mMachine = mInfo.GetMyMachine();
        var canGrow = mMachine.level < MyMachine_C.maxLv;
        // A preview card that differs only in its level. At the top level it is the card itself,
        // so the look comparison below finds no change.
        var next = canGrow ? new MyMachine_C(mMachine.machineID, mMachine.level + 1, mMachine.exp, mMachine.count) : mMachine;
        text_Lv.Text = canGrow ? Step($"{mMachine.level}", $"{next.level}") : $"{mMachine.level}";
        text_Power.Text = canGrow ? Step(PowerText(mMachine), PowerText(next)) : PowerText(mMachine);

        var changesLook = next.GetArrayIdToLevel_Func() != mMachine.GetArrayIdToLevel_Func();
        oneImage.SetActive(!changesLook);
        twoImage.SetActive(changesLook);
        img_Machine.Sprite = img_Machines2[0].Sprite = mInfo.GetUI();
        // Set even while twoImage is hidden, so mSprite needs an entry for the next level's look
        // index in either case.
        img_Machines2[1].Sprite = mInfo.mSprite[next.GetArrayIdToLevel_Func()];

        gobj_Btn.SetActive(canGrow);
        gobj_MaxLv.SetActive(!canGrow);
        text_Tooth.Text = $"{TeethNeeded}";
        toothPrice.Ask(TeethNeeded);
        btn_Upgrade.Interactable = mMachine.IsUpgrade();
        text_Lacking.Text = canGrow ? Lacking() : "";
    }

    private static string Step(string now, string next) => $"{now} ▶ <color=#13FE00FF>{next}</color>";

    private string Lacking()
    {
        // Missing cards are reported before missing teeth. With 7 of 10 cards the text names 3
        // cards and leaves out the teeth; with enough cards, a price of 50 and 20 teeth owned, it
        // names 30 teeth.
        var cards = mMachine.GetMaxExp() - mMachine.GetNowExp();
        var teeth = TeethNeeded - UserManager.Instance.GetTooth();
        return cards > 0 ? Localization.Get("UI/LackingCards").Replace("@", $"{cards}")
            : teeth > 0 ? Localization.Get("UI/LackingTeeth").Replace("@", $"{teeth}")
            : "";
    }
}
