namespace Gearloft.Game.Features.Bossroom;

public sealed partial class BossRoomSystem_Manager
{
    /// <summary>Refills the business points one at a time, also for the time in which the game was closed or paused.</summary>
    public sealed class BuissnessPointControl
    {
        /// <summary>Just under a second, so that the countdown skips no figure.</summary>
        private const float Tick = 0.999f;

        public BuissnessPointControl() => CatchUp();

        public static TimeSpan PassedTime => Calendar.Now - Store.BuissnessPointTime;

        /// <summary>Negative when a point is overdue.</summary>
        public static TimeSpan RemainIncreaseTime => Interval - PassedTime;

        private static TimeSpan Interval => TimeSpan.FromSeconds(Design.buissnessPointIncreaseInterval);

        public void OnBuissnessPointInterval_Func() => Routines.Restart(Refill_Cor(), this, owner: Instance.Node);

        private static void CatchUp()
        {
            var due = (int)(PassedTime / Interval);
            if (due > 0)
            {
                Store.SetBuissnessTime_Func(Store.BuissnessPointTime + due * Interval);
                Store.AddBuissnessPoint_Func(Math.Min(due, Store.BpMaxByUnlockRoom), false);
            }
        }

        private static Routine Refill_Cor()
        {
            while (true)
            {
                if (!Instance.IsBuissnessPointMax)
                {
                    CatchUp();
                    if (IsOnFloor)
                    {
                        UI_TopSystem_Manager.Instance.SyncUI_BuissnessPoint_Func();
                        UI_TopSystem_Manager.Instance.SetUI_BuissnessPointTimer_Func(RemainIncreaseTime);
                    }
                }

                if (IsOnFloor)
                {
                    UI_TopSystem_Manager.Instance.SetUI_BuissnessPointTimer_Active_Func(!Instance.IsBuissnessPointMax);
                }

                yield return Instance.IsBuissnessPointMax ? Wait.Frame : Wait.Seconds(Tick);
            }
        }
    }

    /// <summary>Counts down to the next offer lists while the player is on the floor.</summary>
    public sealed class ReplaceInterval
    {
        public static TimeSpan RemainTime => Store.ReplaceTime - Calendar.Now;

        public void OnCheckReplace_Func() => Routines.Restart(Replace_Cor(), this, owner: Instance.Node);

        private static Routine Replace_Cor()
        {
            while (IsOnFloor)
            {
                if (RemainTime < TimeSpan.Zero)
                {
                    Instance.OnReplaceSelectionStuffList_Func();
                }

                UI_StuffPurchase_Manager.main.SetReplaceIntervalTxt_Func(RemainTime);
                yield return Wait.Seconds(1);
            }
        }
    }
}
