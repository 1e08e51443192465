/*
 * Sells idle money, oil and two tooth packs for gems, and opens social channels. Activation_Func
 * fills the labels from the same constants and fields that the buy buttons charge and grant by, so
 * a changed price or quantity shows up at the next activation. The three buy handlers go through
 * TryBuy, which logs, takes the gems and confirms; the goods and the achievement counter follow
 * only when it returns true.
 */
namespace Gearloft.Game.Ui.Screens.Shop;

/// <summary>The shop's page on which gems buy money, oil and teeth, and which links to the game's social channels.</summary>
public sealed class UI_Shop_ETC_Script : UI_Shop_Script
{
    public const int buyMoneyGem = 100;
    public const int buyMoney_HowMin = 30;

    public int[] ToothQuantityArr = [100, 1100];
    public int[] ToothCostArr = [70, 700];
    public int OilQuantity = 20;
    public int OilCost = 750;
    public Money gemToMoney = null!;
    public SetIconText setIconGemToMoneyGem = null!;
    public Label text_ToothCount_0 = null!;
    public Label text_ToothCount_1 = null!;
    public SetIconText setIconToothGem_0 = null!;
    public SetIconText setIconToothGem_1 = null!;
    public Label oilQuantityTxt = null!;
    public Label oilCostTxt = null!;
    public PriceTag oilPrice = null!;

    /// <summary>
    /// Worked out anew at every read: the label holds the sum from the last activation, while
    /// CallBtn_BuyMoney_Func grants the sum at the moment of purchase.
    /// </summary>
    private static UnitS MoneyPack => UserManager.Instance.GetIdleMoney_Func(buyMoney_HowMin, true);

    public override UI_Shop_Manager.CategoryType Init_CategoryType_Func() => UI_Shop_Manager.CategoryType.ETC;

    public override void Activation_Func()
    {
        gemToMoney.SetMoney(MoneyPack);
        setIconGemToMoneyGem.SetPrice(buyMoneyGem);
        oilQuantityTxt.Text = $"x{OilQuantity}";
        oilCostTxt.Text = $"{OilCost}";
        oilPrice.Ask(OilCost);
        text_ToothCount_0.Text = $"x{ToothQuantityArr[0]}";
        text_ToothCount_1.Text = $"x{ToothQuantityArr[1]}";
        setIconToothGem_0.SetPrice(ToothCostArr[0]);
        setIconToothGem_1.SetPrice(ToothCostArr[1]);
    }

    public void CallBtn_BuyMoney_Func()
    {
        if (TryBuy(place: 0, buyMoneyGem, GemType.cash))
        {
            UserManager.Instance.AddMoney_Func(MoneyPack, true, true);
            AchieveManager.Instance.shop_money++;
        }
    }

    public void CallBtn_BuyOil_Func()
    {
        if (TryBuy(place: 1, OilCost, GemType.oil))
        {
            UserManager.Instance.AddOil(OilQuantity, true);
            AchieveManager.Instance.shop_oil_1++;
        }
    }

    /// <summary>
    /// _id indexes both tooth arrays: with the default values, 1 charges 700 gems, grants 1100
    /// teeth and logs place 3.
    /// </summary>
    public void CallBtn_BuyTooth_Func(int _id)
    {
        if (_id is not (0 or 1))
        {
            UI_Alert.main.Show("UI/GemLack");
        }
        else if (TryBuy(place: 2 + _id, ToothCostArr[_id], _id == 0 ? GemType.tooth_100 : GemType.tooth_1100))
        {
            UserManager.Instance.AddTooth(ToothQuantityArr[_id], true);
            if (_id == 0)
            {
                AchieveManager.Instance.shop_tooth_0++;
            }
            else
            {
                AchieveManager.Instance.shop_tooth_1++;
            }
        }
    }

    public void CallBtn_Sns_Func(int _id)
    {
        // Null marks an id with no channel here, and then the button does nothing; true opens the
        // channel and false brings up UI_Induce instead.
        bool? joined = (SNS_Type)_id switch
        {
            SNS_Type.Youtube => UserManager.Instance.GetSnsState_Youtube_Func(),
            SNS_Type.Facebook => UserManager.Instance.GetSnsState_FaceBook_Func(),
            SNS_Type.Instagram => UserManager.Instance.GetSnsState_Instargram_Func(),
            _ => null,
        };
        if (joined == true)
        {
            CoreData.GoSNS((SNS_Type)_id);
        }
        else if (joined == false)
        {
            UI_Induce.main.Show(_id);
        }
    }

    /// <summary>
    /// The attempt is logged before payment, so the log also counts payments that fail. The place
    /// tells the goods apart: 0 is money, 1 is oil, 2 and 3 are the tooth packs.
    /// </summary>
    private static bool TryBuy(int place, int price, GemType use)
    {
        ShopTracking.Log(ShopTracking.GemSink, place);
        var paid = GemPurchase.TryPay(price, use);
        if (paid)
        {
            UI_Alert.main.Show("UI/BuyComplete");
        }

        return paid;
    }
}
