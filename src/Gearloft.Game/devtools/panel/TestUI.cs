/*
 * Lets a tester start the game, read and replace the save as plain text, pick a boost variant and
 * look up the analytics id. OnCreate destroys the node unless this is a test build, so the panel
 * stays only there. The id lookup runs as a routine, since the id may arrive late, and then
 * fetches a remote value to show with it.
 */
namespace Gearloft.Game.Devtools.Panel;

/// <summary>The developer panel of a test build's first scene. This file: starting the game, the save editor and the services' state.</summary>
public sealed partial class TestUI : Component
{
    private const string boostABkey = "box_system";
    private const float IdPatience = 3;

    public StartScene startScene = null!;
    public Node masterUiObj = null!;
    public Node gobj_SaveData = null!;
    public InputField ip_SaveData = null!;
    public InputField analyticsIF = null!;
    public Label analyticsABValue = null!;

    private static string Phrase => UserManager.SealedKey_Renewal;

    public void Btn_StartGame()
    {
        if (UserManager.Instance.GetAgree())
        {
            startScene.GoScene();
        }
        else
        {
            startScene.SetGobjAgree(true);
        }
    }

    public void Btn_StartGame_EN()
    {
        Languages.Choose("English");
        Btn_StartGame();
    }

    public void Btn_ShowSaveData()
    {
        ip_SaveData.Text = EncryptionByPhrase.Decrypt(Prefs.GetString(UserManager.PlayerPrefsKey_Renewal, "없는디~?"), Phrase);
        gobj_SaveData.SetActive(true);
    }

    public void Btn_SetSaveData()
    {
        if (SaveSystem_Manager.TryReplacePlayerText(ip_SaveData.Text))
        {
            // The stored text has changed, so the player in memory must be read again, or the game
            // would go on with the old one.
            UserManager.Instance.Load_Func();
        }
        else
        {
            PlatformServices.Device.Alert("Save text", "That text would not load, so the save is unchanged.");
        }
    }

    public void Btn_CloseSaveData() => gobj_SaveData.SetActive(false);

    public void CallBtn_ABtest_RebirthBoost_Func(int _key)
    {
        // Has an effect only while the default adapter is in use. The cast below also accepts a
        // number that the enum does not define.
        if (UI_Bank_Manager.Adapter.Instance is UI_Bank_Manager.Adapter_Default adapter)
        {
            adapter.aBtestType_RebirthBoost = (UI_Bank_Manager.ABtestType_RebirthBoost)_key;
        }
    }

    public void CallBtn_GetAnalyticsID_Func()
    {
        if (PlatformAdapter_Inagme_Manager.Adapter.Instance.IsReadyAllSDK())
        {
            Routines.Run(Cor_SetAnalyticsID(), owner: Node);
        }
        else
        {
            analyticsIF.Text = "Connecting to the analytics service failed";
        }
    }

    protected override void OnCreate()
    {
        Log.Info($"Test : {CoreData.isTestVersion}");
        if (!CoreData.isTestVersion)
        {
            Node.Destroy();
            return;
        }

        analyticsIF.Text = "Analytics service disconnected";
        masterUiObj.SetActive(false);
    }

    private Routine Cor_SetAnalyticsID()
    {
        var giveUpAt = Time.Now + IdPatience;
        yield return Wait.Until(() => HasId() || Time.Now >= giveUpAt);
        // The wait ends on an id or on time running out, so the id is checked again. Without one
        // the field keeps the text it had.
        if (!HasId())
        {
            yield break;
        }

        analyticsIF.Text = PlatformServices.Analytics.InstallationId!;
        var remote = PlatformServices.RemoteConfig;
        remote.Fetch(TimeSpan.FromSeconds(3), () =>
        {
            // Activated first so that GetLong reads the fetched value; for a value of 1 the label
            // shows "box_system : 1".
            remote.Activate();
            analyticsABValue.Text = StringBuilder_C.Append_Func(boostABkey, " : ", $"{(int)remote.GetLong(boostABkey)}");
        });

        static bool HasId() => !Mirvane.Mirvane_Library.IsNullOrWhiteSpace_Func(PlatformServices.Analytics.InstallationId);
    }
}
