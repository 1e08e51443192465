namespace Gearloft.Game.Player.BossRooms;

/// <summary>One offer of the furniture shop as saved.</summary>
public sealed class MySelectionStuff
{
    public bool isPurchased;
    public StuffType stuffType = StuffType.None;
    public UI_StuffPurchase_Confirm_Script.PurchaseType purchaseType = UI_StuffPurchase_Confirm_Script.PurchaseType.None;
}
