namespace Gearloft.Game.Ui.Screens.Shop;

/// <summary>Paying with gems in the shop.</summary>
internal static class GemPurchase
{
    /// <summary>Takes the gems, or tells the player that there are too few.</summary>
    public static bool TryPay(int price, GemType use)
    {
        var paid = UserManager.Instance.Sub_Gem(price, use);
        if (!paid)
        {
            UI_Alert.main.Show("UI/GemLack");
        }

        return paid;
    }
}
