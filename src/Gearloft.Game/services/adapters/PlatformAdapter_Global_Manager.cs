/*
 * Brings the platform up in two stages. OnCreate connects logging and ads and makes the adapters,
 * so the game's questions reach them from then on, though remote answers are still 0.
 * Activate_Func then starts the social service and the remote fetch, and the end of that fetch
 * sets the flag that lets the adapters' helpers through to the fetched values.
 */
namespace Gearloft.Game.Services.Adapters;

/// <summary>The platform layer: installs the real adapters as the first scene loads, and starts the services when the boot asks.</summary>
public sealed partial class PlatformAdapter_Global_Manager : Component, PlatformAdapter_Inagme_Manager.Iadapter_GoogleTestSuite
{
    public PlatformAdapter_Global_LogManager? logManager;
    public PlatformAdapter_Global_PAdManager? padManager;

    public static PlatformAdapter_Global_Manager? Instance { get; private set; }

    public void Activate_Func()
    {
        StartSocialEvents();
        // Returning here skips the fetch and ConstData_Start, but not the social service, which
        // was started above.
        if (!PlatformServices.Analytics.IsAvailable)
        {
            Log.Warning("The analytics service is unavailable; every remote value reads 0.");
            return;
        }

        var remote = PlatformServices.RemoteConfig;
        remote.SetDefaults(RemoteKeys.Defaults);
        remote.Fetch(CoreData.isTestVersion ? TimeSpan.FromSeconds(5) : TimeSpan.FromHours(1), () =>
        {
            // Activation comes before the flag, because the first read after the flag is set goes
            // straight to the service and should find the fetched values.
            remote.Activate();
            Adapter_Ingame.isReadySDK_Firebase = true;
        });
        // Not held back for the fetch callback, so an override must not count on fetched values.
        // Adapter_Ingame keeps the empty version.
        PlatformAdapter_Inagme_Manager.Adapter.Instance.ConstData_Start();
    }

    // The house ads have neither a test suite nor a consent form to open.
    public void Btn_Show() { }

    public void Btn_CMPTest() { }

    protected override void OnCreate()
    {
        Instance = this;
        LogManager.AddListener_Func(logManager ??= Node.Get<PlatformAdapter_Global_LogManager>());
        (padManager ??= Node.Get<PlatformAdapter_Global_PAdManager>()).Init_Func();

        // Making an adapter installs it.
        _ = new Adapter_ShopManager();
        _ = new Adapter_Setting();
        _ = new Adapter_Review();
        _ = new Adapter_RVSystem();
        _ = new Adapter_IVSystem();
        _ = new Adapter_BoxSystem();
        _ = new Adapter_Ingame();
        if (GameSettings.Current.Variants.RemoteRebirthBoost)
        {
            _ = new Adapter_UI_Bank_Manager();
        }

        Node.KeepAcrossScenes();
    }

    private static void StartSocialEvents()
    {
        // A service that is already up is not initialised again, but ActivateApp still has to run,
        // so the callback is called directly.
        if (PlatformServices.Social.IsInitialized)
        {
            InitCallback();
        }
        else
        {
            PlatformServices.Social.Initialize(InitCallback);
        }
    }

    private static void InitCallback()
    {
        // Checked again because the callback also runs after a failed start.
        if (PlatformServices.Social.IsInitialized)
        {
            PlatformServices.Social.ActivateApp();
        }
        else
        {
            Log.Info("The social service failed to initialise.");
        }
    }
}
