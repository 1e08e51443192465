/*
 * Carries a purchase from the button to the saved goods, with the store answering through
 * IStoreListener. Init connects, and OnInitialized sets the store field that the other paths check
 * first. OnProductPurchase raises the Loading overlay and asks the store; ProcessPurchase then
 * grants, saves and confirms, or OnPurchaseFailed reports. Restoring takes two stages:
 * InitializeRestore collects owned ids after connecting, and RestorePurchases applies them when
 * called.
 */
namespace Gearloft.Game.Services.Store;

/// <summary>Connects the game to the store: starts purchases, grants what was bought, and restores what is owned.</summary>
public sealed partial class InAppPurchase_Manager : MonoSingletonDnt<InAppPurchase_Manager>, IStoreListener
{
    /// <summary>
    /// Filled by ProcessPurchase while a restore runs and read by CorRestorePurchases. It is not
    /// emptied, so a later restore applies the same ids again, which is harmless to balances
    /// because a restore gives flags only.
    /// </summary>
    private readonly List<string> restoreIdList = [];
    /// <summary>
    /// Null until the store reports success; IsInitialized and the purchase paths rely on that.
    /// </summary>
    private IStoreService? store;
    /// <summary>
    /// Decides what ProcessPurchase does with a product: during Ing the id is collected, otherwise
    /// it is granted as a new purchase.
    /// </summary>
    private IAPInitRestoreState stateInitRestore;

    public enum IAPInitRestoreState { Ready, Ing, Complete, Failed }

    public override void Init()
    {
        Node.KeepAcrossScenes();
        // Init is also called to retry after a missing connection, so it must do nothing once the
        // store is there.
        if (IsInitialized())
        {
            return;
        }

        foreach (var product in PlatformServices.Store.Catalogue)
        {
            Log.Debug($"@@@@ Product: {product.Id} ");
        }

        PlatformServices.Store.Connect(this);
    }

    public bool IsInitialized() => store is not null;

    public StoreProduct? GetProducts(string id) => store?.Catalogue.FirstOrDefault(product => product.Id == id);

    public string GetProductsLocalizedPriceName(string purchaseID) => GetProducts(purchaseID)?.Price ?? "";

    public void OnProductPurchase(string productId, bool free)
    {
        Log.Debug("@@@@ Producet Purchase Click: ");
        Log.Debug($"@@@@ Producet Purchase Start: {productId} ");
        Loading.main?.Show(false);
        // The ids in ProductGrant are lower case and matched exactly, so "No_Ads" would otherwise
        // find no grant.
        var id = productId.ToLowerInvariant();
        // A free product skips the store and its purchase log, and is granted and saved at once.
        if (free)
        {
            PurchaseVerifyResult_Success_Func(id, isRestore: false);
            return;
        }

        LogManager.main.SetLog_IAP(id, LogManager.PurchaseStarted);
        if (store is null)
        {
            Log.Debug("@@@@ 결제 실패. 사유 : 결제 초기화가 되어있지 않음");
            // This purchase ends here. Init only reconnects for a later try and does not resume
            // it.
            EndPurchase(id, LogManager.PurchaseFailed);
            Init();
        }
        else if (GetProducts(id) is null)
        {
            Log.Debug($"@@@@ BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase : {id}");
            EndPurchase(id, LogManager.PurchaseFailed);
        }
        else
        {
            Log.Debug($"Purchasing product asychronously: '{id}'");
            // The outcome comes through ProcessPurchase or OnPurchaseFailed, and the overlay stays
            // up until then or until its own time limit.
            store.Purchase(id);
        }
    }

    /// <returns>Whether the product is known and its goods are on disk.</returns>
    public bool PurchaseVerifyResult_Success_Func(string purchaseKey, bool isRestore)
    {
        // A restore may run through several products under one overlay, which CorRestorePurchases
        // takes down itself at the end.
        if (!isRestore)
        {
            Loading.main?.Hide();
        }

        if (ProductGrant.Of(purchaseKey) is not { } grant)
        {
            Log.Warning($"Nothing is granted for the unknown product {purchaseKey}");
            return false;
        }

        grant.GiveTo(UserManager.Instance, isRestore);

        // Written before the player or the store hears of it: a crash in between must not lose paid goods.
        var isWritten = SaveSystem_Manager.SaveAll();
        Announce(grant, isRestore);
        return isWritten;
    }

    public void InitializeRestore()
    {
        // Nothing sets the state back to Ready, so the store is asked for owned products at most
        // once per instance.
        if (stateInitRestore != IAPInitRestoreState.Ready || store is not { CanRestore: true })
        {
            Log.Debug("@@@@ InitializeRestore ");
            return;
        }

        Log.Debug("@@@@ 리스토어 정보 가지고 오기 시작");
        // Set before the call, so that products delivered during Restore, even before it returns,
        // are collected and not granted as new purchases.
        stateInitRestore = IAPInitRestoreState.Ing;
        store.Restore(() => stateInitRestore = IAPInitRestoreState.Complete);
    }

