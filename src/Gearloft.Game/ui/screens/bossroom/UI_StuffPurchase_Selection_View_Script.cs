/*
 * Prints a slot from the state, offer and payment kind it is given, keeping no state of its own.
 * An empty slot shows only its notice; otherwise the state decides between a benefit comparison
 * and a single text, and between live and dead buttons.
 */
using static Gearloft.Game.Ui.Screens.Bossroom.UI_StuffPurchase_Confirm_Script;
using static Gearloft.Game.Ui.Screens.Bossroom.UI_StuffPurchase_Selection_Script;

namespace Gearloft.Game.Ui.Screens.Bossroom;

/// <summary>The look of an offer slot. Every print sets all of it, so nothing of an earlier state can linger.</summary>
public sealed class UI_StuffPurchase_Selection_View_Script : Component
{
    public Node contentGroupObj = null!;
    public Node emptyStuffDescObj = null!;
    public Node newImgObj = null!;
    public Label nameTxt = null!;
    public Node[] gradeObjArr = [];
    public Image stuffImg = null!;
    public Node benefitObjGroup_Purchasable = null!;
    public Label benefitTxt_before = null!;
    public Label benefitTxt_after = null!;
    public Label benefitTxt_current = null!;
    public Node purchasedStampObj = null!;
    public Button purchaseBtn_Dia = null!;
    public Button purchaseBtn_AD = null!;
    public Label costTxt = null!;
    public PriceTag price = null!;

    public void Print(ElemState state, PurchasableStuffDataClass offer, PurchaseType payment)
    {
        contentGroupObj.SetActive(state != ElemState.EmptyStuff);
        emptyStuffDescObj.SetActive(state == ElemState.EmptyStuff);
        // Must return before the offer is read, because its properties throw when there is no
        // piece.
        if (state == ElemState.EmptyStuff)
        {
            return;
        }

        nameTxt.Text = offer.Title;
        stuffImg.Sprite = offer.StuffSprite;
        GradeStars.Show(gradeObjArr, offer.StuffGrade);
        newImgObj.SetActive(state == ElemState.Unlockable);

        // Only an owned piece that can still gain a level here shows before and after; a new,
        // bought or fully levelled one shows its current benefit alone.
        benefitObjGroup_Purchasable.SetActive(state == ElemState.Purchasable);
        benefitTxt_current.Node.SetActive(state != ElemState.Purchasable);
        benefitTxt_current.Text = benefitTxt_before.Text = offer.CurrentBenefitDesc;
        benefitTxt_after.Text = offer.AfterBenefitDesc;

        var isForSale = state is ElemState.Unlockable or ElemState.Purchasable;
        var ui = DataBase_Manager.Instance.ui;
        // The stamp covers both a bought piece and one at its highest level.
        purchasedStampObj.SetActive(!isForSale);
        costTxt.Text = StringMaker.Price(offer.StuffCost);
        price.Ask(offer.StuffCost);
        SetButton(purchaseBtn_Dia, payment == PurchaseType.Diamond, ui.mainBtn_Purple);
        // The two buttons exclude each other: any payment other than gems shows the ad button.
        SetButton(purchaseBtn_AD, payment != PurchaseType.Diamond, ui.mainBtn_Blue);

        void SetButton(Button button, bool isShown, Sprite liveLook)
        {
            button.Node.SetActive(isShown);
            // A button that can't sell stays in view, but takes no clicks and wears the inactive
            // sprite.
            button.Interactable = isForSale;
            button.Face.Sprite = isForSale ? liveLook : ui.mainBtn_Deactive;
        }
    }
}
