/*
 * Shows a button once its offer is ready, by a poll that ends when it succeeds. Enabling the
 * component starts the poll, and Hide starts it again. Subclasses replace Checking to test another
 * offer and CallBtn_ShowUI to open its screen.
 */
namespace Gearloft.Game.Ui.Hud.TopBar;

/// <summary>A notification button that stays hidden and tests every ten seconds whether its offer can be made.</summary>
public class Btn_Noti : Component
{
    private static readonly Wait PollInterval = Wait.Seconds(10);

    public Node innerGobj = null!;

    private TweenRepeat tweenRepeat = null!;

    public bool isShow { get; private set; }

    public virtual void StartNoti()
    {
        if (!isShow)
        {
            Poll();
        }
    }

    public virtual void CallBtn_ShowUI() { }

    public virtual Routine Checking() => ShowWhen(static () => UserManager.Instance.IsReadyRoulette() && PAdManager.main.IsReady_RewardVideo());

    public void Show()
    {
        isShow = true;
        innerGobj.SetActive(true);
        tweenRepeat.DOPunchScale_Func();
    }

    public void Hide()
    {
        isShow = false;
        innerGobj.SetActive(false);
        Poll();
    }

    protected Routine ShowWhen(Func<bool> isReady)
    {
        // Waits before the first test, so a button just hidden stays away for at least one
        // interval even if its offer is ready.
        do
        {
            yield return PollInterval;
        }
        while (!isReady());

        Show();
    }

    protected override void OnCreate()
    {
        innerGobj.SetActive(false);
        tweenRepeat = TweenRepeat.Init_Func(new Vector2(0.7f), 1, innerGobj);
    }

    protected override void OnEnable() => StartNoti();

    /// <summary>
    /// Restarting under this button's own tag replaces a poll already running, so repeated calls do
    /// not stack up.
    /// </summary>
    private void Poll() => Routines.Restart(Checking(), this, owner: Node);
}
