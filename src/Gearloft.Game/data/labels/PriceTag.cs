namespace Gearloft.Game.Data.Labels;

/// <summary>What a price is paid in.</summary>
public enum Currency
{
    Money,
    Gem,
    Tooth,
    Oil,
    Credit,
    BusinessPoint,
}

/// <summary>
/// Marks a figure on screen as a price: what it costs and in what. The UI kit draws every price payable or not by
/// <see cref="CanPay"/>, so that all prices follow the wallet the same way. A figure that is never asked for stays a
/// plain amount, as a reward is.
/// </summary>
public sealed class PriceTag : Component
{
    private readonly UnitS amount = new();

    public Currency Currency { get; set; }

    /// <summary>False while the figure asks for nothing: before it is set, or while the thing is free.</summary>
    public bool IsPrice { get; private set; }

    /// <summary>The price asked, for as long as <see cref="IsPrice"/>.</summary>
    public UnitS Amount => amount;

    /// <summary>Asked, and for nothing: the figure then reads as free and shows no currency.</summary>
    public bool IsFree => IsPrice && amount.IsZero();

    public bool CanPay => !IsPrice || UserManager.Existing is not { } player || player.CanPay(Currency, amount);

    public void Ask(UnitS price)
    {
        amount.SetValue(price);
        IsPrice = true;
    }

    public void Ask(int price)
    {
        amount.SetValue(price, 0);
        IsPrice = true;
    }

    public void AskNothing() => IsPrice = false;
}
