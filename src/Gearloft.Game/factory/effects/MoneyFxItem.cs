namespace Gearloft.Game.Factory.Effects;

/// <summary>A sum and a line under it, shown until its clip hides it.</summary>
public sealed class MoneyFxItem : Component
{
    private const int BehindOtherTexts = -9999;

    public Label tmPro = null!;
    public Label tmProSub = null!;

    /// <summary>How far the texts climb, and how much they outgrow their size as they pop up: the reach kept on screen.</summary>
    public Vector2 rise;
    public float swell = 1;

    public void SetItem(string _str, string _sub, Vector2 _pos)
    {
        // An item that is reused while it still shows starts its clip over.
        Hide();
        tmPro.Text = _str;
        tmProSub.Text = _sub;
        Node.Position = Camera.Main is { } camera ? RisingText.Start(_pos, camera.View, rise, swell, tmPro, tmProSub) : _pos;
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
