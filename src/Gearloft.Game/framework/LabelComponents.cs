namespace Gearloft.Game.Framework;

/// <summary>A label with an icon that keeps beside it as the text grows.</summary>
public sealed class SetIconText : Component
{
    public Node innerRect = null!;
    public Label textContext = null!;
    public float size = -9;

    /// <summary>Set where the figure is a price, which then follows the wallet.</summary>
    public PriceTag? price;

    public void SetText(string _str)
    {
        innerRect.AnchoredPosition = new Vector2(size * (_str.Length - 1), 0);
        textContext.Text = _str;
    }

    public void SetPrice(int amount)
    {
        SetText($"{amount}");
        price?.Ask(amount);
    }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);
}

/// <summary>A price whose rectangle grows with its text.</summary>
public sealed class CoinText : Component
{
    public float baseSize = 90;
    public float unitSize = 15;
    public Label textCoin = null!;

    public void SetCoin(string _str)
    {
        textCoin.Text = _str;
        Node.SizeDelta = new Vector2(baseSize + unitSize * _str.Length, 50);
    }
}

/// <summary>Lifts a level label in the world above the factory.</summary>
public sealed class LvGUIText : Component
{
    public Element meshRender = null!;

    protected override void OnCreate() => (meshRender.SortingLayer, meshRender.SortingOrder) = (Layers.SortingId("GUI"), 100);
}
