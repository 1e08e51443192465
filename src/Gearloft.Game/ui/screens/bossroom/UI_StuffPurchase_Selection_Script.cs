/*
 * Links a piece on offer with its saved record, works out the slot's state from both and hands
 * that to the view. Init_Func restores the offer from the record, and SetInfo_Func puts in a new
 * one and stores it. A click opens the confirm panel, which calls PurchasingDone_Func once payment
 * is made.
 */
using static Gearloft.Game.Ui.Screens.Bossroom.UI_StuffPurchase_Confirm_Script;

namespace Gearloft.Game.Ui.Screens.Bossroom;

/// <summary>An offer slot: one piece for gems or an ad, marked as bought until the room's list is replaced.</summary>
public sealed class UI_StuffPurchase_Selection_Script : Component
{
    public UI_StuffPurchase_Selection_View_Script viewClass = null!;

    /// <summary>
    /// One object for the life of the slot; only the piece inside it is swapped, and it is null
    /// while the slot is empty.
    /// </summary>
    private readonly PurchasableStuffDataClass purchasableStuffData = new();
    private MySelectionStuff mySelectionStuff = null!;

    public enum ElemState
    {
        None = -1,
        Unlockable = 0,
        Purchasable = 1,
        ReachedMaxLevel = 2,
        AlreadyPurchased = 3,
        EmptyStuff = 4,
    }

    public PurchaseType PurchaseType => mySelectionStuff.purchaseType;

    /// <summary>
    /// The order of the cases matters. Null comes first because the others read the piece, and the
    /// level limit comes before the bought mark: a piece bought up to its last level reads
    /// ReachedMaxLevel, not AlreadyPurchased. A locked piece that is bought becomes unlocked and so
    /// moves on to the later cases.
    /// </summary>
    public ElemState State => purchasableStuffData.PurachasableStuffClass switch
    {
        null => ElemState.EmptyStuff,
        { IsUnlock: false } => ElemState.Unlockable,
        { IsMaxLevel: true } => ElemState.ReachedMaxLevel,
        _ => mySelectionStuff.isPurchased ? ElemState.AlreadyPurchased : ElemState.Purchasable,
    };

    public void Init_Func(UI_StuffPurchase_Script _stuffPurchaseUiClass, MySelectionStuff _mySelectionStuff, int _elemID)
    {
        mySelectionStuff = _mySelectionStuff;
        // A record without a piece leaves the data null, which State reports as EmptyStuff.
        if (mySelectionStuff.stuffType != StuffType.None)
        {
            var stuff = BossRoomSystem_Manager.Instance.GetStuff_Func(mySelectionStuff.stuffType);
            SetInfo_Func(_stuffPurchaseUiClass.bossRoomType, _elemID, stuff, PurchaseType, false, true);
        }
    }

    public void SetInfo_Func(
        BossRoomType _roomType, int _elemID, Stuff_Script? _purchasableStuffClass, PurchaseType _purchaseType, bool _isPrintInfo, bool _isInit)
    {
        purchasableStuffData.SetData_Func(_purchasableStuffClass);
        // At init the offer has just been read from the record, so only a replacement is written
        // back.
        if (!_isInit)
        {
            var type = _purchasableStuffClass?.StuffType ?? StuffType.None;
            UserData_BossRoom_Manager.Instance.SetReplaceStuff_Func(_roomType, _elemID, type, _purchaseType, false);
        }

        // Printing comes after the record is updated, because the view is given the payment kind
        // read from it.
        if (_isPrintInfo)
        {
            SetInfo_Func();
        }
    }

    public void SetInfo_Func() => viewClass.Print(State, purchasableStuffData, PurchaseType);

    public void Active_Func() => SetInfo_Func();

    public Node GetPurhcaseBtnRTrf_Func() => viewClass.purchaseBtn_Dia.Node;

    public void CallBtn_PurchaseDia_Func() => Confirm(PurchaseType.Diamond);

    public void CallBtn_PurchaseAD_Func() => Confirm(PurchaseType.AD);

    public void PurchasingDone_Func()
    {
        // The bought mark and the piece's gain are both applied before saving, so that the write
        // holds the two together. The reprint comes last, to show the state that results.
        mySelectionStuff.isPurchased = true;
        purchasableStuffData.OnPurchase_Func();
        UserData_BossRoom_Manager.Instance.Save_Func(true);

        // The gems must leave the saved purse in the same write that brings the piece.
        UserManager.Instance.Save_Func(true);
        UI_StuffPurchase_Manager.main.ConfirmedSelection_Func(purchasableStuffData.PurachasableStuffClass!);
        SetInfo_Func();
    }

    private void Confirm(PurchaseType payment)
    {
        // An empty slot has no title or price to confirm, and reading them would throw.
        if (purchasableStuffData.IsDataHave)
        {
            UI_StuffPurchase_Manager.main.PurchaseConfirm_Selection_Func(purchasableStuffData, PurchasingDone_Func, payment);
        }
    }

    /// <summary>The piece on offer, as the slot and the confirm panel show it.</summary>
    public sealed class PurchasableStuffDataClass
    {
        public Stuff_Script? PurachasableStuffClass { get; private set; }

        public bool IsDataHave => PurachasableStuffClass is not null;

        public string StuffName => Stuff.StuffName;

        public Sprite StuffSprite => Stuff.StuffSprite;

        public string Title => Stuff.Title;

        public StuffGrade StuffGrade => Stuff.GradeType;

        public string CurrentBenefitDesc => Stuff.CurrentBenefitDesc;

        public string AfterBenefitDesc => Stuff.AfterBenefitDesc;

        public int StuffCost => Stuff.SelectionPurchaseCost;

        public bool IsUnlockStuff => Stuff.IsUnlock;

        public int CurrentLevel => Stuff.Level;

        /// <summary>
        /// The properties that describe the piece go through here and throw on an empty slot, so
        /// callers check IsDataHave or the state first.
        /// </summary>
        private Stuff_Script Stuff => PurachasableStuffClass ?? throw new InvalidOperationException("The slot has no offer.");

        public void SetData_Func(Stuff_Script? stuff) => PurachasableStuffClass = stuff;

        public void OnPurchase_Func() => Stuff.OnPurchase_Func(false);
    }
}
