/*
 * Prices a company sale, shows its parts and carries it out once. SelectSaleType_Func stores the
 * choice of ad before showing the popup, and SetUI prices the offer from it. Sale_Func then spends
 * that offer, either at once or after a rewarded video has succeeded. SetUI also leaves the
 * credits and starting money in UserManager, where Rebirth_Aniamtion_Script reads them for the
 * celebration.
 */
namespace Gearloft.Game.Features.Bank;

/// <summary>The popup that shows a buyer's offer and closes the sale.</summary>
public sealed class Bank_Rebirth_Info_Script : UIPopup<Bank_Rebirth_Info_Script>
{
    public Node elemRTrf_Credit = null!;
    public Node elemRTrf_Credit_AD = null!;
    public Node elemRTrf_Credit_Bonus = null!;
    public Node elemRTrf_StartingMoney = null!;
    public Label addCreditTxt = null!;
    public Label credit_AD_Txt = null!;
    public Label credit_Bonus_Txt = null!;
    public Label startMoneyTxt = null!;
    public Node saleBtn_Normal = null!;
    public Node saleBtn_ADs = null!;

    private bool isSelectADsSale;

    /// <summary>Spent by the sale, so that a second click or a late ad cannot sell twice.</summary>
    private SaleOffer? offer;

    public void SelectSaleType_Func(bool selectADsSale)
    {
        // Has to be set before Show, because SetUI reads it to price the offer.
        isSelectADsSale = selectADsSale;
        saleBtn_ADs.SetActive(selectADsSale);
        saleBtn_Normal.SetActive(!selectADsSale);
        Show();
    }

    public override void SetUI()
    {
        var player = UserManager.Instance;
        var isBoosted = UI_Bank_Manager.Adapter.Instance.GetABtestType_Func()
            is UI_Bank_Manager.ABtestType_RebirthBoost.IncreaseMoneyAndCredit or UI_Bank_Manager.ABtestType_RebirthBoost.ApplyBoth;
        var roomFactor = BossRoomSystem_Manager.Instance.GetBenefitValue_Func(StuffBenefitType.CreditIncrease, true);
        // With 250 points, a room factor of 1.5, no ad and no boost, the base is 25 credits and
        // the room adds 12 (37.5 cut to 37, less 25), so Credits is 37.
        offer = SaleOffer.For(player.GetRebirthPoint_Func(), roomFactor, isSelectADsSale, isBoosted, DataBase_Manager.Instance.rebirth);

        addCreditTxt.Text = $"+{offer.BaseCredits}";
        credit_AD_Txt.Text = $"+{offer.AdCredits}";
        credit_Bonus_Txt.Text = $"+{offer.RoomCredits}";
        startMoneyTxt.Text = offer.StartMoney.ToStringLongAll();
        ArrangeRows(offer.AdCredits > 0, offer.RoomCredits > 0);

        player.addCreditNum = offer.Credits;
        player.startMoney = new UnitS().SetValue(offer.StartMoney);
    }

    /// <summary>
    /// The argument only decides whether a video comes first. The amounts were fixed in SetUI from
    /// isSelectADsSale, so both should agree.
    /// </summary>
    public void CallBtn_Sale_Func(bool selectADsSale)
    {
        if (selectADsSale)
        {
            PAdManager.main.Show_RewardVideo(AdResultSale, "sell_company");
        }
        else
        {
            Sale_Func();
        }
    }

    public void AdResultSale(eResult result)
    {
        // Any other result leaves the offer unspent, so the player can try again.
        if (result == eResult.Success)
        {
            Sale_Func();
        }
    }

    public void Sale_Func()
    {
        if (offer is { } signed)
        {
            // Cleared before the sale runs, so a call that arrives during CompanySale already
            // finds null.
            offer = null;
            UserManager.Instance.CompanySale(signed.Credits, signed.StartMoney);
        }
    }

    public void Close()
    {
        SFXManager.main.PlaySound_Func(SfxType.button);
        Hide();
    }

    public override void HideCallBack() => IV_Manager.main.ShowIV();

    /// <summary>Spreads the rows that apply evenly, the further the more there are.</summary>
    private void ArrangeRows(bool hasAdBonus, bool hasRoomBonus)
    {
        elemRTrf_Credit_AD.SetActive(hasAdBonus);
        elemRTrf_Credit_Bonus.SetActive(hasRoomBonus);
        Node[] all = [elemRTrf_Credit, elemRTrf_Credit_AD, elemRTrf_Credit_Bonus, elemRTrf_StartingMoney];
        var rows = Array.FindAll(all, row => row.ActiveSelf);
        var (top, bottom) = rows.Length switch
        {
            4 => (150f, -25f),
            3 => (135f, -10f),
            _ => (125f, 0f),
        };
        for (var i = 0; i < rows.Length; i++)
        {
            // Three rows land at 135, 62.5 and -10. The division needs at least two rows, which
            // holds while the credit and starting money rows stay active, as nothing here hides
            // them.
            rows[i].AnchoredPosition = rows[i].AnchoredPosition.WithY(Maths.Lerp(top, bottom, i / (rows.Length - 1f)));
        }
    }
}
