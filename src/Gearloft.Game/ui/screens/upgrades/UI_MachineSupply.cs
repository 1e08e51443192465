/*
 * Shows what the next levels of a block's supply machine would bring, and sells them. Show takes
 * the block and its machine and fills nowFigure from them; SetUI copies that into upgFigure,
 * raises it by the levels on offer and writes both to the labels. Btn_Upgrade pays, raises
 * nowFigure, hands its level to the block and lays the popup out again, which prepares the next
 * offer.
 */
namespace Gearloft.Game.Ui.Screens.Upgrades;

/// <summary>Sells levels of a block's supply machine, which bring the ore faster and make room for more of it.</summary>
public sealed class UI_MachineSupply : LevelUpPopup<UI_MachineSupply>
{
    public Label text_level = null!;
    public Label text_speed = null!;
    public Label text_speed_ug = null!;
    public Label text_max = null!;
    public Label text_max_ug = null!;
    public Label text_AddLv = null!;
    public Label text_bonus = null!;
    public Money money = null!;
    public Node gobj_UgBtn = null!;

    private readonly SupplyFigrue nowFigure = new();
    private readonly SupplyFigrue upgFigure = new();
    private MyBlock_C myBlock = null!;
    private SupplyMachine_Script? mSupply;
    private TweenRepeat tweenRepeat = null!;
    private TweenRepeat tweenRepeat_supplyMax = null!;

    /// <summary>
    /// Holds the offer of the last SetUI that had levels to sell; at the top level upgFigure is not
    /// refreshed.
    /// </summary>
    protected override UnitS Price => upgFigure.Get_TotalUpgPrice();

    private int Levels => LevelsOnOffer(myBlock.supplyLv, SupplyFigrue.supply_max_lv);

    public void Show(int _nowBlockIdx, MyBlock_C _myZone, SupplyMachine_Script? _mSupply)
    {
        (myBlock, mSupply) = (_myZone, _mSupply);
        nowFigure.SetInfo(myBlock, _nowBlockIdx);
        Show();
    }

    public override void Init_Func()
    {
        tweenRepeat = Punch(text_level, text_speed);
        tweenRepeat_supplyMax = Punch(text_max);
    }

    public override void SetUI()
    {
        const int Interval = SupplyFigrue.supply_add_count_interval;
        var (level, levels) = (myBlock.supplyLv, Levels);
        text_level.Text = nowFigure.GetStr_Lv();
        text_speed.Text = nowFigure.GetStr_SupplySpd();
        text_max.Text = nowFigure.GetStr_Count();
        // Stays on both labels at the top level; the capacity label also keeps it once the count
        // is at its limit while speed can still rise.
        text_speed_ug.Text = text_max_ug.Text = "MAX";
        text_bonus.Text = "";
        gobj_UgBtn.SetActive(levels > 0);
        ShowBonusBar(level, levels, Interval);
        if (levels <= 0)
        {
            return;
        }

        upgFigure.Copy(nowFigure);
        upgFigure.AddLevel(levels);
        text_AddLv.Text = $"+{levels}";
        text_speed_ug.Text = upgFigure.GetStr_UpgSupplySpd(nowFigure);
        if (nowFigure.count < SupplyFigrue.supply_max_count)
        {
            text_max_ug.Text = upgFigure.GetStr_UpgCount(nowFigure);
            // Names the next multiple of the interval above the current level: with an interval of
            // 10, levels 10 to 19 would all give 20.
            text_bonus.Text = Localization.Get("UI/BonusUpgrade_Supply")
                .Replace("@", $"{(level / Interval + 1) * Interval}").Replace("#", $"{SupplyFigrue.supply_add_count}");
        }

        ShowOffer(money);
    }

    public void Btn_Upgrade()
    {
        var levels = Levels;
        if (levels <= 0 || !TryPay())
        {
            return;
        }

        // Compared before nowFigure is raised, while upgFigure still holds the offer; afterwards
        // the counts would no longer show whether this purchase adds room.
        if (upgFigure.count != nowFigure.count)
        {
            tweenRepeat_supplyMax.DOPunchScale_Func();
        }

        nowFigure.AddLevel(levels);
        myBlock.SetUpgrade(nowFigure.GetLevel());
        // Without a machine the block still takes its new level.
        mSupply?.SetFigure();
        AchieveManager.Instance.upgrade += levels;
        SFXManager.main.PlaySound_Func(SfxType.button);
        SetUI();
        tweenRepeat.DOPunchScale_Func();
    }

    public void Close()
    {
        SFXManager.main.PlaySound_Func(SfxType.button);
        BackKeyAction();
        Hide();
    }

    public override void BackKeyAction() => CameraSystem_Manager.Instance.ReturnOrgPos_Anim();

    public override void HideCallBack()
    {
        IV_Manager.main.ShowIV();
        base.HideCallBack();
    }
}
