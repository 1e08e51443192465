/*
 * Covers the sale panel while the factory's level is below the configured one, checked at each
 * activation, and hands the chosen sale type to the info popup, which prices and makes the sale.
 */
namespace Gearloft.Game.Features.Bank;

/// <summary>The bank's company-sale panel, covered until the factory is big enough to sell.</summary>
public sealed class Bank_Rebirth_Script : Component
{
    public Bank_Rebirth_Info_Script rebirthClass = null!;
    public Node lockObj = null!;
    public Label unlockCondtionLvTxt = null!;

    private static int SaleLevel => DataBase_Manager.Instance.rebirth.UnlockConditionLv;

    public void Init_Func() => unlockCondtionLvTxt.Compose(() => StringMaker.LevelLoud(SaleLevel));

    public void Activation_Func() => lockObj.SetActive(UserManager.Instance.FactoryLv < SaleLevel);

    public void CallBtn_Sale_Func(bool selectADsSale) => rebirthClass.SelectSaleType_Func(selectADsSale);
}
