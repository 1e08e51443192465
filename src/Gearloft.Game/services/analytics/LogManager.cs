/*
 * Fans each call out to the listeners in one static list, in list order and before the call
 * returns. A listener must first be added through AddListener_Func; with none, the events go
 * nowhere. User properties are also held to a minimum spacing, and a purchase can reach a listener
 * as two calls. A small step counter tracks the player's first speed boost.
 */
namespace Gearloft.Game.Services.Analytics;

/// <summary>The one way in for analytics events; each goes to every registered listener.</summary>
public sealed class LogManager : MonoSingletonDnt<LogManager>
{
    public const int PurchaseStarted = 1;
    public const int PurchaseDone = 2;
    public const int PurchaseFailed = 3;

    private const float UserPropertiesSpacing = 120;

    private static readonly List<Iadapter_LogManager> listenerList = [];

    /// <summary>
    /// Holds the earliest time at which the next send may happen, not the time of the last one. It
    /// starts at 0, so the first call is not held back.
    /// </summary>
    private double lastLogForUserPropertisTime;
    /// <summary>
    /// Starting at 2 keeps IsFirstSpeedBoost false until OnStart has put the stored value here.
    /// </summary>
    private int step_boost_recode = 2;

    public interface Iadapter_LogManager
    {
        void SetRewardVidioComplete();
        void SetInterstitialClicked();
        void SetCustom(string _eventName);
        void SetCustom(string _eventName, int _val);
        void SetCustom(string _eventName, string _parma, int _val);
        void SetCustom(string _eventName, object[] args);
        void SetIAP(StoreProduct? product);
        void SetUserProperties();
    }

    private bool IsFirstSpeedBoost => AchieveManager.Instance.BoosterSpeed == 1 && step_boost_recode < 2;

    public static void AddListener_Func(Iadapter_LogManager listener) => listenerList.AddNewItem_Func(listener);

    public void SetRewardVidioComplete() => listenerList.ForEach(listener => listener.SetRewardVidioComplete());

    public void SetInterstitialClicked() => listenerList.ForEach(listener => listener.SetInterstitialClicked());

    public void SetCustom(string _eventName) => listenerList.ForEach(listener => listener.SetCustom(_eventName));

    public void SetCustom(string _eventName, int _val) => listenerList.ForEach(listener => listener.SetCustom(_eventName, _val));

    public void SetCustom(string _eventName, string _parma, int _val) =>
        listenerList.ForEach(listener => listener.SetCustom(_eventName, _parma, _val));

    public void SetUserProperties()
    {
        // Calls that come too early are dropped, not postponed: a send at 50 sets the mark to 170,
        // so a call at 169 does nothing and one at 170 sends again.
        if (Time.Now >= lastLogForUserPropertisTime)
        {
            lastLogForUserPropertisTime = Time.Now + UserPropertiesSpacing;
            listenerList.ForEach(listener => listener.SetUserProperties());
        }
    }

    /// <summary>
    /// The product name travels as the parameter's name and the action as its value, so a finished
    /// purchase of a product arrives as that name with 2.
    /// </summary>
    public void SetLog_IAP(string productName, int action)
    {
        foreach (var listener in listenerList)
        {
            listener.SetCustom("iap_purchase", productName, action);
            // Only a finished purchase looks up the store product. The result may be null, which
            // SetIAP's parameter allows.
            if (action == PurchaseDone)
            {
                listener.SetIAP(InAppPurchase_Manager.main.GetProducts(productName));
            }
        }
    }

    /// <param name="action">1: a paid offer was opened; 2: gems were spent; 3: there were too few.</param>
    public void SetLog_GEM(GemType _type, int action) =>
        listenerList.ForEach(listener => listener.SetCustom("gearloft_diamond", [_type.ToString(), action.ToString()]));

    public void Set_NewZone(int _block, int _zone) => Prefs.SetInt($"new_zone_{_block}{_zone}", 1);

    public void ShowSpdBoostUI()
    {
        if (IsFirstSpeedBoost)
        {
            step_boost_recode = 1;
            Prefs.SetInt("step_boost_recode", 2);
        }
    }

    public void SpdBoostUIAction_Play() => SpdBoostUIAction_Close();

    public void SpdBoostUIAction_Close()
    {
        if (IsFirstSpeedBoost)
        {
            step_boost_recode = 2;
        }
    }

    protected override void OnStart()
    {
        Node.KeepAcrossScenes();
        step_boost_recode = Prefs.GetInt("spd_boost_clicked", 0);
    }
}
