namespace Gearloft.Game.Ui.Screens.Shop;

/// <summary>The shop's page of packages sold for real money.</summary>
public sealed class UI_Shop_Package_Script : UI_Shop_Script
{
    public UI_Shop_Package_Elem_Script[] packageElemClassArr = [];

    public override void Init_Func()
    {
        base.Init_Func();
        SyncEntries();
    }

    public override UI_Shop_Manager.CategoryType Init_CategoryType_Func() => UI_Shop_Manager.CategoryType.Package;

    public void HidePackage(int _idx) => packageElemClassArr[_idx].Node.SetActive(false);

    /// <summary>Buying one starter package brings out the next, so every entry looks at itself again.</summary>
    public void PurchasePackage_Func(UI_Shop_Manager.PackageType _packageType) => SyncEntries();

    protected override void OnEnable() => SyncEntries();

    private void SyncEntries() => Array.ForEach(packageElemClassArr, entry => entry.SetState_Func());
}
