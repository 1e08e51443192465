/*
 * Runs the start screen from first frame to scene change. OnStart launches two routines side by
 * side: IENext waits for the platform's services, and Loading animates the label. A player who
 * agreed before goes straight to GoScene; another gets the consent panel, where switching on both
 * toggles leads there. GoScene sets the loading flag, which ends the animation.
 */
using System.Globalization;

namespace Gearloft.Game.Services.Boot;

/// <summary>Waits for the platform's services, asks once for the player's consent, and goes on to the intro or the factory.</summary>
public sealed class StartScene : Component
{
    /// <summary>
    /// With 0.2 seconds after each failed check, this adds at most about 2 seconds to
    /// nextSceneTiming.
    /// </summary>
    private const int ReadinessChecks = 10;

    public float nextSceneTiming = 1.5f;
    public string nextSceneName = "main";

    /// <summary>The developer panel, which only a test build has.</summary>
    public Node? testUIGobj;
    public Node gobj_Agree = null!;
    public Image img_Agree0 = null!;
    public Image img_Agree1 = null!;
    public Color onColor;
    public Color offColor;
    public Label loadingTmp = null!;

    private bool isAgree0;
    private bool isAgree1;
    private bool loading;

    public bool IsUserAgreed() => UserManager.Instance.GetAgree();

    public void ShowTerms() => SetGobjAgree(true);

    /// <summary>
    /// The panel and the loading label swap places, so just one of them is switched on.
    /// </summary>
    public void SetGobjAgree(bool _acitve)
    {
        gobj_Agree.SetActive(_acitve);
        loadingTmp.Node.SetActive(!_acitve);
    }

    public void Btn_Toggle_Agree_0() => Toggle(ref isAgree0, img_Agree0);

    public void Btn_Toggle_Agree_1() => Toggle(ref isAgree1, img_Agree1);

    /// <summary>The policy ships with the game and is read in it, so that it is there with no connection and no web page.</summary>
    public void Btn_LeadMore() => PlatformServices.Device.ShowPage(Localization.Get("Policy/Title"), Localization.Get("Policy/Text"));

    public void GoScene(bool agree) => GoScene();

    public void GoScene()
    {
        PAdManager.main.Init();
        InAppPurchase_Manager.main.Init();
        // Getting this far counts as agreement and is stored here, so call this only once the
        // player has agreed.
        if (!IsUserAgreed())
        {
            UserManager.Instance.SetAgree();
        }

        loading = true;
        Stage.Load(UserManager.Instance.GetIntro() ? nextSceneName : BootScenes.Intro);
    }

    protected override void OnStart()
    {
        // Makes numbers and dates format alike whatever the player's system language, for example
        // with a point in 1.5.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Runtime.TargetFrameRate = InitsManager.FrameRate;
        if (IsUserAgreed())
        {
            PAdManager.main.Init();
        }

        testUIGobj?.SetActive(CoreData.isTestVersion);
        // While the developer panel is showing, neither routine starts, so the scene does not move
        // on by itself. A missing panel counts as not showing.
        if (testUIGobj is not { ActiveSelf: true })
        {
            StartRoutine(IENext());
            StartRoutine(Loading());
        }
    }

    private Routine IENext()
    {
        yield return Wait.Seconds(nextSceneTiming);
        for (var check = 0; check < ReadinessChecks; check++)
        {
            // Readiness only shortens the wait. After ten failed checks the loop simply ends and
            // the game goes on without the services.
            if (PlatformAdapter_Inagme_Manager.Adapter.Instance.IsReadyAllSDK())
            {
                Log.Info($"The platform's services are ready after {check} checks.");
                break;
            }

            yield return Wait.Seconds(0.2f);
        }

        if (IsUserAgreed())
        {
            GoScene();
            yield break;
        }

        yield return Wait.Seconds(0.5f);
        ShowTerms();
    }

    private Routine Loading()
    {
        var step = Wait.Seconds(0.1f);
        // The translated text may carry dots of its own; trimming them keeps the steps at one, two
        // and three dots.
        var word = Localization.Get("UI/Loading").TrimEnd('.', '…');
        string[] texts = [word + ".", word + "..", word + "..."];
        for (var index = 0; !loading; index++)
        {
            loadingTmp.Text = texts[index % texts.Length];
            yield return step;
        }
    }

    private void Toggle(ref bool agreed, Image mark)
    {
        agreed = !agreed;
        mark.Color = agreed ? onColor : offColor;
        // The ref parameter has already changed the field itself, so this test sees the new state.
        // Switching one toggle off again merely puts off the moment when both are on.
        if (isAgree0 && isAgree1)
        {
            SetGobjAgree(false);
            GoScene();
        }
    }
}
