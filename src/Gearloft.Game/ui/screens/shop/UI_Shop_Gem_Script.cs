/*
 * Offers the gem packs in gemDataArr, whose index ties together a pack, its two labels and the id
 * its button passes. Quantities are fixed and written once in Init_Func; prices are read again at
 * each activation, since the store may not have answered earlier.
 */
namespace Gearloft.Game.Ui.Screens.Shop;

/// <summary>The shop's page of gem packs.</summary>
public sealed class UI_Shop_Gem_Script : UI_Shop_Script
{
    // The larger packs grant a bonus on top of the quantity on their label.
    public static readonly IReadOnlyList<GemData> gemDataArr =
    [
        new("diamonds_100", 100), new("diamonds_500", 500), new("diamonds_1100", 1000),
        new("diamonds_3600", 3000), new("diamonds_7000", 5000), new("diamonds_15000", 10000),
    ];

    public Label[] gemCostTxtArr = new Label[gemDataArr.Count];
    public SetIconText[] gemQuantityTxtArr = new SetIconText[gemDataArr.Count];

    public override void Init_Func()
    {
        base.Init_Func();
        foreach (var (pack, label) in gemDataArr.Zip(gemQuantityTxtArr))
        {
            label.SetText($"x{pack.quantity}");
        }
    }

    public override UI_Shop_Manager.CategoryType Init_CategoryType_Func() => UI_Shop_Manager.CategoryType.Gem;

    public override void Activation_Func()
    {
        foreach (var (pack, label) in gemDataArr.Zip(gemCostTxtArr))
        {
            label.Text = UI_Shop_Manager.Adapter.Instance.PriceText(pack.purchaseKey);
        }
    }

    /// <summary>
    /// The id is a position in gemDataArr, so 2 asks the store for diamonds_1100, labelled x1000.
    /// No gems are granted here; this just starts the purchase.
    /// </summary>
    public void CallBtn_PurchaseGem_Func(int _purchaseKeyID)
    {
        ShopTracking.Log(ShopTracking.GemPack, _purchaseKeyID);
        InAppPurchase_Manager.main.OnProductPurchase(gemDataArr[_purchaseKeyID].purchaseKey, false);
    }

    public readonly record struct GemData(string purchaseKey, int quantity);
}
