namespace Gearloft.Game.Features.Bank;

/// <summary>The bank's credits panel: what the player holds, and the money bonus that investing has built.</summary>
public sealed class Bank_Credit_Script : Component
{
    public Bank_Credit_Use_Script useClass = null!;
    public Label haveCreditTxt = null!;
    public MoneyBonusClass moneyBonusClass = null!;

    /// <summary>The card that shows the money bonus, of which a lesson speaks.</summary>
    public Node moneyBonusCard = null!;
    public TweenData tweenData;

    /// <summary>Investing asks for one credit at least, so that the button follows whether the player holds any.</summary>
    public PriceTag investPrice = null!;

    private TweenRepeat tweenRepeat = null!;

    public void Init_Func()
    {
        useClass.Init_Func(this);
        var (scale, time, vibrato, elasticity) = tweenData;
        tweenRepeat = TweenRepeat.Init_Func(new Vector2(scale), time, vibrato, elasticity, moneyBonusClass.moneyBonusTxt.Node);
    }

    public void Activation_Func() => SyncData_Func(false);

    /// <param name="isExceptionMoneyBonus">Leaves the shown bonus to the credits that are still flying towards it.</param>
    public void SyncData_Func(bool isExceptionMoneyBonus)
    {
        if (!isExceptionMoneyBonus)
        {
            moneyBonusClass.MoneyBonus = UserManager.Instance.GetMoneyBonus_Credit_Func();
        }

        haveCreditTxt.Text = $"x{UserManager.Instance.GetCredit_Func():#,##0}";
        investPrice.Ask(1);
    }

    public void CallBtn_Use_Func() => useClass.Show();

    public void ArriveCreditCurve_Func(int creditQuantity)
    {
        tweenRepeat.DOPunchScale_Func();
        moneyBonusClass.MoneyBonus = Math.Min(moneyBonusClass.MoneyBonus + creditQuantity, UserManager.Instance.GetMoneyBonus_Credit_Func());
    }

    /// <summary>The punch that the bonus text makes when a credit lands on it.</summary>
    public readonly record struct TweenData(float scale, float time, int vibrato, float elasticity);

    /// <summary>The money bonus as shown, which trails the stored one while credits fly.</summary>
    public sealed class MoneyBonusClass(Label text)
    {
        public readonly Label moneyBonusTxt = text;

        public int MoneyBonus
        {
            get;
            set
            {
                field = value;
                moneyBonusTxt.Text = $"x{value:#,##0}";
            }
        }
    }
}
