namespace Gearloft.Game.Ui.Screens.Shop;

/// <summary>The shop: boxes, packages, gem packs and gem sinks side by side in one scroll, under a row of tabs.</summary>
public sealed partial class UI_Shop_Manager : UIPopup<UI_Shop_Manager>
{
    private const CategoryType catogryType_Default = CategoryType.Box;
    private const int ScrollTag = 336699;
    private const float ScrollSeconds = 0.75f;
    private const float PageGap = 50;

    public ScrollView scrollRect = null!;
    public Node scrollContentRTrf = null!;
    public UI_Shop_Box_Script boxShopClass = null!;
    public UI_Shop_Package_Script packageShopClass = null!;
    public UI_Shop_Gem_Script gemShopClass = null!;
    public UI_Shop_ETC_Script etcShopClass = null!;
    public PackagePurchase_Script packagePurchaseClass = null!;

    /// <summary>Where each category's tab scrolls to.</summary>
    public Node[] shopClassRTrf = [];

    /// <summary>The selected tab's colour, then the others'.</summary>
    public Color[] categoryBtnStateColorArr = [];

    private readonly WhichOne<UI_Shop_Script> shopClassWhichOne = new();
    private UI_Shop_Script[] shopClassArr = [];
    private Dictionary<CategoryType, UI_Shop_Script> shopClassDic = [];

    public enum CategoryType { None = -1, Box, Package, Gem, ETC }

    public enum PackageType { NoAds, Starter, Preminum, Starter2, Starter3, Factory, Offline }

    /// <summary>Whether anything is sold for real money.</summary>
    public bool IsVisionInAppPurchase { get; private set; }

    /// <summary>True while the opening lessons keep all but the normal box off the shelves.</summary>
    public bool isTutorialFlag_Hide { get; private set; }

    public CategoryType CurrentCategory => shopClassWhichOne.GetWhichOne_Func()?.CategoryState ?? catogryType_Default;

    private static float HalfCanvasWidth => CanvasSize.main.GetCanvasHalfWidth_Func();

    public override void Init_Func()
    {
        shopClassArr = [boxShopClass, packageShopClass, gemShopClass, etcShopClass];
        Array.ForEach(shopClassArr, page => page.Init_Func());
        shopClassDic = shopClassArr.ToDictionary(page => page.CategoryState);
        packagePurchaseClass.Init_Func();

        IsVisionInAppPurchase = Adapter.Instance.CheckInAppPurchaseShow_Func();
        if (!IsVisionInAppPurchase)
        {
            packageShopClass.SetVisible_Func(false);
            gemShopClass.SetVisible_Func(false);
            etcShopClass.Move_Func(packageShopClass.InitXPos);
            scrollContentRTrf.Size = scrollContentRTrf.Size.WithX(boxShopClass.elemGroupWidth + etcShopClass.elemGroupWidth + PageGap);
        }

        SetInnerObj_Func(false);
        if (IVSystem.Adapter.Instance.GetABtestType_Func() == IVSystem.ABtestType_IVSystem.No_IV)
        {
            packageShopClass.HidePackage(0);
        }

        if (BoxKind.UsesNewBoxes)
        {
            boxShopClass.HideBox(BoxKind.Super);
        }
    }

    public override void SetUI()
    {
        SyncTutorialGate();
        JumpTo(CategoryType.Box);
    }

    /// <summary>Brings the shelves up to date after a purchase, on the page the player is looking at.</summary>
    public void Refresh()
    {
        SyncTutorialGate();
        Activation_Func(CurrentCategory);
    }

    public override void HideCallBack()
    {
        Array.ForEach(shopClassArr, page => page.Deactivation_Func(false));
        IV_Manager.main.ShowIV();
    }

    public override void HideForBackKey() => CallBtn_Close_Func();

    /// <summary>Opens the shop on a page, or on the boxes while that page is not offered.</summary>
    public void SetQuickPopUp_Func(CategoryType _categoryType)
    {
        Show();
        JumpTo(shopClassDic[_categoryType].Node.ActiveSelf ? _categoryType : CategoryType.Box);
    }

    public void CalledTuto_ShopOpen_BoxCategory_Func() => SetQuickPopUp_Func(CategoryType.Box);

    public void Activation_Func(CategoryType _categoryType)
    {
        Array.ForEach(shopClassArr, page => page.Activation_Func());
        shopClassWhichOne.Selected_Func(shopClassDic[_categoryType]);
    }

    public void ActivationPurchasePackageUI_Func(PackageType _packageType, bool _directOpen) =>
        packagePurchaseClass.Activation_Func(_packageType, _directOpen);

    public void PurchasePackage_Func(PackageType _packageType)
    {
        packageShopClass.PurchasePackage_Func(_packageType);
        packagePurchaseClass.PurchasePackage_Func(_packageType);
    }

