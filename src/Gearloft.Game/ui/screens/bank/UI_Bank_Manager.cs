namespace Gearloft.Game.Ui.Screens.Bank;

/// <summary>The bank popup: a shell over the building, credits and company-sale panels.</summary>
public sealed class UI_Bank_Manager : UIPopup<UI_Bank_Manager>
{
    public const int MaxFlyingCredits = 30;

    public Bank_FactoryChange_Script factoryChangeClass = null!;
    public Bank_Credit_Script creditClass = null!;
    public Bank_Rebirth_Script rebirthClass = null!;
    public Credit_CurveSystem_Script curveSystemClass = null!;

    /// <summary>What a test group gets on top of a company sale.</summary>
    public enum ABtestType_RebirthBoost
    {
        Original = 0,
        BoosterActivating = 1,
        IncreaseMoneyAndCredit = 2,
        ApplyBoth = 3,
    }

    /// <summary>Cuts a spend into equal shares for the flying icons; the last takes the remainder.</summary>
    public static int[] SplitIntoShares(int credits)
    {
        var count = Math.Min(credits, MaxFlyingCredits);
        return count <= 0 ? [] : [.. Enumerable.Repeat(credits / count, count - 1), credits / count + credits % count];
    }

    public override void Init_Func()
    {
        factoryChangeClass.Init_Func();
        creditClass.Init_Func();
        rebirthClass.Init_Func();
        curveSystemClass.Init_Func();
    }

    public override void SetUI()
    {
        factoryChangeClass.Activation_Func();
        creditClass.Activation_Func();
        rebirthClass.Activation_Func();
    }

    public override void HideForBackKey() => Close();

    public void CallBtn_Close_Func()
    {
        SFXManager.main.PlaySound_Func(SfxType.button);
        Close();
    }

    public void Close()
    {
        curveSystemClass.Deactivation_Func();
        Hide();
    }

    public void UseCredit_Func(int _creditQunatity)
    {
        curveSystemClass.OnCurve_Func(SplitIntoShares(_creditQunatity));
        if (!TutoManager.IsClear(TutoType.Use_Credit))
        {
            TutoManager.main.SetClear(TutoType.Use_Credit);
        }
    }

    public void ArriveCreditCurve_Func(int _creditQuantity) => creditClass.ArriveCreditCurve_Func(_creditQuantity);

    /// <summary>Tells which sale test group the player is in.</summary>
    public abstract class Adapter : SystemAdapter<Adapter, Adapter_Default>
    {
        public abstract ABtestType_RebirthBoost GetABtestType_Func();
    }

    public sealed class Adapter_Default : Adapter
    {
        public ABtestType_RebirthBoost aBtestType_RebirthBoost;

        public override ABtestType_RebirthBoost GetABtestType_Func() => aBtestType_RebirthBoost;
    }
}
