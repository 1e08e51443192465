/*
 * Shows one box's contents and sells or opens it. Show stores the box in boxIdx, which everything
 * after it reads: SetUI draws the contents and picks the button, and Btn_OpenBox uses a free box
 * or takes payment before handing over to UI_BoxOpen. The gift box gets there by way of an ad,
 * whose answer sets boxIdx back to the gift box first. While the popup is open it listens for
 * changes in money, to keep the money button current.
 */
namespace Gearloft.Game.Ui.Screens.Shop;

/// <summary>Shows what a box holds, and carries the one button that pays for it and opens it.</summary>
public sealed class UI_ShopBoxInfo : UIPopup<UI_ShopBoxInfo>, UserManager.ICompareMoney
{
    public Label text_BoxName = null!;
    public Node img_Top_RibbonObj = null!;
    public Image img_Top = null!;
    public Image img_Bot = null!;
    public Sprite[] spr_Top = [];
    public Sprite[] spr_Bot = [];
    public Image img_Light = null!;
    public Color[] color_Lights = [];
    public Label text_MachineCount = null!;
    public Label text_ToothCount = null!;
    public Node gobj_Etc = null!;
    public Label text_Etc = null!;
    public Node gobj_Particle2 = null!;
    public Node gobj_Particle3 = null!;
    public Node gobj_Btn_Gem = null!;
    public SetIconText setIconGem = null!;
    public Node gobj_Btn_Money = null!;
    public Money money = null!;
    public Button btn_Money = null!;
    public Image img_BtnMoney = null!;

    /// <summary>The money button when the price is covered, then when it is not.</summary>
    public Sprite[] spr_BtnMoney_OnOff = [];

    public Node gobj_Btn_Free = null!;
    public Label freeCount = null!;
    public AdBtnStateControl adBtnStateControl = null!;

    private int boxIdx;

    private static UnitS NormalBoxCost => UI_Shop_Manager.main.GetNormalBoxCost_Func();

    /// <summary>
    /// Null for a box that is not priced in gems. The gem log, the choice of button and the payment
    /// all go by this.
    /// </summary>
    private GemType? GemUse => boxIdx switch
    {
        BoxKind.Advanced => GemType.advanced_box,
        BoxKind.Super => GemType.super_box,
        BoxKind.Legendary => GemType.legend_box,
        _ => null,
    };

    public void Show(int _boxIdx)
    {
        const int ShownAction = 1;
        // Set before the popup opens, because SetUI draws from it.
        boxIdx = _boxIdx;
        ShopTracking.Log(ShopTracking.BoxShown, boxIdx);
        if (GemUse is { } use)
        {
            LogManager.main.SetLog_GEM(use, ShownAction);
        }

        Show();
    }

    public override void Init_Func() => adBtnStateControl.Init_Func();

    public override void SetUI()
    {
        text_BoxName.Term = $"UI/Box_{boxIdx}";
        img_Top_RibbonObj.SetActive(boxIdx == BoxKind.AdGift);
        // The box's number is the index here and for the two arrays below, so each needs an entry
        // for every box that can be shown.
        img_Top.Sprite = spr_Top[boxIdx];
        img_Bot.Sprite = spr_Bot[boxIdx];
        img_Light.Color = color_Lights[boxIdx].WithAlpha(0);

        text_MachineCount.Text = $"{ConstDatas.GetMachineExpQuantity_ShopBoxOpen_Func(boxIdx)}";
        text_ToothCount.Text = $"{ConstDatas.GetShopBox_PartCount_Min(boxIdx)}-{ConstDatas.GetShopBox_PartCount_Max(boxIdx)}";
        // The pattern covers both boxes before && applies, so the new boxes hide this line for
        // Super as well as Legendary.
        gobj_Etc.SetActive(boxIdx is BoxKind.Super or BoxKind.Legendary && !BoxKind.UsesNewBoxes);
        text_Etc.Term = boxIdx == BoxKind.Legendary ? "UI/BoxInfo_Legend" : "UI/BoxInfo_Super";
        gobj_Particle2.SetActive(boxIdx == BoxKind.Super);
        gobj_Particle3.SetActive(boxIdx == BoxKind.Legendary);
        ShowButton();
    }

    public override void ShowCallBack() => UserManager.Instance.AddListener_CheckMoney_Func(this, true);

    public override void HideCallBack()
    {
        adBtnStateControl.Deactivation_Func();
        UserManager.Instance.RemoveListener_CheckMoney_Func(this);
    }

