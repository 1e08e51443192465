namespace Gearloft.Platform.Services;

/// <summary>What the store sells. The prices are for show: nothing is ever charged.</summary>
public static class StoreCatalogue
{
    public static IReadOnlyList<StoreProduct> Products { get; } =
    [
        Gems(100, "$0.99"),
        Gems(500, "$3.99"),
        Gems(1100, "$7.99"),
        Gems(3600, "$22.99"),
        Gems(7000, "$39.99"),
        Gems(15000, "$79.99"),
        Package("pack_starter", "$1.99"),
        Package("pack_starter_2", "$4.99"),
        Package("pack_starter_3", "$8.99"),
        Package("pack_factory", "$11.99"),
        Package("pack_offline", "$19.99"),
        Package("pack_premium_delivery", "$14.99"),
        Package("no_ads", "$9.99"),
    ];

    private static StoreProduct Gems(int count, string price) =>
        new($"diamonds_{count}", ProductType.Consumable, price, $"Store/diamonds_{count}", "Store/gems_text");

    private static StoreProduct Package(string id, string price) =>
        new(id, ProductType.NonConsumable, price, $"Store/{id}", "Store/package_text");
}
