using System.Numerics;

namespace Gearloft.Game.Data.Labels;

/// <summary>An amount of money in one line or, from a billion on, in two: $1.234 over Billion.</summary>
public sealed class Money : Component
{
    public Node innerRect = null!;
    public Label text_Main = null!;
    public Label text_Sub = null!;

    /// <summary>How far a single line moves to sit in the middle.</summary>
    public float downSize = -11;

    /// <summary>Set where the sum is a price, which then follows the wallet.</summary>
    public PriceTag? price;

    public void SetMoney(UnitS _money)
    {
        innerRect.AnchoredPosition = new Vector2(0, _money.nLen < UnitS.FirstNamedGroup ? downSize : 0);
        text_Main.Text = _money.ToStringLong();
        text_Sub.Text = _money.ToStringDimen();
        price?.Ask(_money);
    }
}
