/*
 * Holds one pending purchase at a time: how it is paid, its price and the callback that delivers
 * it. A Show method fills the panel through Open, a purchase button checks the payment kind and
 * charges, and Complete closes the panel before running the callback. Deactive_Func clears the
 * pending state, so that a late click or ad result finds nothing to complete.
 */
namespace Gearloft.Game.Ui.Screens.Bossroom;

/// <summary>The panel that takes the payment for a draw or an offer, and then completes that purchase once.</summary>
public sealed class UI_StuffPurchase_Confirm_Script : BusinessPointButton
{
    public Label titleTxt = null!;
    public Node boxImgGroupObj = null!;
    public Image[] boxImgArr = [];
    public Image stuffImg = null!;
    public Node[] gradeObjArr = [];
    public Node benefitObjGroup_Purchasable = null!;
    public Label benefitTxt_before = null!;
    public Label benefitTxt_after = null!;
    public Label benefitTxt_current = null!;
    public Node purchaseBtnObj_BP = null!;
    public Node purchaseBtnObj_Dia = null!;
    public Node purchaseBtnObj_AD = null!;
    public Button btn_BP = null!;
    public Label costTxt_BP = null!;
    public Label costTxt_Dia = null!;
    public PriceTag price_BP = null!;
    public PriceTag price_Dia = null!;

    private PurchaseType purchaseType = PurchaseType.None;
    private int cost;
    private Action? purchasingDoneDel;

    public enum PurchaseType
    {
        None = -1,
        BuissnessPoint = 0,
        Diamond = 1,
        AD = 2,
    }

    public bool IsShow => Node.ActiveSelf;

    protected override Button PricedButton => btn_BP;

    public void Show_Gacha_Func(string title, Sprite[] boxSpriteArr, BossRoomType room, int price, Action onPaid)
    {
        Open(PurchaseType.BuissnessPoint, title, price, onPaid);
        foreach (var (image, sprite) in boxImgArr.Zip(boxSpriteArr))
        {
            image.Sprite = sprite;
        }

        // The drawn piece is not known before payment, so no grade is passed here.
        GradeStars.Show(gradeObjArr, StuffGrade.None);
        benefitObjGroup_Purchasable.SetActive(false);
        // The text keys count from 1, so the room with value 0 reads UI/ft_box_desc_1.
        benefitTxt_current.Text = Localization.Get($"UI/ft_box_desc_{(int)room + 1}");
        // Comes after Open, because the check in TryCheckBuissnessPoint_Func relies on the cost
        // and payment kind set there.
        WatchPoints();
    }

    public void Show_Selection_Func(UI_StuffPurchase_Selection_Script.PurchasableStuffDataClass offer, Action onPaid, PurchaseType payment)
    {
        Open(payment, offer.Title, offer.StuffCost, onPaid);
        stuffImg.Sprite = offer.StuffSprite;
        GradeStars.Show(gradeObjArr, offer.StuffGrade);
        // An owned piece shows its benefit before and after the next level; a locked one has
        // nothing to compare and shows a single text.
        benefitObjGroup_Purchasable.SetActive(offer.IsUnlockStuff);
        benefitTxt_before.Text = offer.CurrentBenefitDesc;
        benefitTxt_after.Text = offer.AfterBenefitDesc;
        benefitTxt_current.Text = offer.IsUnlockStuff ? "" : offer.CurrentBenefitDesc;
    }

    public override bool TryCheckBuissnessPoint_Func(out int _checkBuissnessPoint)
    {
        _checkBuissnessPoint = cost;
        // Only a draw is priced in business points, so for other payments the result tells the
        // caller to disregard the cost.
        return purchaseType == PurchaseType.BuissnessPoint;
    }

    public void CallBtn_Purchase_BP_Func()
    {
        // The payment kind is tested first, so nothing is subtracted when no draw is pending.
        // Complete resets it, which keeps a repeated click from charging twice.
        if (purchaseType == PurchaseType.BuissnessPoint && UserData_BossRoom_Manager.Instance.TrySubtractionBP_Func(cost, false))
        {
            Complete();
        }
    }

    public void CallBtn_Purchase_Dia_Func(bool _isFree)
    {
        // A free purchase, as the tutorial makes, skips the gem charge but still needs a pending
        // gem offer.
        if (purchaseType == PurchaseType.Diamond && (_isFree || UserManager.Instance.Sub_Gem(cost, GemType.stuff_purchase)))
        {
            Complete();
        }
    }

    public void CallBtn_Purchase_AD_Func() => PAdManager.main.Show_RewardVideo(OnAdEnded, "bos_fy");

    public void CallTuto_Purchase_Func() => CallBtn_Purchase_Dia_Func(true);

    public void CallBtn_Close_Func() => Deactive_Func();

    /// <summary>Closes the panel, if it is open, and drops the pending purchase.</summary>
    public void Deactive_Func()
    {
        // Makes repeated calls harmless: the back-key action and the points watch are undone only
        // for a panel that is open.
        if (IsShow)
        {
            BackKeyManager.main.RemoveEventAction(Deactive_Func);
            StopWatchingPoints();
            purchaseType = PurchaseType.None;
            purchasingDoneDel = null;
            Node.SetActive(false);
        }
    }

    private void Open(PurchaseType payment, string title, int price, Action onPaid)
    {
        // Drops an earlier purchase that is still open, together with its back-key action, before
        // the new one is stored.
        Deactive_Func();
        (purchaseType, cost, purchasingDoneDel) = (payment, price, onPaid);
        Node.SetActive(true);
        titleTxt.Text = title;
        costTxt_BP.Text = costTxt_Dia.Text = StringMaker.Price(price);
        price_BP.Ask(price);
        price_Dia.Ask(price);
        // Business points pay only for draws here, so this one test chooses between the box
        // pictures and the picture of a known piece.
        var isDraw = payment == PurchaseType.BuissnessPoint;
        boxImgGroupObj.SetActive(isDraw);
        stuffImg.Node.SetActive(!isDraw);
        purchaseBtnObj_BP.SetActive(isDraw);
        purchaseBtnObj_Dia.SetActive(payment == PurchaseType.Diamond);
        purchaseBtnObj_AD.SetActive(payment == PurchaseType.AD);
        BackKeyManager.main.AddAction(Deactive_Func);
    }

    private void OnAdEnded(eResult result)
    {
        // The result comes after the ad, when the panel may have been closed; the kind is then
        // None and nothing is delivered. Any result but Failure counts as paid.
        if (result != eResult.Failure && purchaseType == PurchaseType.AD)
        {
            Complete();
        }
    }

    private void Complete()
    {
        // Copied first, because Deactive_Func clears the field. Closing before the call also means
        // the purchase can't be completed again while the callback runs.
        var onPaid = purchasingDoneDel;
        Deactive_Func();
        onPaid?.Invoke();
        UI_TopSystem_Manager.Instance.SyncUI_BuissnessPoint_Func();
    }
}