    public void RestorePurchases()
    {
        if (store is null)
        {
            Log.Debug("@@@@ 리스토어 실패. 사유 : 인앱 시스템이 초기화 되지 않았음");
            Init();
            UI_Alert.main.Show("Store/RestoreFailed");
        }
        else if (store.CanRestore)
        {
            StartRoutine(CorRestorePurchases());
        }
        else
        {
            Log.Debug($"@@@@ 리스토어를 지원하지 않는 플랫폼 = {PlatformServices.Device.Model}");
        }
    }

    void IStoreListener.OnInitialized()
    {
        Log.Debug("@@@@ 인앱 초기화 성공");
        // Must come before InitializeRestore, which gives up while the field is null.
        store = PlatformServices.Store;
        InitializeRestore();
    }

    void IStoreListener.OnInitializeFailed(string reason) => Log.Debug($"@@@@ 인앱 초기화 실패 Error : {reason}");

    void IStoreListener.ProcessPurchase(string productId)
    {
        if (stateInitRestore == IAPInitRestoreState.Ing)
        {
            Log.Debug($"@@@@ 구매 복구 : {productId}");
            restoreIdList.Add(productId);
            // Confirmed as soon as it is collected; the flag is set later, in CorRestorePurchases.
            store?.Confirm(productId);
        }
        else if (PurchaseVerifyResult_Success_Func(productId, isRestore: false))
        {
            EndPurchase(productId, LogManager.PurchaseDone);
            store?.Confirm(productId);
        }
        else
        {
            EndPurchase(productId, LogManager.PurchaseFailed);
        }
    }

    void IStoreListener.OnPurchaseFailed(string productId, PurchaseFailureReason reason)
    {
        Log.Debug($"@@@@@@ OnPurchaseFailed : ID : {productId}  Reason : {reason}");
        if (reason == PurchaseFailureReason.DuplicateTransaction)
        {
            Log.Debug($"@@@@ 이미 구입했던 상품 (비소모성) id : {productId}");
        }

        var why = reason == PurchaseFailureReason.UserCancelled ? "Store/Cancelled" : "Store/Failed";
        PlatformServices.Device.Alert(Localization.Get("Store/FailedTitle"), Localization.Get(why));
        EndPurchase(productId, LogManager.PurchaseFailed);
        Log.Debug($"@@@@ OnPurchaseFailed: FAIL. Product: '{productId}', PurchaseFailureReason: {reason}");
    }

    /// <summary>
    /// The shared end of a purchase that went through the store: it logs the outcome and lifts the
    /// overlay, so a new exit path should call it too.
    /// </summary>
    private static void EndPurchase(string productId, int outcome)
    {
        LogManager.main.SetLog_IAP(productId, outcome);
        Loading.main?.Hide();
    }

    private static void Announce(ProductGrant grant, bool isRestore)
    {
        var shop = UI_Shop_Manager.main;
        if (grant.Package == UI_Shop_Manager.PackageType.Preminum && !isRestore)
        {
            UI_PremiumDirection_Script.main.Activation_Func(true);
        }

        // Gem products have no package, so for "diamonds_100" this step is passed over and only
        // the refresh and the alert remain.
        if (grant.Package is { } package)
        {
            shop.PurchasePackage_Func(package);
        }

        if (shop.IsShow)
        {
            shop.Refresh();
        }

        if (!isRestore)
        {
            UI_Alert.main.Show("UI/BuyComplete");
        }
    }

    private Routine CorRestorePurchases()
    {
        Log.Debug("@@@@ 리스토어 시작");
        Loading.main?.Show(true);
        // Real time, so the wait also ends while game time is held.
        yield return Wait.RealSeconds(0.5f);
        if (stateInitRestore == IAPInitRestoreState.Complete)
        {
            foreach (var id in restoreIdList)
            {
                // Each id is granted and saved on its own, with isRestore keeping gems, boxes and
                // the purchase alert out.
                PurchaseVerifyResult_Success_Func(id, isRestore: true);
                Log.Debug($"@@@@ 리스토어 성공 ID : {id}");
            }
        }

        Log.Debug(stateInitRestore == IAPInitRestoreState.Complete ? "@@@@ 리스토어 성곡적으로 완료" : "@@@@ 리스토어 응답 실패");
        Loading.main?.Hide();

        // The player asked, so the player is told, whatever the store answered.
        UI_Alert.main.Show(stateInitRestore != IAPInitRestoreState.Complete ? "Store/RestoreFailed"
            : restoreIdList.Count > 0 ? "Store/Restored" : "Store/NothingToRestore");
    }
}
