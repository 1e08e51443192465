/*
 * Answers whether store purchases are on offer and what a price tag reads, with a default adapter
 * that asks InAppPurchase_Manager for the localized price. PriceText looks up the product first
 * and turns to the localized price once its data is present; until then the tag shows the loading
 * text.
 */
using static Gearloft.Game.Services.Store.InAppPurchase_Manager.CMPPurchaseData_ProductInfo;

namespace Gearloft.Game.Ui.Screens.Shop;

public sealed partial class UI_Shop_Manager
{
    /// <summary>What the platform says about store purchases.</summary>
    public abstract class Adapter : SystemAdapter<Adapter, Adapter_Default>
    {
        public abstract bool CheckInAppPurchaseShow_Func();

        public abstract ProductInfoData GetProductInfo_Func(string _purchaseID);

        public abstract string GetProductsLocalizedPriceName(string _purchaseID);

        /// <summary>What a price tag says, also before the store has answered.</summary>
        public string PriceText(string purchaseId) =>
            GetProductInfo_Func(purchaseId) is { IsDataEmpty: false } product
                ? GetProductsLocalizedPriceName(product.productId)
                : Localization.Get("UI/Loading");
    }

    public sealed class Adapter_Default : Adapter
    {
        public override bool CheckInAppPurchaseShow_Func() => true;

        public override ProductInfoData GetProductInfo_Func(string _purchaseID) => ProductInfoData.Of(_purchaseID);

        /// <summary>
        /// A null or empty localized price fails the length pattern, and the price held in the
        /// product data is used in its place.
        /// </summary>
        public override string GetProductsLocalizedPriceName(string _purchaseID) =>
            InAppPurchase_Manager.main.GetProductsLocalizedPriceName(_purchaseID) is { Length: > 0 } price
                ? price
                : GetProductInfo_Func(_purchaseID).price;
    }
}
