/*
 * Sells one zone at a time, from the brick button's Show to Btn_Buy. Show notes the block and zone
 * and registers for money checks, which switch the buy button until HideCallBack unregisters. One
 * cost object, filled in SetUI, is displayed, compared with the player's money and charged, so the
 * three cannot differ.
 */
namespace Gearloft.Game.Factory.Blocks;

/// <summary>The popup that sells a block's next zone. Its button follows the player's money while it is open.</summary>
public sealed class UI_BreakBrick : UIPopup<UI_BreakBrick>, UserManager.ICompareMoney
{
    public Money money = null!;
    public Button btn_Buy = null!;

    private readonly UnitS tempCost = new();
    private int blockID;
    private int zoneID;
    private MyBlock_C myBlock = null!;
    private Block_Script blcokCtrl = null!;
    private bool isBtnClick;

    public void Show(int _blockID, int _zoneID, MyBlock_C _block, Block_Script _blcokCtrl)
    {
        // An open popup keeps the price that it shows, so it must keep its block too.
        if (IsShow)
        {
            return;
        }

        (blockID, zoneID, myBlock, blcokCtrl, isBtnClick) = (_blockID, _zoneID, _block, _blcokCtrl, false);
        Show();
        UserManager.Instance.AddListener_CheckMoney_Func(this, true);
    }

    /// <summary>
    /// The manager's price is shared, so its value is copied into the popup's own object. With two
    /// zones open zoneID is 2, the third zone, which costs 350 in block 0.
    /// </summary>
    public override void SetUI() => money.SetMoney(tempCost.SetValue(BlockSystem_Manager.Instance.GetNewMachineCost(blockID, zoneID)));

    public override void HideCallBack() => UserManager.Instance.RemoveListener_CheckMoney_Func(this);

    public bool TryCheckMoney_Func(out UnitS _checkerMoney)
    {
        _checkerMoney = tempCost;
        return true;
    }

    public void MoneyCompareResult_Func(bool _isResultEnoghMoney) => btn_Buy.Interactable = _isResultEnoghMoney;

    public void Btn_Buy()
    {
        var next = myBlock.GetUnlockZoneCount_Func();
        // Sub_Coin stands last so that money is taken only once the other checks pass; isBtnClick
        // stops a second press from paying again.
        if (isBtnClick || next >= Block_Script.ZoneCount || !UserManager.Instance.Sub_Coin(tempCost, false, true))
        {
            return;
        }

        isBtnClick = true;
        blcokCtrl.UnlockAdditionalZone_Func(next, isInit: false);
        LogManager.main.Set_NewZone(blockID, zoneID);
        UserManager.Instance.Save_Func(false);
        Close();
        blcokCtrl.supplyMachineClass.SetFigure();
        if (blockID == 0)
        {
            CameraSystem_Manager.Instance.ReframeGrownFactory();
        }
    }

    public void Close()
    {
        Hide();
        SFXManager.main.PlaySound_Func(SfxType.button);
    }
}
