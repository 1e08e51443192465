/*
 * Runs a supply door through a repeating cycle. WaitToOpen sits out the lock and the cooldown,
 * OpenDoor offers the button, ActivateBoost switches the boost on, CountDown runs it down, and
 * StopBoost sets a new cooldown and starts the wait again. AtUnlockBlock must come first, as it
 * supplies the callbacks and the cooldown length that the other methods use. The stored time
 * covers both phases: up to nextDelay seconds of it are cooldown, and what exceeds that is boost.
 */
namespace Gearloft.Game.Features.Boosters;

/// <summary>
/// A self-contained supply-boost door, wired by three callbacks. It is a spare: the blocks have doors of their own.
/// The stored time is the moment of reopening, so a boost still runs while more than one cooldown is left.
/// </summary>
public sealed class BoostSupply : Component
{
    private const int minLv = 80;
    private const int nextDelayBase = 3600;
    private const int delayDown = 900;
    private const int boostDuration = 60;

    public Node doorObj = null!;
    public Node doorLockObj = null!;
    public Node loadingObj = null!;
    public Node buttonTransform = null!;
    public Label doorText = null!;
    public Label boostText = null!;
    public Animator boostSupplyAnimator = null!;
    public GUI_Btns boostGUI_Btns = null!;

    private Action<bool> swichBoost = null!;
    private Func<TimeSpan> getRemainTime = null!;
    private Action<int> addBoostTime = null!;
    private int nextDelay = 360;
    private bool isTimeReady;
    /// <summary>
    /// Seconds of boost left; zero or less means none.
    /// </summary>
    private float timeRemain;
    private float? timeRemainBeforeAD;

    public bool isBoostActive { get; private set; }

    private static bool IsQualified => AchieveManager.Instance.IsRebirthed || UserManager.Instance.FactoryLv >= minLv;

    /// <param name="machineID">The block's index: later blocks cool down longer.</param>
    /// <param name="switchBoost">Turns the supply machine's boost on or off.</param>
    /// <param name="timeToReopen">The time until the door may open again.</param>
    /// <param name="reopenIn">Sets that time, in seconds from now.</param>
    public void AtUnlockBlock(int machineID, Action<bool> switchBoost, Func<TimeSpan> timeToReopen, Action<int> reopenIn)
    {
        (swichBoost, getRemainTime, addBoostTime) = (switchBoost, timeToReopen, reopenIn);
        // With four blocks, the last (index 3) waits 3600 seconds, index 2 waits 2700 and index 0
        // waits 900.
        nextDelay = nextDelayBase - delayDown * (BlockSystem_Manager.Instance.BlockNum - 1 - machineID);
        // Needs nextDelay from the line above, and must be ready before CheckDoorReady, whose
        // routine skips the cooldown while boost is left.
        timeRemain = GetTimeRemain();
        boostGUI_Btns.Enabled = false;
        CheckDoorReady();
    }

    public bool IsReadyBoost() => IsQualified && IsTimeReady() && Offers.MayAppear;

    public bool IsBoostRemain() => timeRemain > 0;

    public void CallBtn_ShowBoostSupplyUI()
    {
        Offers.PlayButtonSound();
        UI_BoostSupply.main.Show(ActivateBoost);
    }

    public void CallAni_ShowDoor() => doorObj.SetActive(true);

    public void CallAni_HideDoor()
    {
        doorObj.SetActive(false);
        boostText.Text = "BOOST";
        // Resumes boost time that is still left. Passing false gives no reward and leaves the
        // stored time as it is.
        if (IsBoostRemain())
        {
            ActivateBoost(false);
        }
    }

    /// <summary>
    /// Null records that no boost was running, and LoadBoost then changes nothing.
    /// </summary>
    public void SaveBoost() => timeRemainBeforeAD = isBoostActive ? timeRemain : null;

    public void LoadBoost()
    {
        if (timeRemainBeforeAD is { } remembered)
        {
            (isBoostActive, timeRemain) = (true, remembered);
        }
    }

    /// <summary>
    /// With a nextDelay of 2700, a stored 2760 seconds means 60 of boost, while 1000 gives -1700,
    /// which is plain cooldown.
    /// </summary>
    private float GetTimeRemain() => (float)getRemainTime().TotalSeconds - nextDelay;

    /// <summary>
    /// Once the time has passed, the answer stays true until CheckDoorReady resets it. Exactly zero
    /// is not yet ready.
    /// </summary>
    private bool IsTimeReady() => isTimeReady |= getRemainTime() < TimeSpan.Zero;

    private void CheckDoorReady()
    {
        isTimeReady = false;
        Routines.Restart(WaitToOpen(), tag: doorObj, owner: Node);
    }

    private Routine WaitToOpen()
    {
        var second = Wait.Seconds(1);
        doorText.Text = "";
        doorLockObj.SetActive(!IsQualified);
        while (doorLockObj.ActiveSelf)
        {
            yield return second;
            // A door that starts out locked waits for all of IsReadyBoost, not just for the player
            // to qualify, so no countdown text appears meanwhile.
            doorLockObj.SetActive(!IsReadyBoost());
        }

        loadingObj.SetActive(true);
        yield return second;
        loadingObj.SetActive(false);
        // Remaining boost opens the door without the readiness check. The text goes blank once the
        // time has run out, even if IsReadyBoost still holds the door back.
        while (!IsBoostRemain() && !IsReadyBoost())
        {
            doorText.Text = getRemainTime() is { Ticks: > 0 } left ? left.ToString_Func(true, true) : "";
            yield return second;
        }

        OpenDoor();
    }

    private void OpenDoor()
    {
        doorText.Text = "OPEN!";
        buttonTransform.SetActive(true);
        boostGUI_Btns.Enabled = true;
        boostSupplyAnimator.Play(Hash_Anim.Show);
    }

    private void ActivateBoost(bool isReward)
    {
        if (isReward)
        {
            AchieveManager.Instance.supply++;
            if (HammerBoostManager.main.IsReadyHammer(true))
            {
                HammerBoostManager.main.SpawnHammer();
            }

            // Stores boost and cooldown together: with a nextDelay of 2700 it sets 2760 seconds,
            // from which the next line gets about 60. The order matters, because GetTimeRemain
            // reads the time just stored.
            addBoostTime(nextDelay + boostDuration);
            timeRemain = GetTimeRemain();
        }

        isBoostActive = true;
        buttonTransform.SetActive(false);
        boostSupplyAnimator.Play(Hash_Anim.Idle);
        swichBoost(true);
        doorObj.SetActive(false);
        Routines.Restart(CountDown(), tag: this, owner: Node);
    }

    private Routine CountDown()
    {
        // Starting at -1 makes the first pass write the text, since a running boost never
        // truncates below 0. After that it is rewritten only when the whole second changes.
        for (var shown = -1; IsBoostRemain(); timeRemain -= Time.Delta)
        {
            if (shown != (int)timeRemain)
            {
                shown = (int)timeRemain;
                boostText.Text = TimeSpan.FromSeconds(shown).ToString_Func(true, true);
            }

            yield return Wait.Frame;
        }

        StopBoost();
    }

    private void StopBoost()
    {
        // Starts a full cooldown from this moment. timeRemain has already run down to zero or
        // less, so the new wait does not take it for a running boost.
        addBoostTime(nextDelay);
        isBoostActive = false;
        swichBoost(false);
        boostGUI_Btns.Enabled = false;
        boostText.Text = "OverHit";
        boostSupplyAnimator.Play(Hash_Anim.Hide);
        CheckDoorReady();
    }
}
