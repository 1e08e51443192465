/*
 * Exposes the numbers in achieveData as properties that the game reads and raises, and reacts to
 * some of the new values. A setter writes its field directly or through Store; rebirth, adView and
 * maxFactoryLv then also report or record certain values. Milestones pass through RecordMilestone
 * to SetLogTraking, whose dictionary takes a key only once, so a setter may offer the same key
 * repeatedly. Load_Func fills achieveData and must run before these counters are read or set.
 */
namespace Gearloft.Game.Player.Achievements;

// The lifetime counters. The first six change so often that they only go along with the store's next write.
public sealed partial class AchieveManager
{
    private const int LastReportedAdView = 200;
    private const int LastMilestoneSale = 2;

    /// <summary>
    /// Keep this in ascending order: maxFactoryLv uses the first and last entries as its bounds and
    /// searches from the end for the highest one reached.
    /// </summary>
    private static readonly int[] MilestoneLevels = [10, 30, 50, 80, 100, 150, 200, 250, 300];

    public double playTime { get => achieveData.playTime; set => achieveData.playTime = value; }
    public int tap { get => achieveData.tap; set => achieveData.tap = value; }
    public int actionMachine { get => achieveData.actionMachine; set => achieveData.actionMachine = value; }
    public int upgrade { get => achieveData.upgrade; set => achieveData.upgrade = value; }
    public int sales { get => achieveData.sales; set => achieveData.sales = value; }
    public int tunring { get => achieveData.tunring; set => achieveData.tunring = value; }

    public int questClear { get => achieveData.questClear; set => Store(ref achieveData.questClear, value); }
    public int hire { get => achieveData.hire; set => Store(ref achieveData.hire, value); }
    public int drone { get => achieveData.drone; set => Store(ref achieveData.drone, value); }
    public int challenge { get => achieveData.challenge; set => Store(ref achieveData.challenge, value); }
    public int shop_oil_0 { get => achieveData.shop_oil_0; set => Store(ref achieveData.shop_oil_0, value); }
    public int shop_oil_1 { get => achieveData.shop_oil_1; set => Store(ref achieveData.shop_oil_1, value); }
    public int shop_tooth_0 { get => achieveData.shop_tooth_0; set => Store(ref achieveData.shop_tooth_0, value); }
    public int shop_tooth_1 { get => achieveData.shop_tooth_1; set => Store(ref achieveData.shop_tooth_1, value); }
    public int shop_money { get => achieveData.shop_money; set => Store(ref achieveData.shop_money, value); }
    public int rouletteCount { get => achieveData.rouletteCount; set => Store(ref achieveData.rouletteCount, value); }
    public int ufo { get => achieveData.ufo; set => Store(ref achieveData.ufo, value); }
    public int hammer { get => achieveData.boostHammer; set => Store(ref achieveData.boostHammer, value); }
    public int supply { get => achieveData.boostSupply; set => Store(ref achieveData.boostSupply, value); }
    public int BoosterSpeed { get => achieveData.boostSpeed; set => Store(ref achieveData.boostSpeed, value); }
    public int BoosterMoney { get => achieveData.boostMoney; set => Store(ref achieveData.boostMoney, value); }

    public int rebirth
    {
        get => achieveData.rebirth;
        set
        {
            Store(ref achieveData.rebirth, value);
            // Rebirths 1 and 2 are recorded under keys of their own; from the third on only the
            // count changes.
            if (value is >= 1 and <= LastMilestoneSale)
            {
                RecordMilestone($"rebirth{value}");
            }
        }
    }

    public int adView
    {
        get => achieveData.adView;
        set
        {
            Store(ref achieveData.adView, value);
            LogManager.main.SetCustom("ad_view_count", value);
            // True for 5, 10 and each multiple of 25 up to 200: 75 gets its own entry, while 30
            // and 225 change only the running count above.
            if (value is 5 or 10 || (value is > 0 and <= LastReportedAdView && value % 25 == 0))
            {
                LogManager.main.SetCustom($"ad_view_{value}");
            }
        }
    }

    /// <summary>Only ever grows. A jump over several milestones records the last one.</summary>
    public int maxFactoryLv
    {
        get => achieveData.maxFactoryLv;
        set
        {
            if (value <= achieveData.maxFactoryLv)
            {
                return;
            }

            Store(ref achieveData.maxFactoryLv, value);
            // The lower bound also guards Last, which throws when no entry matches. A jump from 8
            // to 60 records LV50, without LV10 or LV30; the step to 61 offers LV50 again, and
            // SetLogTraking ignores it.
            if (value >= MilestoneLevels[0] && value <= MilestoneLevels[^1])
            {
                RecordMilestone($"LV{MilestoneLevels.Last(level => level <= value)}");
            }
        }
    }

    public bool IsRebirthed => rebirth > 0;

    /// <summary>All the money ever earned.</summary>
    public UnitS GetSMoney() => achieveData.sMoney;

    /// <summary>
    /// Adds the amount to the running total; it does not replace it.
    /// </summary>
    public void SetSMoney(UnitS _add) => achieveData.sMoney.C_Add(_add);

    public void SavePlayTime()
    {
        // Adds the seconds since the previous call. Moving prevSaveTime on afterwards keeps the
        // same stretch from being counted twice.
        Store(ref achieveData.playTime, playTime + Time.Now - prevSaveTime);
        prevSaveTime = Time.Now;
    }

    /// <summary>True while the milestone is not yet recorded.</summary>
    public bool IsLogTraking(string _key) => !achieveData.logTraking.ContainsKey(_key);

    public void SetLogTraking(string _key, int _day)
    {
        // The key's presence is the whole record, and the 1 is only a filler. A repeated key
        // leaves here without a save or a log line.
        if (!achieveData.logTraking.TryAdd(_key, 1))
        {
            return;
        }

        Save_Func();
        if (CoreData.isTestVersion)
        {
            // The day matters only for this line and is held to 0 to 2, so day 5 is logged as
            // date2.
            Log.Info($"date{Math.Clamp(_day, 0, 2)}{_key}");
        }
    }

    public void SetInAppPurchaserAdd(string _key)
    {
        // A key that is not there yet counts as 0, so the first purchase stores and reports 1.
        var count = achieveData.inAppPurchaser.GetValueOrDefault(_key) + 1;
        achieveData.inAppPurchaser[_key] = count;
        Save_Func();
        LogManager.main.SetCustom($"IA_{_key}", count);
    }

    public bool IsPurchaseUser() => achieveData.inAppPurchaser.Count > 0;

    private void RecordMilestone(string key) => SetLogTraking(key, UserManager.Instance.GetLastDateAfterInstall());
}
