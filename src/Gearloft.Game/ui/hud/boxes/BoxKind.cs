namespace Gearloft.Game.Ui.Hud.Boxes;

/// <summary>The ids by which the shop, the box store and the opening popups know the five boxes.</summary>
public static class BoxKind
{
    public const int Normal = 0;
    public const int Advanced = 1;
    public const int Super = 2;
    public const int Legendary = 3;
    public const int AdGift = 4;
    public const int Count = 5;

    /// <summary>Whether this player has the newer boxes, among which there is no super box.</summary>
    public static bool UsesNewBoxes => BoxSystem.Adapter.Instance.GetABtestType_Func() != BoxSystem.ABtestType_BoxSystem.Original;
}
