/*
 * Runs a purchase as an exchange with the listener from Connect: Purchase asks the player, Settle
 * reports the outcome, and Confirm records ownership. Since only Confirm writes to the file, a
 * purchase that was processed but not confirmed is not restored later. Restore sends each owned
 * product through the same ProcessPurchase callback as a new purchase.
 */
using Gearloft.Platform.Files;
using Microsoft.Extensions.Logging;

namespace Gearloft.Platform.Services;

/// <summary>A store that asks, and then hands over the goods for nothing. It remembers packages, so that they can be restored.</summary>
public sealed class PlayMoneyStore(string dataFolder, ISystemScreens screens, FailureSettings failures, ILogger log) : IStoreService
{
    private readonly JsonFile<SortedSet<string>> owned = new(Path.Combine(dataFolder, "purchases.json"), log);
    private IStoreListener? listener;

    public IReadOnlyList<StoreProduct> Catalogue => StoreCatalogue.Products;

    public bool CanRestore => true;

    public void Connect(IStoreListener listener)
    {
        // The listener is not kept in this case, so later calls have no one to report to.
        if (failures.Store == StoreFailure.Unavailable)
        {
            listener.OnInitializeFailed("PurchasingUnavailable");
            return;
        }

        this.listener = listener;
        listener.OnInitialized();
    }

    public void Purchase(string productId)
    {
        if (Find(productId) is not { } product)
        {
            listener?.OnPurchaseFailed(productId, PurchaseFailureReason.ProductUnavailable);
        }
        else if (failures.Store != StoreFailure.NoAnswer)
        {
            // With NoAnswer this is skipped: no question appears and the listener hears nothing.
            screens.ConfirmPurchase(product, agreed => Settle(productId, agreed));
        }
    }

    public void Confirm(string productId)
    {
        // Consumables are left out, or Restore would hand out the same gems again and again. An
        // unknown id has no type and is ignored too.
        if (Find(productId)?.Type == ProductType.NonConsumable && !owned.Value.Contains(productId))
        {
            owned.Change(ids => ids.Add(productId));
        }
    }

    public void Restore(Action done)
    {
        // The listener may call Confirm from within the loop: the product is already owned, so the
        // stored set does not change.
        foreach (var product in Catalogue.Where(product => owned.Value.Contains(product.Id)))
        {
            listener?.ProcessPurchase(product.Id);
        }

        done();
    }

    private StoreProduct? Find(string productId) => Catalogue.FirstOrDefault(product => product.Id == productId);

    private void Settle(string productId, bool agreed)
    {
        // The player's refusal is tested first, so it is reported as a cancellation even when the
        // settings ask for an error.
        if (!agreed || failures.Store == StoreFailure.Cancel)
        {
            listener?.OnPurchaseFailed(productId, PurchaseFailureReason.UserCancelled);
        }
        else if (failures.Store == StoreFailure.Error)
        {
            listener?.OnPurchaseFailed(productId, PurchaseFailureReason.PaymentDeclined);
        }
        else
        {
            listener?.ProcessPurchase(productId);
        }
    }
}