    /// <summary>
    /// Gives the normal box's price whichever box is open; for the others the result lands on the
    /// money button, which they do not use. False while there is a free box, as nothing is to be
    /// paid.
    /// </summary>
    public bool TryCheckMoney_Func(out UnitS price)
    {
        price = NormalBoxCost;
        return UserManager.Instance.GetFreeBoxNum_Func(boxIdx) <= 0;
    }

    public void MoneyCompareResult_Func(bool enough)
    {
        btn_Money.Interactable = enough;
        img_BtnMoney.Sprite = spr_BtnMoney_OnOff[enough ? 0 : 1];
    }

    public void Btn_OpenBox()
    {
        NoneAnimHide();
        // The gift box was already logged when its ad was asked for, so logging it here would
        // count it twice.
        if (boxIdx != BoxKind.AdGift)
        {
            ShopTracking.Log(ShopTracking.BoxOpened, boxIdx);
        }

        // Uses up a free box if there is one. The gift box counts as free in any case, its price
        // being the ad.
        var isFree = UserManager.Instance.UseFreeBox_Func(boxIdx) || boxIdx == BoxKind.AdGift;
        // Payment is tried only when the box is not free, and a failed one opens nothing.
        if (isFree || TryPay())
        {
            UI_BoxOpen.main.Show(boxIdx, isFree);
        }

        // Runs even when the payment failed; after a success the shelf has to show the new price
        // or free count.
        UI_Shop_Manager.main.boxShopClass.SetSyncBoxBtnState_Func(boxIdx);
    }

    public void CallBtn_ShowAD_Func()
    {
        ShopTracking.Log(ShopTracking.BoxOpened, BoxKind.AdGift);
        PAdManager.main.Show_RewardVideo(OnAdEnded, "reward_ad_gift_box");
    }

    public void Close()
    {
        ShopTracking.Log(ShopTracking.BoxClosed, boxIdx);
        SFXManager.main.PlaySound_Func(SfxType.button);
        Hide();
    }

    private void OnAdEnded(eResult result)
    {
        if (result != eResult.Failure)
        {
            // The answer comes a moment after the ad, by when the player may be looking at a box that costs gems.
            boxIdx = BoxKind.AdGift;
            // Takes the common path, where the gift box passes as free and TryPay is not reached.
            Btn_OpenBox();
        }
    }

    /// <summary>
    /// Gem boxes go through GemPurchase, which alerts the player when gems are short. Only the
    /// normal box gets to the second branch, since the gift box is free.
    /// </summary>
    private bool TryPay() => GemUse is { } use
        ? GemPurchase.TryPay(ConstDatas.GetShopBoxToGem(boxIdx), use)
        : UserManager.Instance.Sub_Coin(NormalBoxCost, true, true);

    private void ShowButton()
    {
        var free = UserManager.Instance.GetFreeBoxNum_Func(boxIdx);
        gobj_Btn_Free.SetActive(free > 0);
        gobj_Btn_Gem.SetActive(free <= 0 && GemUse is not null);
        gobj_Btn_Money.SetActive(free <= 0 && boxIdx == BoxKind.Normal);
        // Switched off for each box first and back on only in the gift box's branch, so a
        // countdown from an earlier showing does not linger.
        adBtnStateControl.Deactivation_Func();
        // A free box comes before every other way to open, even the gift box's ad.
        if (free > 0)
        {
            freeCount.Text = $"x{free}";
        }
        else if (boxIdx == BoxKind.AdGift)
        {
            adBtnStateControl.Activation_Func();
        }
        else if (boxIdx == BoxKind.Normal)
        {
            money.SetMoney(NormalBoxCost);
            // Sets the button at once, before ShowCallBack registers the listener. The cost is
            // read anew for each use because it is a shared value.
            MoneyCompareResult_Func(UserManager.Instance.CompareHaveMoney_Func(NormalBoxCost));
        }
        else
        {
            setIconGem.SetPrice(ConstDatas.GetShopBoxToGem(boxIdx));
        }
    }

    /// <summary>The gift box's button, which here gives way entirely to the other boxes' buttons.</summary>
    public sealed class AdBtnStateControl : UI_ShopBoxElem_AD_Script.AdBoxOpenBtnStateControl
    {
        public override void Activation_Func()
        {
            // Comes before the base call, which may start the countdown that this node owns.
            btn.Node.SetActive(true);
            base.Activation_Func();
        }

        public override void Deactivation_Func()
        {
            // The base call stops the countdown and hides the state pictures; the whole button
            // then goes too. Init_Func in the base class ends here as well, so the button starts
            // out hidden.
            base.Deactivation_Func();
            btn.Node.SetActive(false);
        }
    }
}
