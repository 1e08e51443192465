namespace Gearloft.Content.Ui.Screens.Shop;

/// <summary>The shop, the boxes, the quests, the managers and the return rewards.</summary>
public static class ShopContent
{
    public static void Build(MainScene scene)
    {
    }
}
