/*
 * Owns the room pages, the confirm panel and the reveal, and carries a purchase from one to the
 * next. A page or slot asks for confirmation with a callback, the panel charges and runs it, and
 * the callback returns to a Confirmed method that starts the animation. Init_Func must index the
 * pages before SetUI can open the focused room's page.
 */
namespace Gearloft.Game.Ui.Screens.Bossroom;

/// <summary>The furniture shop: a page for each room, one panel that takes the payment, and the reveal that follows it.</summary>
public sealed class UI_StuffPurchase_Manager : UIPopup<UI_StuffPurchase_Manager>
{
    public UI_StuffPurchase_Script[] stuffPurchaseArr = [];
    public UI_StuffPurchase_Confirm_Script confirmClass = null!;
    public UI_StuffPurchase_Animation_Script animationClass = null!;
    public Label replaceIntervalTxt = null!;

    private readonly Dictionary<BossRoomType, UI_StuffPurchase_Script> stuffPurchaseDic = new(ComparerBossRoom.Instance);
    private readonly WhichOne<UI_StuffPurchase_Script> whichOne = new();

    public override void Init_Func()
    {
        foreach (var page in stuffPurchaseArr)
        {
            page.Init_Func(page.IsRoomUnlock);
            stuffPurchaseDic.Add_Func(page.bossRoomType, page);
        }

        // Hides the node directly, since Deactive_Func would take a panel left active in the scene
        // for an open one and undo a back-key action that was never added.
        confirmClass.Node.SetActive(false);
        animationClass.Init_Func();
    }

    public override void SetUI()
    {
        whichOne.Selected_Func(GetPurchaseStuffClass_Func(BossRoomSystem_Manager.Instance.GetBossRoom_Focused_Func().bossRoomType));
        SetReplaceIntervalTxt_Func(BossRoomSystem_Manager.ReplaceInterval.RemainTime);
    }

    // However the shop was closed, and only once it is out of sight, so that it does not fade out empty.
    public override void HideCallBack()
    {
        confirmClass.Deactive_Func();
        whichOne.SelectCancel_Func();
        base.HideCallBack();
    }

    public void CallBtn_Close_Func() => Hide();

    public UI_StuffPurchase_Script GetPurchaseStuffClass_Func(BossRoomType room) => stuffPurchaseDic.GetValue_Func(room);

    public void UnlockRoom_Func(BossRoomType room) => GetPurchaseStuffClass_Func(room).SetActive_Func(true);

    public void SelectCategoryBtn_Func(BossRoomType room)
    {
        var page = GetPurchaseStuffClass_Func(room);
        // A click on the tab of the open page is ignored, so the page is not set up again.
        if (!whichOne.Compare_Func(page))
        {
            whichOne.Selected_Func(page);
        }
    }

    public void ReplaceSelectionStuffList_Func(BossRoomType room, Stuff_Script[] offers)
    {
        var page = GetPurchaseStuffClass_Func(room);
        // Slots are reprinted only if the player can see them; a hidden page prints its slots when
        // it is next selected.
        page.ReplaceSelectionStuffList_Func(offers, IsShow && whichOne.Compare_Func(page));
    }

    /// <summary>
    /// A pending offer's callback buys whatever its slot holds when it runs. A panel left open over
    /// a new list could charge the old price and hand over the new piece.
    /// </summary>
    public void OnReplaceSelectionStuffList_Func() => confirmClass.Deactive_Func();

    public void SetReplaceIntervalTxt_Func(TimeSpan _remianTime)
    {
        if (IsShow)
        {
            // A negative time blanks the label, while exactly zero is still printed.
            replaceIntervalTxt.Text = _remianTime < TimeSpan.Zero
                ? ""
                : Localization.Get("UI/ft_new_timer_desc").Replace("@", _remianTime.ToString_Func());
        }
    }

    public void PurchaseConfirm_Gacha_Func(
        string _title, Sprite[] _boxSpriteArr, BossRoomType _roomType, int _cost, Action _purchasingDoneDel) =>
        confirmClass.Show_Gacha_Func(_title, _boxSpriteArr, _roomType, _cost, _purchasingDoneDel);

    public void PurchaseConfirm_Selection_Func(
        UI_StuffPurchase_Selection_Script.PurchasableStuffDataClass _purchasableStuffDataClass,
        Action _purchasingDoneDel,
        UI_StuffPurchase_Confirm_Script.PurchaseType _purchaseType) =>
        confirmClass.Show_Selection_Func(_purchasableStuffDataClass, _purchasingDoneDel, _purchaseType);

    /// <summary>
    /// The box pictures come from the page of the piece's own room, whichever page is open.
    /// </summary>
    public void ConfirmedGacha_Func(Stuff_Script _gachaStuff) =>
        animationClass.OnGacha_Func(GetPurchaseStuffClass_Func(_gachaStuff.BossRoomType).gachaElemClass.boxSpriteArr, _gachaStuff);

    public void ConfirmedSelection_Func(Stuff_Script _selectionStuff) => animationClass.OnSelection_Func(_selectionStuff);
}
