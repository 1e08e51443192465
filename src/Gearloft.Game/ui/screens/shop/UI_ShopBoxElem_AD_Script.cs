/*
 * Puts the gift box on the shelf with a button that is locked, counting down or ready. The state
 * is worked out afresh from the factory level and the last watch time; SyncState_Func draws it
 * when it changes. While waiting, a routine calls SyncState_Func every second, so the button turns
 * ready without outside help. The nested control holds all of this so that the box's info popup
 * can use it too.
 */
namespace Gearloft.Game.Ui.Screens.Shop;

/// <summary>The gift box, had for an ad once in 23 hours.</summary>
public sealed class UI_ShopBoxElem_AD_Script : UI_ShopBoxElem_Script
{
    public const int condtionUnlockLevel = 150;

    public AdBoxOpenBtnStateControl adBoxOpenBtnStateControl = null!;

    public enum BtnState { None = -1, WaitAD, WatchReady, Lock }

    public override void Init_Func(int _boxID)
    {
        base.Init_Func(_boxID);
        adBoxOpenBtnStateControl.Init_Func();
    }

    public override void Activation_Func() => adBoxOpenBtnStateControl.Activation_Func();

    public override void Sync_Func() => adBoxOpenBtnStateControl.SyncState_Func(false);

    public override void Deactivation_Func(bool _isInit) => adBoxOpenBtnStateControl.Deactivation_Func();

    /// <summary>The gift box's button: locked, counting down or ready.</summary>
    public class AdBoxOpenBtnStateControl : BoxOpenBtnStateControl
    {
        private static readonly TimeSpan Cooldown = TimeSpan.FromHours(23);

        public Button btn = null!;
        public Node waitAdObj = null!;
        public Node watchReadyObj = null!;
        public Node lockObj = null!;
        public Label waitTimerTxt = null!;

        private BtnState thisBtnState = BtnState.None;
        private bool isActive;

        public static DateTime GetWatchTime_Func() => UserManager.Instance.AdRewardBox_WatchTime + Cooldown;

        /// <summary>
        /// The level is tested first, so below 150 the box is locked even when the 23 hours are
        /// over. An ad watched at 10:00 makes the box ready at 09:00 the next day.
        /// </summary>
        public static BtnState GetCurrentState_Func() =>
            UserManager.Instance.FactoryLv < condtionUnlockLevel ? BtnState.Lock
            : Calendar.Now >= GetWatchTime_Func() ? BtnState.WatchReady
            : BtnState.WaitAD;

        public void Init_Func()
        {
            thisBtnState = BtnState.None;
            Deactivation_Func();
        }

        public virtual void Activation_Func()
        {
            isActive = true;
            SyncState_Func(true);
        }

        /// <summary>
        /// Clearing isActive ends the countdown at its next check. thisBtnState keeps its old
        /// value, which is why activation must force a redraw.
        /// </summary>
        public virtual void Deactivation_Func()
        {
            isActive = false;
            ShowState(BtnState.None);
        }

        public void SyncState_Func(bool _isActivationCall)
        {
            var state = GetCurrentState_Func();
            // Also keeps the countdown's own call from restarting the countdown each second while
            // the state is still WaitAD.
            if (state == thisBtnState && !_isActivationCall)
            {
                return;
            }

            // Must be set before the countdown starts, since its loop runs only while this is
            // WaitAD.
            thisBtnState = state;
            ShowState(state);
            btn.Interactable = state == BtnState.WatchReady;
            SetEnable_Func(btn.Interactable);
            if (state == BtnState.WaitAD)
            {
                Routines.Restart(Countdown_Cor(), tag: this, owner: btn.Node);
            }
        }

        private void ShowState(BtnState state)
        {
            waitAdObj.SetActive(state == BtnState.WaitAD);
            watchReadyObj.SetActive(state == BtnState.WatchReady);
            lockObj.SetActive(state == BtnState.Lock);
        }

        private Routine Countdown_Cor()
        {
            var ready = GetWatchTime_Func();
            var second = Wait.Seconds(1);
            // Ends when the button is deactivated or when the sync below finds the box ready.
            while (isActive && thisBtnState == BtnState.WaitAD)
            {
                waitTimerTxt.Text = Utilitys.GetAdRewardBoxRemainTime_Func(ready - Calendar.Now);
                SyncState_Func(false);
                yield return second;
            }
        }
    }
}
