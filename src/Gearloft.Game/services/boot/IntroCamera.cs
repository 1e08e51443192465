namespace Gearloft.Game.Services.Boot;

/// <summary>Steps through the cuts of the story that a new player sees once.</summary>
public sealed class IntroCamera : MonoSingleton<IntroCamera>
{
    private const int FirstSkippableCut = 2;

    // A cut's caption can be read long before its picture has finished moving, so Next does not wait for the picture.
    private const float NextAfter = 0.8f;

    public CutItem[] cutItems = [];
    public Node gobjTouch = null!;
    public Node gobjLoad = null!;
    public Node gobjSkip = null!;

    private int nIdx;

    public void Next()
    {
        gobjTouch.SetActive(false);
        if (++nIdx >= cutItems.Length)
        {
            UserManager.Instance.EndIntro();
            LoadFactory();
            return;
        }

        gobjSkip.SetActive(nIdx >= FirstSkippableCut);
        cutItems[nIdx - 1].Hide();
        cutItems[nIdx].Show();
        OfferNextSoon();
    }

    public void MoveEnd() => cutItems[nIdx].StartAnim();

    public void ShowTouch() => gobjTouch.SetActive(true);

    public void Skip()
    {
        UserManager.Instance.EndSkip(nIdx);
        LoadFactory();
    }

    protected override void OnStart()
    {
        Routines.After(0.3f, MoveEnd, owner: Node);
        OfferNextSoon();
    }

    private void OfferNextSoon()
    {
        var cut = nIdx;
        Routines.After(NextAfter, () =>
        {
            if (cut == nIdx)
            {
                ShowTouch();
            }
        }, owner: Node);
    }

    private void LoadFactory()
    {
        gobjLoad.SetActive(true);
        Stage.Load(BootScenes.Main);
    }
}
