namespace Gearloft.Game.Factory.Effects;

/// <summary>A sum and a line under it, shown until its clip hides it.</summary>
public sealed class MoneyFxItem : Component
{
    private const int BehindOtherTexts = -9999;

    public Label tmPro = null!;
    public Label tmProSub = null!;

    public void SetItem(string _str, string _sub, Vector2 _pos)
    {
        // An item that is reused while it still shows starts its clip over.
        Hide();
        tmPro.Text = _str;
        tmProSub.Text = _sub;
        Node.Position = _pos;
        Node.SetActive(true);
    }

    public void Hide() => Node.SetActive(false);

    protected override void OnCreate()
    {
        tmPro.SortingLayer = tmProSub.SortingLayer = Layers.SortingId("GUI");
        tmPro.SortingOrder = tmProSub.SortingOrder = BehindOtherTexts;
        Hide();
    }
}
