/*
 * Builds a room's draw and offer slots and switches them on and off as the manager's page holder
 * selects or cancels the page. Each slot is tied by its index to the saved record with the same
 * index. Replacing the list refills the slots in place, and a paid draw comes back here to pick
 * the piece, reprint the slots and start the reveal.
 */
using static Gearloft.Game.Ui.Screens.Bossroom.UI_StuffPurchase_Confirm_Script;

namespace Gearloft.Game.Ui.Screens.Bossroom;

/// <summary>One room's page in the furniture shop: the draw and three offers.</summary>
public sealed class UI_StuffPurchase_Script : Component, IWhichOne
{
    private const float SlotMargin = 50;
    private const float SlotPitch = 360;

    public BossRoomType bossRoomType;
    public UI_StuffPurchase_Gacha_Script gachaElemClass = null!;
    public UI_StuffPurchase_CategoryBtn_Script categoryBtnClass = null!;
    public Template selectionClassObj = null!;
    public Node selectionClassGroupTrf = null!;

    private readonly UI_StuffPurchase_Selection_Script[] selectionClassArr = new UI_StuffPurchase_Selection_Script[BossRoom_Script.OfferCount];

    public bool IsRoomUnlock => BossRoomSystem_Manager.Instance.CheckRoomUnlock_Func(bossRoomType);

    public void Init_Func(bool _isRoomUnlock)
    {
        gachaElemClass.Init_Func(this);
        var records = UserData_BossRoom_Manager.Instance.GetMyBossRoom_Func(bossRoomType).mySelectionStuffArr;
        for (var i = 0; i < selectionClassArr.Length; i++)
        {
            var slot = selectionClassObj.Instantiate<UI_StuffPurchase_Selection_Script>(selectionClassGroupTrf);
            // Slots run to the right at x = 50, 410 and 770, each 50 below the anchor.
            slot.Node.AnchoredPosition = new Vector2(SlotMargin + i * SlotPitch, -SlotMargin);
            // Needs a saved record for each slot, or the index runs past the end.
            slot.Init_Func(this, records[i], i);
            selectionClassArr[i] = slot;
        }

        SetActive_Func(_isRoomUnlock);
        // Runs after the draw button's Init_Func, and passes true because no points watch has
        // begun.
        Deactivate_Func(true);
    }

    /// <summary>Shows or hides the page's tab.</summary>
    public void SetActive_Func(bool _isOn) => categoryBtnClass.Node.SetActive(_isOn);

    public UI_StuffPurchase_Selection_Script GetStuffPurchaseSelectionClass_Func(int _elemID) => selectionClassArr[_elemID];

    public void Selected_Func(bool repeat)
    {
        Node.SetActive(true);
        categoryBtnClass.SetSelected(true);
        gachaElemClass.Active_Func();
        PrintSlots();
    }

    public void SelectCancel_Func() => Deactivate_Func(false);

    public void Deactivate_Func(bool _isInit)
    {
        Node.SetActive(false);
        categoryBtnClass.SetSelected(false);
        gachaElemClass.Deactive_Func(_isInit);
    }

    /// <summary>In a full list one offer, by lot, costs an ad instead of gems.</summary>
    public void ReplaceSelectionStuffList_Func(Stuff_Script[] offers, bool isPrint)
    {
        // The -1 matches no slot. With two offers for three slots, the first two cost gems and the
        // third is emptied; with three, the index drawn becomes the ad offer.
        var adSlot = offers.Length == selectionClassArr.Length ? Rng.Range(0, offers.Length) : -1;
        foreach (var (i, slot) in selectionClassArr.Index())
        {
            // Gives null past the end of a short list, which clears the slot instead of leaving
            // its old offer.
            var stuff = offers.ElementAtOrDefault(i);
            var payment = stuff is null ? PurchaseType.None : i == adSlot ? PurchaseType.AD : PurchaseType.Diamond;
            slot.SetInfo_Func(bossRoomType, i, stuff, payment, isPrint, false);
        }
    }

    public void PurchaseConfirm_Gacha_Func(string title, Sprite[] boxSpriteArr, int cost) =>
        UI_StuffPurchase_Manager.main.PurchaseConfirm_Gacha_Func(title, boxSpriteArr, bossRoomType, cost, PurchasingDone_Gacha_Func);

    private void PurchasingDone_Gacha_Func()
    {
        BossRoomSystem_Manager.Instance.GetBossRoom_Func(bossRoomType).OnGacha_Func(out var stuff);
        // The drawn piece may also be on offer here, so its new level or unlock must show in the
        // slots.
        PrintSlots();
        UI_StuffPurchase_Manager.main.ConfirmedGacha_Func(stuff);
    }

    private void PrintSlots() => Array.ForEach(selectionClassArr, slot => slot.Active_Func());
}
