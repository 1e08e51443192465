namespace Gearloft.Game.Features.Boosters;

public enum FBoosterType
{
    None = -1,
    MoneyStep1 = 0,
    MoneyStep2 = 1,
    Speed = 2,
    Box = 3,
    Roulette = 4,
    NoAds = 5,
}

/// <summary>One floating offer. It shows only while an ad is ready to pay for it.</summary>
public class FBoosterBtn : Component
{
    public FBoosterType type;

    public bool IsActived => Node.ActiveSelf;

    public void Show()
    {
        if (IsActived || !Offers.IsAdReady)
        {
            return;
        }

        if (type != FBoosterType.None)
        {
            LogManager.main.SetCustom($"rv_appear_{type}");
        }

        Node.SetActive(true);
    }

    public void Hide() => Node.SetActive(false);

    public void CallBtn_Action()
    {
        FBoosterManager.main.CallFBoosterBtn(type);
        Hide();
    }
}

/// <summary>A floating offer that goes away again. Its time runs only while the player can see it.</summary>
public sealed class FBoosterBtnLimitTime : FBoosterBtn
{
    public Image imgBtn = null!;

    private float forSec;
    private float timeLeft;

    public void Show(float seconds)
    {
        forSec = timeLeft = seconds;
        imgBtn.FillAmount = 1;
        Show();
    }

    protected override void OnUpdate()
    {
        timeLeft -= Time.Delta;
        imgBtn.FillAmount = timeLeft / forSec;
        if (timeLeft <= 0)
        {
            Hide();
        }
    }
}
