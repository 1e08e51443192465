/*
 * Writes the gem price once at init, since it does not change; later syncs only choose between
 * that price and the count of free boxes.
 */
namespace Gearloft.Game.Ui.Screens.Shop;

/// <summary>A box with a fixed price in gems.</summary>
public sealed class UI_ShopBoxElem_Gem_Script : UI_ShopBoxElem_Script
{
    public FreeBox freeBoxClass = null!;
    public Label gemTxt = null!;
    public PriceTag gemPrice = null!;

    public override void Init_Func(int _boxID)
    {
        base.Init_Func(_boxID);
        gemTxt.Text = $"{ConstDatas.GetShopBoxToGem(_boxID)}";
        gemPrice.Ask(ConstDatas.GetShopBoxToGem(_boxID));
    }

    public override void Activation_Func() => Sync_Func();

    /// <summary>
    /// This overload also switches the buttons, so its answer can be dropped.
    /// </summary>
    public override void Sync_Func() => freeBoxClass.HasFreeBox_Func(boxID);
}