    public UnitS GetNormalBoxCost_Func() => boxShopClass.GetNormalBoxCost_Func();

    public UI_Shop_Script GetShopClass_Func(CategoryType _categoryType) => shopClassDic[_categoryType];

    public Color GetCategoryBtnStateColor_Func(bool _isActive) => categoryBtnStateColorArr[_isActive ? 0 : 1];

    public void SelectCategoryBtn_Func(CategoryType _categoryType, bool _cPosIsLeft) => Scroll_Func((int)_categoryType, _cPosIsLeft);

    /// <summary>Marks the tab of the page that the scroll has reached.</summary>
    public void CallScroll_Func()
    {
        var scrolled = -scrollContentRTrf.AnchoredPosition.X;
        foreach (var page in shopClassArr)
        {
            var inView = HalfCanvasWidth + page.InitXPos >= scrolled;
            if (inView || !IsVisionInAppPurchase)
            {
                shopClassWhichOne.Selected_Func(inView ? page : etcShopClass);
                return;
            }
        }
    }

    public void CallBtn_Close_Func()
    {
        if (UI_MachineList_Manager.Existing is { IsShow: true } cards)
        {
            cards.SetUI();
        }

        SFXManager.main.PlaySound_Func(SfxType.button);
        Hide();
    }

    /// <summary>The odds are worked out from the very tables that the boxes draw from, so that they can never tell another story.</summary>
    public void OnClickChanceToObtain()
    {
        var kinds = BoxKind.UsesNewBoxes ? BoxOdds.NewKinds : BoxOdds.OriginalKinds;
        var grades = Enum.GetValues<MachineGrade>().Where(grade => grade != MachineGrade.None).Reverse().ToArray();
        var rows = kinds.Select(box => new TableRow(Localization.Get($"UI/Box_{box}"), [.. BoxOdds.Chances(box, BoxKind.UsesNewBoxes, grades, ConstDatas.GetMachineExpQuantity_ShopBoxOpen_Func(box))
            .Select(chance => BoxOdds.Percent(chance))])).ToArray();
        // Chances of at least one of a grade overlap, so a row of them adds up to more than all; the corner says so.
        PlatformServices.Device.ShowTable(Localization.Get("Odds/Title"), Localization.Get(BoxKind.UsesNewBoxes ? "Odds/NewMachine" : "Odds/AtLeastOne"), [.. grades.Select(grade => Localization.Get($"Odds/Grade_{(int)grade}"))],
            rows, Localization.Get(BoxKind.UsesNewBoxes ? "Odds/NoteNew" : "Odds/Note"));
    }

    /// <summary>Until the second machine is installed the lessons need the player's money to go on normal boxes.</summary>
    private void SyncTutorialGate()
    {
        var open = TutoManager.IsClear(TutoType.Next_Machine_Install);
        if (isTutorialFlag_Hide == !open)
        {
            return;
        }

        isTutorialFlag_Hide = !open;
        scrollRect.Enabled = open;
        for (var box = BoxKind.Advanced; box < BoxKind.Count; box++)
        {
            boxShopClass.SetVisibleBoxElem_Func(box, open && !(box == BoxKind.Super && BoxKind.UsesNewBoxes));
        }

        packageShopClass.SetVisible_Func(open && IsVisionInAppPurchase);
        gemShopClass.SetVisible_Func(open && IsVisionInAppPurchase);
        etcShopClass.SetVisible_Func(open);
    }

    private void JumpTo(CategoryType category)
    {
        Routines.Stop(ScrollTag);
        scrollRect.StopMovement();
        scrollContentRTrf.AnchoredPosition = scrollContentRTrf.AnchoredPosition.WithX(-shopClassRTrf[(int)category].AnchoredPosition.X);
        Activation_Func(category);
    }

    private void Scroll_Func(int _categoryBtnTypeID, bool _cPosIsLeft)
    {
        var leftEdge = _cPosIsLeft ? 0 : 0.8f * HalfCanvasWidth;
        scrollRect.StopMovement();
        Routines.Restart(Scroll_Cor(leftEdge - shopClassRTrf[_categoryBtnTypeID].AnchoredPosition.X), ScrollTag, Phase.RealTime, Node);
    }

    private Routine Scroll_Cor(float targetX)
    {
        var start = scrollContentRTrf.AnchoredPosition;
        for (var elapsed = 0f; elapsed < ScrollSeconds;)
        {
            yield return Wait.Frame;
            elapsed += Time.UnscaledDelta;
            scrollContentRTrf.AnchoredPosition = Maths.Lerp(start, new Vector2(targetX, 0), Maths.SmoothStep(elapsed / ScrollSeconds));
        }
    }
}
