/*
 * Runs the timed boost. ActivateBoost shows Thor and starts CountDown, which lowers timeRemain
 * frame by frame and calls EndBoost when it runs out. A tap on the hammer starts nothing by
 * itself: it opens the popup and pauses the flight. SaveBoost and LoadBoost carry the remaining
 * time across an interruption.
 */
namespace Gearloft.Game.Features.Events;

/// <summary>The classic flying hammer, whose tap opens the offer. It also runs the boost itself, whichever hammer brought it.</summary>
public sealed class HammerBoostManager : FlyingHammer<HammerBoostManager>
{
    public const float boostDuration = 60;
    private const float nextDelay = 900;

    private float timeRemain;
    /// <summary>
    /// Null means that no boost was running at the last save, and LoadBoost then does nothing.
    /// </summary>
    private float? timeRemainBeforeAD;

    public bool isBoostActive { get; private set; }

    protected override bool IsChosen => !Offers.AreDirect;

    protected override float missDelay => 300;

    public override void Btn_Touch()
    {
        Offers.PlayButtonSound();
        UI_BoostHammer.main.Show();
        PauseHammerMove();
    }

    public void PauseHammerMove() => Routines.Pause(flyer);

    public void ResumeHammerMove() => Routines.Resume(flyer);

    /// <param name="isReward">A new boost, which is counted; otherwise the time that was left goes on.</param>
    public void ActivateBoost(bool isReward)
    {
        if (isReward)
        {
            AchieveManager.Instance.hammer++;
            // Set, not added: a new boost taken with 20 seconds left gives 60, not 80.
            timeRemain = boostDuration;
        }

        isBoostActive = true;
        SetLastHammerShow(nextDelay);
        UI_BoostHammerRemain.main.SetTimer(timeRemain);
        HammerManager.main.ShowThor();
        // Restarting under the same tag replaces a running countdown; two at once would use up the
        // time twice as fast.
        Routines.Restart(CountDown(), tag: this, owner: Node);
    }

    public void EndBoost()
    {
        Routines.Stop(this);
        isBoostActive = false;
        UI_BoostHammerRemain.main.EndTimer();
        // Moves the wait to start from the end of the boost: one that ends at 1060 allows the next
        // hammer after 1960.
        SetLastHammerShow(nextDelay);
        HammerManager.main.HideThor();
    }

    public void SaveBoost() => timeRemainBeforeAD = isBoostActive ? timeRemain : null;

    public void LoadBoost()
    {
        if (timeRemainBeforeAD is { } remembered)
        {
            timeRemain = remembered;
            ActivateBoost(false);
        }
    }

    private Routine CountDown()
    {
        while (timeRemain > 0)
        {
            yield return Wait.Frame;
            timeRemain -= Time.Delta;
            UI_BoostHammerRemain.main.SetTimeText(timeRemain);
        }

        EndBoost();
    }
}
