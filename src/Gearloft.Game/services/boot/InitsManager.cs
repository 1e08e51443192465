using CrossMarketing_Manager = Tolvern.CrossMarketing.CrossMarketing_Manager;
using CrossMarketingState = Tolvern.CrossMarketing.CrossMarketingState;

namespace Gearloft.Game.Services.Boot;

/// <summary>Brings up all that must exist before any game scene. It shares its node with the four stores, which keeps it for the run.</summary>
public sealed class InitsManager : MonoSingletonDnt<InitsManager>, CrossMarketing_Manager.IClient
{
    public const int FrameRate = 30;

    public Template dbManagerObj = null!;

    public SystemLanguage GetCurrentLangType() => Languages.Find(Localization.Language)?.System ?? SystemLanguage.English;

    /// <summary>The game gives nothing for installing a promoted game.</summary>
    public void OnReward()
    {
    }

    /// <summary>Nor does it act on any other outcome of a promotion.</summary>
    public void CallDel_CM_State_Func(CrossMarketingState _state)
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Runtime.TargetFrameRate = FrameRate;
        Hash_Anim.Init();
        Hash_Layer.Init();
        dbManagerObj.Instantiate<DataBase_Manager>().Init_Func(0);
        PlatformAdapter_Global_Manager.Instance?.Activate_Func();

        Bind<UserManager>();
        Bind<AchieveManager>();
        Bind<SaveSystem_Manager>();
        Bind<UserData_BossRoom_Manager>();
        UserManager.Instance.Load_Func();
        AchieveManager.Instance.Load_Func();
        UserData_BossRoom_Manager.Instance.Load_Func();

        CrossMarketing_Manager.Initialize(GameSettings.Current.CrossPromotion.ProjectCode, this);
        CrossMarketing_Manager.Instance.SetSubscribeState(CallDel_CM_State_Func);

        // Here rather than in a scene, so that progress is saved in every scene, and after all else has settled.
        Runtime.PauseChanged += SaveOnPause;
        Runtime.Quitting += () => SaveSystem_Manager.SaveAll();
    }

    private static void SaveOnPause(bool paused)
    {
        if (paused)
        {
            SaveSystem_Manager.SaveAll();
        }
    }

    protected override void OnUpdate()
    {
        if (SaveNotices.TryTake(out var term))
        {
            PlatformServices.Device.Alert(Localization.Get("Save/Title"), Localization.Get(term),
                SaveNotices.EndsPlay(term) ? static () => Runtime.QuitRequested = true : null);
        }
    }

    private void Bind<T>()
        where T : Singleton_Func<T>, new() => Singleton_C<T>.Generate_Func(Node.Get<T>()).Init_Func();
}
