namespace Gearloft.Game.Ui.Screens.Upgrades;

/// <summary>How many levels one purchase buys.</summary>
public enum UpgradeScale { None = -1, mul_1, mul_5, mul_25 }

/// <summary>What the popups that sell levels share: the x1, x5, x25 selector, the buy button and the bar towards the next bonus.</summary>
public abstract class LevelUpPopup<T> : UIPopup<T>, UserManager.ICompareMoney where T : LevelUpPopup<T>, new()
{
    public UpgradeScale upgType = UpgradeScale.mul_1;
    public Image[] img_upgTypes = [];

    /// <summary>The look of the chosen step, then that of the others.</summary>
    public Sprite[] upg_onoff = [];

    public Button btn_Upg = null!;
    public Image img_BtnUpg = null!;

    /// <summary>The buy button's look with enough money, then without.</summary>
    public Sprite[] btn_onoff = [];

    public Image rectLvBar = null!;
    public Image rectLvBarUg = null!;

    /// <summary>The price of the levels on offer.</summary>
    protected abstract UnitS Price { get; }

    public int GetHowUpLv() => upgType switch
    {
        UpgradeScale.mul_25 => 25,
        UpgradeScale.mul_5 => 5,
        _ => 1,
    };

    public void Btn_ChangeUpgType(int _type)
    {
        if ((UpgradeScale)_type != upgType)
        {
            SFXManager.main.PlaySound_Func(SfxType.button);
            upgType = (UpgradeScale)_type;
            SetUI();
        }
    }

    public bool TryCheckMoney_Func(out UnitS _checkerMoney)
    {
        _checkerMoney = Price;
        return IsShow;
    }

    public void MoneyCompareResult_Func(bool _isEnough)
    {
        btn_Upg.Interactable = _isEnough;
        img_BtnUpg.Sprite = btn_onoff[_isEnough ? 0 : 1];
    }

    public override void ShowCallBack() => UserManager.Instance.AddListener_CheckMoney_Func(this, true);

    public override void HideCallBack() => UserManager.Instance.RemoveListener_CheckMoney_Func(this);

    protected static TweenRepeat Punch(params Label[] labels) => TweenRepeat.Init_Func(new Vector2(0.5f), 0.3f, [.. labels.Select(label => label.Node)]);

    protected int LevelsOnOffer(int level, int maxLevel) => Math.Min(GetHowUpLv(), maxLevel - level);

    protected bool TryPay() => UserManager.Instance.Sub_Coin(Price, false, true);

    protected void ShowOffer(Money priceLabel)
    {
        for (var step = 0; step < img_upgTypes.Length; step++)
        {
            img_upgTypes[step].Sprite = upg_onoff[step == (int)upgType ? 0 : 1];
        }

        priceLabel.SetMoney(Price);
        MoneyCompareResult_Func(UserManager.Instance.CompareHaveMoney_Func(Price));
    }

    /// <summary>Fills the bar to the level and, paler, to where the offer would take it.</summary>
    protected void ShowBonusBar(int level, int addedLevels, int levelsPerBonus)
    {
        var done = addedLevels > 0 ? level % levelsPerBonus : levelsPerBonus;
        rectLvBar.FillAmount = (float)done / levelsPerBonus;
        rectLvBarUg.FillAmount = (float)Math.Min(done + addedLevels, levelsPerBonus) / levelsPerBonus;
    }
}
