namespace Gearloft.Content.Ui.Screens.Shop;

/// <summary>The labels through which the game's code writes an amount.</summary>
internal static class Amounts
{
    /// <summary>A sum of money, with the name of its size below it from a billion on.</summary>
    /// <param name="wearsCoin">Whether the sum wears the coin without being a price, as an amount beside other currencies' icons does.</param>
    public static Node Money(out Money money, float size, bool isPrice = false, bool wearsCoin = false)
    {
        var nameSize = MathF.Max(16, size * 0.5f);
        money = new Money { downSize = -nameSize / 2 };
        Node? coin = null;
        var main = isPrice || wearsCoin ? Kit.CoinFigure(size, out money.text_Main, out coin, size * 6.5f) : Kit.Money(size: size).Out(out money.text_Main);
        money.innerRect = Kit.Holder("Lines",
            main.Fill(8, 0, 8, nameSize + (size / 5)),
            Kit.Title(size: nameSize).Fill(8, size, 8, 0).Out(out money.text_Sub));
        var holder = Kit.Holder("Money", money.innerRect).Attach(money);
        if (isPrice)
        {
            holder.Priced("coin", out var tag, icon: coin);
            money.price = tag;
        }

        return holder;
    }

    /// <summary>A currency's icon and a count. The row keeps them together, so the label need not shift anything.</summary>
    public static Node Of(string currency, out SetIconText label, float size = 30)
    {
        label = new SetIconText { size = 0 };
        label.innerRect = Kit.Price(currency, out label.textContext, out var tag, size, size * 4.2f);
        label.price = tag;
        return Kit.Holder("Amount", label.innerRect).Attach(label);
    }
}
