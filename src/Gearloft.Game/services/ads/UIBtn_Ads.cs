namespace Gearloft.Game.Services.Ads;

/// <summary>The look of a button that offers a rewarded ad: ready or waiting, and locked for a moment after a press.</summary>
public sealed class UIBtn_Ads : Component
{
    private const float checkTiming = 2;

    public Image img_AdView = null!;
    public Button btn_Adview = null!;
    public Node gobj_On = null!;
    public Node gobj_Off = null!;

    /// <summary>Ready, then waiting.</summary>
    public Sprite[] sprOnOff = [];
    public Label text_OffDesc = null!;
    public RewardType rewardType;
    public string secondRewardType = "";

    private float nTime;
    private bool isReady;
    private bool isClick;

    public enum RewardType
    {
        none, bt_spd, bt_mny, clg, sale, drone, clgdb, idlem, daily, ad_rv_box, roulette, bos_fy, secondType, ufo, hammer, supply,
    }

    public enum logType { view, no_view, no_cache, no_network }

    /// <summary>What became of this showing of the button, once that is known.</summary>
    public logType? Outcome { get; private set; }

    public void SetSeconRewardType(string _type) => secondRewardType = _type;

    public void CheckAds()
    {
        isReady = PAdManager.main.IsReady_RewardVideo();
        img_AdView.Sprite = sprOnOff[isReady ? 0 : 1];
        ShowLook(isReady, PlatformServices.Device.IsOnline ? "UI/Loading" : "UI/NoConnect");
    }

    /// <summary>Runs beside the owner's own handler, which asks for the ad.</summary>
    public void Btn()
    {
        RecodeLog(logType.view);
        isClick = true;
        nTime = 0;
        ShowLook(ready: false, "UI/Loading");
    }

    public void RecodeLog(logType _type)
    {
        if (rewardType != RewardType.none && (rewardType != RewardType.secondType || secondRewardType.Length > 0))
        {
            Outcome ??= _type;
        }
    }

    protected override void OnEnable()
    {
        (isClick, Outcome) = (false, null);
        CheckAds();
    }

    protected override void OnDisable() =>
        RecodeLog(isReady ? logType.no_view : PlatformServices.Device.IsOnline ? logType.no_cache : logType.no_network);

    protected override void OnUpdate()
    {
        if (isClick)
        {
            // Pressed, it waits while the ad is fetched or shown, and is usable again the moment that is over.
            if (!Loading.IsUp && !SystemScreen.AnyOpen)
            {
                (isClick, nTime) = (false, 0);
                CheckAds();
            }

            return;
        }

        if (isReady)
        {
            return;
        }

        // Real time, since the popup that holds the button may have stopped the game's clock.
        nTime += Time.UnscaledDelta;
        if (nTime >= checkTiming)
        {
            nTime = 0;
            CheckAds();
        }
    }

    private void ShowLook(bool ready, string waitingTerm)
    {
        gobj_On.SetActive(ready);
        gobj_Off.SetActive(!ready);
        btn_Adview.Interactable = ready;
        text_OffDesc.Term = waitingTerm;
    }
}
