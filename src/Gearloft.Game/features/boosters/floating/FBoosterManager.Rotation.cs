/*
 * Picks, each time updateTime runs out, the next timed offer to float up. OnUpdate waits out any
 * ad pause, asks CheckNextEtcRV for a type that IsPassible allows, shows its button and moves the
 * turn on. The cooldowns it reads are set by the grants in the other half of the class.
 */
using Design = Gearloft.Game.Data.Design.DataBase_Manager.FBooster;

namespace Gearloft.Game.Features.Boosters;

// The timed offers take turns: speed, box, spin. One that cannot be offered gives its turn to speed.
public sealed partial class FBoosterManager
{
    private const float CheckAfterOffer = 30;
    private const float CheckAfterNothing = 3;
    private const int MoneyUsesBeforeEarlySpeed = 2;
    private const int BoxesBeforeEarlySpeed = 3;

    /// <summary>
    /// These counts are stored and outlast a restart, while the etcTermTime cooldowns below are in
    /// game time and start at 0.
    /// </summary>
    private static readonly DailyCount BoxesTaken = new("etcrvbox", "etcrvboxTime");
    private static readonly DailyCount SpinsTaken = new("etcrvroulette", "etcrvrouletteTime");

    private FBoosterType turn = FBoosterType.Speed;
    private float updateTime = Design.startDelay;
    private double etcTermTime_Speed;
    private double etcTermTime_Box;
    private double etcTermTime_Roulette;

    private static int FactoryLv => UserManager.Instance.FactoryLv;

    private static bool IsSpeedIntroduced =>
        FactoryLv >= Design.fBoosterSpeed
        || AchieveManager.Instance.BoosterMoney >= MoneyUsesBeforeEarlySpeed
        || UserManager.Instance.GetBoxBuyCount_Func(0) >= BoxesBeforeEarlySpeed;

    protected override void OnUpdate()
    {
        if (!isInits)
        {
            return;
        }

        if (updateTime > 0)
        {
            updateTime -= Time.Delta;
        }
        else if (!IsAdDelay())
        {
            // Sleeps for exactly the rest of the pause: 20 seconds into a 60 second pause, it
            // waits 40. The pause is then checked again, as it may have been moved.
            updateTime = (float)(adDelay - Time.Now);
        }
        else
        {
            (var button, turn) = CheckNextEtcRV() switch
            {
                FBoosterType.Speed => (btnSpd, FBoosterType.Box),
                FBoosterType.Box => (btnBox, FBoosterType.Roulette),
                FBoosterType.Roulette => (btnRoulette, FBoosterType.Speed),
                _ => (null, turn),
            };
            button?.Show(Design.btnDelay);
            // With nothing to offer, turn stays as it was and the next try comes after 3 seconds
            // instead of 30.
            updateTime = button is null ? CheckAfterNothing : CheckAfterOffer;
        }
    }

    private FBoosterType CheckNextEtcRV()
    {
        if (!Offers.IsAdReady)
        {
            return FBoosterType.None;
        }

        // Without extras, only speed can be offered.
        return Offers.IncludeExtras && IsPassible(turn) ? turn : IsPassible(FBoosterType.Speed) ? FBoosterType.Speed : FBoosterType.None;
    }

    /// <summary>
    /// CheckingMoneyBooster asks about MoneyStep1 too. The types not listed are never passible
    /// here.
    /// </summary>
    private bool IsPassible(FBoosterType type) => type switch
    {
        FBoosterType.MoneyStep1 => !MoneyTime.IsActive && (FactoryLv >= Design.fBossterLv || TutoManager.IsClear(TutoType.Hire_Manager)),
        FBoosterType.Speed => IsSpeedIntroduced && !btnSpd.IsActived && !SpeedTime.IsActive && Time.Now >= etcTermTime_Speed,
        FBoosterType.Box => FactoryLv >= Design.etcRV_BoxLV && !btnBox.IsActived
            && BoxesTaken.Today < Design.maxCountDay_Box && Time.Now >= etcTermTime_Box,
        FBoosterType.Roulette => FactoryLv >= Design.etcRV_RouletteLV && !btnRoulette.IsActived
            && SpinsTaken.Today < Design.maxCountDay_Roulette && Time.Now >= etcTermTime_Roulette,
        _ => false,
    };
}
