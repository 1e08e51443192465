/*
 * Shows the player's settings and passes each press on to the class that owns the setting or
 * service. OnCreate fits the controls to the platform once, while SetUI redraws what can change
 * between openings. The switches go through Flip, which changes the stored value and then draws it
 * again. The buttons for the game services go through WhenSignedIn, which decides between the
 * action and a sign-in.
 */
namespace Gearloft.Game.Services.Options;

/// <summary>The settings popup: music, sound, reminders, language, purchase restore and the game services.</summary>
public sealed class UI_Setting : UIPopup<UI_Setting>
{
    public Node? iosObj;
    public Node aosObj = null!;
    public Node languageObj = null!;
    public Node[] sdkObjArr = [];
    public Image img_BtnBgm = null!;
    public Image img_BtnSound = null!;
    public Image img_BtnNotifi = null!;

    /// <summary>On, then off.</summary>
    public Sprite[] onoffBtnSpr = [];

    public enum PlatformType { None = -1, Editor, IOS, AOS, AOS_TicTok }

    private static IGameServices GameServices => PlatformServices.GameServices;

    public override void SetUI()
    {
        // Only here does the sign-in button depend on the player's state, so it is decided at each
        // redraw and not in OnCreate.
        if (Adapter.Instance.GetPlatformType_Func() == PlatformType.AOS)
        {
            iosObj?.SetActive(false);
            aosObj.SetActive(!GameServices.IsSignedIn);
        }

        var user = UserManager.Instance;
        // Music and sound are stored as mutes and so are negated; the reminder setting already
        // says whether it is on.
        ShowSwitch(img_BtnBgm, !user.GetMute());
        ShowSwitch(img_BtnSound, !user.GetMuteFx());
        ShowSwitch(img_BtnNotifi, user.GetNotifi());
    }

    public void Close()
    {
        Hide();
        SFXManager.main.PlaySound_Func(SfxType.button);
    }

    public void Btn_Music() => Flip(UserManager.Instance.ToggleMute);

    public void Btn_Sound() => Flip(UserManager.Instance.ToggleMuteFx);

    public void Btn_Notifi() => Flip(UserManager.Instance.ToggleNotifi);

    public void Btn_Restore() => InAppPurchase_Manager.main.RestorePurchases();

    /// <summary>
    /// Works as a toggle: signed in it signs out, signed out it signs in.
    /// </summary>
    public void Btn_IOS() => WhenSignedIn(GameServices.SignOut);

    public void Btn_GooglePlay()
    {
        Btn_IOS();
        Close();
    }

    // As the scores are before theirs, the product lines are reported afresh before the milestones show, so that the
    // list holds every line the player has, one opened while the services were away included.
    public void Btn_Achivement() => WhenSignedIn(() =>
    {
        for (var line = 1; line <= UI_NewProduct.LastLineWithAchievement; line++)
        {
            if (UserManager.Instance.GetConceptToLastLv(line) >= 0)
            {
                GameServices.ReportAchievement($"concept_{line}", 1);
            }
        }

        GameServices.ShowAchievements();
    });

    public void Btn_Leaderboard() => WhenSignedIn(() =>
    {
        // The scores are sent before the board opens, so that it can show the current ones.
        AchieveManager.Instance.SetLeaderBoard();
        GameServices.ShowLeaderboards();
    });

    public void CallBtn_Language() => UI_Language.main.Show();

    protected override void OnCreate()
    {
        // The other platform types keep the controls as the scene set them.
        switch (Adapter.Instance.GetPlatformType_Func())
        {
            case PlatformType.AOS_TicTok:
                languageObj.SetActive(true);
                Array.ForEach(sdkObjArr, control => control.SetActive(false));
                break;
            case PlatformType.IOS:
                iosObj?.SetActive(true);
                aosObj.SetActive(false);
                break;
        }
    }

    /// <summary>Signed out, a press signs in instead.</summary>
    private static void WhenSignedIn(Action action) => (GameServices.IsSignedIn ? action : GameServices.SignIn)();

    /// <summary>
    /// The picture is drawn from the stored value after the toggle, so the two cannot drift apart.
    /// </summary>
    private void Flip(Action toggle)
    {
        toggle();
        SetUI();
    }

    private void ShowSwitch(Image image, bool isOn) => image.Sprite = onoffBtnSpr[isOn ? 0 : 1];

    public abstract class Adapter : SystemAdapter<Adapter, Adapter_Default>
    {
        public abstract PlatformType GetPlatformType_Func();
    }

    public sealed class Adapter_Default : Adapter
    {
        /// <summary>
        /// With this adapter in use, OnCreate shows the language button and hides the controls in
        /// sdkObjArr.
        /// </summary>
        public override PlatformType GetPlatformType_Func() => PlatformType.AOS_TicTok;
    }
}
