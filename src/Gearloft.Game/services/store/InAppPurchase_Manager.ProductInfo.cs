/*
 * Turns a catalogue entry into the flat record of strings that the shop's screens read. Of looks
 * the id up by exact match, translates title and description at that moment, and returns a blank
 * record instead of null when nothing matches, so callers test IsDataEmpty.
 */
namespace Gearloft.Game.Services.Store;

public sealed partial class InAppPurchase_Manager
{
    public static class CMPPurchaseData_ProductInfo
    {
        /// <summary>A product as the shop's screens describe it.</summary>
        public sealed class ProductInfoData
        {
            public string price = "";
            public string description = "";
            public string type = "";
            public string productId = "";
            /// <summary>
            /// Of does not fill the currency code and the two amounts, so they stay empty in its
            /// records.
            /// </summary>
            public string price_currency_code = "";
            public string price_amount = "";
            public string price_amount_micros = "";
            public string title = "";

            /// <summary>
            /// Judges by the price alone: a product found with an empty price counts as empty too.
            /// </summary>
            public bool IsDataEmpty => price.Length == 0;

            /// <summary>The catalogue's entry; an empty record for an id that it does not hold.</summary>
            public static ProductInfoData Of(string id) =>
                PlatformServices.Store.Catalogue.FirstOrDefault(entry => entry.Id == id) is { } product
                ? new()
                {
                    price = product.Price,
                    description = Localization.Get(product.DescriptionTerm),
                    type = product.Type.ToString(),
                    productId = product.Id,
                    title = Localization.Get(product.TitleTerm),
                }
                : new();
        }
    }
}
