namespace Gearloft.Game.Services.Overlays;

/// <summary>Blocks and silences the game while an ad or a purchase is under way, and leaves by itself if no answer comes.</summary>
public sealed class Loading : Component
{
    private const int cLayer = 12312300;
    private const float ShortWait = 5;
    private const float LongWait = 30;

    private static Loading? _instance;

    public Node innerGobj = null!;
    public Node closeBtnGobj = null!;

    /// <summary>The dimmer, the spinner and the close button; the cover under them takes the clicks on its own.</summary>
    public Node lookGobj = null!;

    public static Loading? main
    {
        get
        {
            if (!_instance.IsLive() && (_instance = Stage.Find<Loading>()) is null)
            {
                Log.Error("The Loading overlay must be attached to the main scene's canvas.");
            }

            return _instance;
        }
    }

    public static bool IsUp => _instance.IsLive() && _instance.innerGobj.ActiveSelf;

    /// <param name="_autoHide">True leaves after 5 s; false then offers a close button, and leaves after 30 s.</param>
    public void Show(bool _autoHide)
    {
        ShowNoHide();
        Routines.Run(AutoHide_Cor(_autoHide ? ShortWait : LongWait), cLayer, owner: Node);
    }

    public void ShowNoHide()
    {
        Routines.Stop(cLayer);
        SFXManager.main.SetVideo(true);
        innerGobj.SetActive(true);
        lookGobj.SetActive(true);
        closeBtnGobj.SetActive(false);
    }

    /// <summary>
    /// The ad has gone and its answer is on its way: the game shows again at once, while the bare cover keeps its clicks
    /// away until the answer has come.
    /// </summary>
    public void Unveil()
    {
        if (innerGobj.ActiveSelf)
        {
            lookGobj.SetActive(false);
        }
    }

    public void Hide()
    {
        SFXManager.main.SetVideo(false);
        Routines.Stop(cLayer);
        innerGobj.SetActive(false);
    }

    protected override void OnCreate() => _instance = _instance.IsLive() ? _instance : this;

    private Routine AutoHide_Cor(float seconds)
    {
        // Real time, since a lesson may have stopped game time; the time spent on the ad or the store's sheet is no waiting.
        for (var waited = 0f; waited < seconds; waited += SystemScreen.AnyOpen ? 0 : Time.UnscaledDelta)
        {
            closeBtnGobj.SetActive(waited >= ShortWait);
            yield return Wait.Frame;
        }

        Hide();
    }
}
