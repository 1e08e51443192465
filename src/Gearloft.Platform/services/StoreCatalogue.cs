namespace Gearloft.Platform.Services;

/// <summary>What the store sells. The prices are for show: nothing is ever charged. They name their real currency, as a store does.</summary>
public static class StoreCatalogue
{
    public static IReadOnlyList<StoreProduct> Products { get; } =
    [
        Gems(100, "US$0.99"),
        Gems(500, "US$3.99"),
        Gems(1100, "US$7.99"),
        Gems(3600, "US$22.99"),
        Gems(7000, "US$39.99"),
        Gems(15000, "US$79.99"),
        Package("pack_starter", "US$1.99"),
        Package("pack_starter_2", "US$4.99"),
        Package("pack_starter_3", "US$8.99"),
        Package("pack_factory", "US$11.99"),
        Package("pack_offline", "US$19.99"),
        Package("pack_premium_delivery", "US$14.99", "Store/pass_text"),
        Package("no_ads", "US$9.99", "Store/no_ads_text"),
    ];

    private static StoreProduct Gems(int count, string price) =>
        new($"diamonds_{count}", ProductType.Consumable, price, $"Store/diamonds_{count}", "Store/gems_text");

    /// <param name="descriptionTerm">What the store sheet says of it; a pass that runs out or a lasting change is no plain pack.</param>
    private static StoreProduct Package(string id, string price, string descriptionTerm = "Store/package_text") =>
        new(id, ProductType.NonConsumable, price, $"Store/{id}", descriptionTerm);
}
