using static Gearloft.Game.Ui.Screens.Shop.UI_Shop_Manager;

namespace Gearloft.Game.Ui.Screens.Shop;

/// <summary>The panel over the shop that shows one package and sells it.</summary>
public sealed class PackagePurchase_Script : Component
{
    public Label titleLcl = null!;
    public Label descLcl = null!;
    public Label valueText = null!;
    public Node valueGobj = null!;
    public Button costBtn = null!;
    public Image costBtnImg = null!;
    public Label purchaseStateTxt = null!;
    public Label costTxt = null!;

    /// <summary>The buy button while the package is for sale, then once it is bought.</summary>
    public Sprite[] btnSpriteArr = [];

    public PackagePurchase_Illust_Script[] illustClassArr = [];

    private readonly WhichOne<PackagePurchase_Illust_Script> illustClassWhichOne = new();
    private Dictionary<PackageType, PackagePurchase_Illust_Script> illustClassDic = [];

    // Opened by an offer rather than from the shelf: the player never asked for the shop, so it closes with the panel.
    private bool directOpen;

    public string CurrentPurchaseKey => illustClassWhichOne.GetWhichOne_Func()?.PurchaseKey ?? "";

    public PackageType? CurrentPackageType => illustClassWhichOne.GetWhichOne_Func()?.PackageType;

    public void Init_Func()
    {
        Array.ForEach(illustClassArr, picture => picture.Init_Func());
        illustClassDic = illustClassArr.ToDictionary(picture => picture.PackageType);
        Deactivation_Func(true);
    }

    public void Activation_Func(PackageType _packageType, bool _directOpen)
    {
        directOpen = _directOpen;
        if (!Node.ActiveSelf)
        {
            Node.SetActive(true);
            BackKeyManager.main.AddAction(CalledBackKeyEvent_Deactivation_Func);
        }

        var picture = illustClassDic[_packageType];
        titleLcl.Term = picture.TitleLclKey;
        descLcl.Term = picture.DescLclKey;
        illustClassWhichOne.Selected_Func(picture);

        var value = ValueOf(_packageType);
        valueGobj.SetActive(value > 0);
        valueText.Text = $"{value}x";
        ShowButton(UserManager.Instance.CheckPackagePurchase_Func(_packageType));
    }

    /// <summary>
    /// A bought package's panel closes: it has nothing left to sell, and left open under the purchase's own popups it
    /// would come back over the shop once they close. The shop stays, even under an offer's panel, so that closing it
    /// stays the player's own step, with whatever follows a closed shop.
    /// </summary>
    public void PurchasePackage_Func(PackageType _packageType)
    {
        if (Node.ActiveSelf && CurrentPackageType == _packageType)
        {
            directOpen = false;
            Deactivation_Func(false);
        }
    }

    public void CallBtn_Purchase_Func() => InAppPurchase_Manager.main.OnProductPurchase(CurrentPurchaseKey, false);

    public void CallBtn_Close_Func() => Deactivation_Func(false);

    private static int ValueOf(PackageType package)
    {
        var shop = DataBase_Manager.Instance.shop;
        return package switch
        {
            PackageType.Starter => shop.package_value_starter,
            PackageType.Starter2 => shop.package_value_starter2,
            PackageType.Starter3 => shop.package_value_starter3,
            PackageType.NoAds => shop.package_value_noAds,
            PackageType.Factory => shop.package_value_factory,
            PackageType.Offline => shop.package_value_offline,
            PackageType.Preminum => shop.package_value_Preminum,
            _ => 0,
        };
    }

    private void CalledBackKeyEvent_Deactivation_Func() => Deactivation_Func(false);

    private void Deactivation_Func(bool _isInit)
    {
        if (!_isInit)
        {
            BackKeyManager.main.RemoveEventAction(CalledBackKeyEvent_Deactivation_Func);
            illustClassWhichOne.SelectCancel_Func();
        }

        Node.SetActive(false);
        if (directOpen)
        {
            UI_Shop_Manager.main.CallBtn_Close_Func();
        }
    }

    private void ShowButton(bool bought)
    {
        purchaseStateTxt.Term = bought ? "UI/BuyComplete" : "UI/Buy";
        purchaseStateTxt.FontSize = bought ? 30 : 25;
        purchaseStateTxt.Node.SizeDelta = purchaseStateTxt.Node.SizeDelta.WithY(bought ? 84 : 38.46f);
        costTxt.Text = bought ? "" : Adapter.Instance.PriceText(CurrentPurchaseKey);
        costBtn.Interactable = !bought;
        costBtnImg.Sprite = btnSpriteArr[bought ? 1 : 0];
    }
}
