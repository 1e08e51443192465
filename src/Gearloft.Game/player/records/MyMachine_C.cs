namespace Gearloft.Game.Player.Records;

/// <summary>A machine card that the player owns. Its experience only ever grows: levels do not use it up.</summary>
public sealed class MyMachine_C(int _id, int _lv, int _exp, int _count)
{
    public const float mPowerRatio = 0.02f;
    public const int maxLv = 15;
    public const float lvToAddPer = 1.25f;
    public const int max_install_count = 5;

    private const int ExpBeyondTable = 5000;
    private const float ToothPerGrade = 0.15f;

    private static readonly int[] OriginalBoxExp = [0, 2, 4, 10, 20, 50, 100, 200, 400, 600, 800, 1000, 1500, 2500, 5000];
    private static readonly int[] NewBoxExp = [0, 6, 24, 60, 120, 210, 320, 480, 700, 1000, 1320, 1720, 2170, 2670, 3220];
    private static readonly int[] DrawWeights = [24, 20, 18, 15, 12, 10, 9, 8, 7, 6, 5, 4, 3, 2, 2];
    private static readonly int[] UpgradeTeeth = [20, 40, 60, 80, 100, 120, 160, 210, 260, 320, 380, 450, 600, 800, 1000];

    public int machineID = _id;
    public int level = _lv;
    public int exp = _exp;

    /// <summary>Extra copies. They are not saved.</summary>
    public int count = _count;

    public MyMachine_C(int _id = -1)
        : this(_id, 1, 0, 0)
    {
    }

    public static MyMachine_C nullValue => new();

    /// <summary>The card's grade in the catalogue.</summary>
    public int Grade => MachineData.main.GetInfo(machineID)?.cardGrade ?? 0;

    /// <summary>The experience that takes a card of this level to the next.</summary>
    public static int GetLvToExp(int _lv) =>
        _lv is < 0 or >= maxLv ? ExpBeyondTable : (ConstDatas.IsOriginalBox ? OriginalBoxExp : NewBoxExp)[_lv];

    /// <summary>The experience that reaches this level with the original boxes, whichever boxes the player has.</summary>
    public static int GetLvToSumExp(int _lv) => OriginalBoxExp.Take(_lv is >= 1 and <= maxLv ? _lv : maxLv).Sum();

    public static int GetSumLvToGachaPercent(int _lv) => _lv is >= 1 and <= maxLv ? DrawWeights[_lv - 1] : DrawWeights[^1];

    public static int GetNeedUpgTooth(int _lv, int _grade) =>
        _lv is < 0 or >= maxLv ? 0 : (int)((1 + ToothPerGrade * _grade) * UpgradeTeeth[_lv]);

    public static void ConverLegacyData_Func(MyMachine_C current, MyMachine older) =>
        (current.machineID, current.level, current.exp, current.count) = (older.mIdx, older.nowLv, older.accExp, older.count);

    public bool IsNull() => machineID < 0;

    /// <summary>How many zones may hold this machine at once.</summary>
    public int GetMaxCount() => count + 1;

    /// <summary>Which of the machine's four looks this level has.</summary>
    public int GetArrayIdToLevel_Func() => Math.Min(level / 3, 3);

    public float GetBonusPower() => (1 + mPowerRatio * exp) * (level < 2 ? 1 : (level - 1) * lvToAddPer);

    public float GetGradeToBonusPower(int _grade) => GetBonusPower() * (_grade is >= 1 and <= 3 ? 1 << _grade : 1);

    /// <summary>The level that the experience more than covers, whether or not the card was tuned up to it.</summary>
    public int GetCheckMaxTunningLv() => Enumerable.Range(1, maxLv).LastOrDefault(lv => GetLvToSumExp(lv) < exp, 1);

    /// <summary>The experience gathered inside the current level.</summary>
    public int GetNowExp()
    {
        var left = exp;
        for (var lv = 0; lv < level; lv++)
        {
            left -= GetLvToExp(lv);
        }

        return left;
    }

    public int GetMaxExp() => GetLvToExp(level);

    public bool IsUpgrade() =>
        !IsNull() && level < maxLv && GetNowExp() >= GetMaxExp() && UserManager.Instance.GetTooth() >= GetNeedUpgTooth(level, Grade);

    /// <summary>Lowers a level that the experience does not cover, as after a change of box variant. True when it did.</summary>
    public bool CheckAndFixError_OverExp()
    {
        if (GetNowExp() >= 0)
        {
            return false;
        }

        level = 1;
        while (level < maxLv && GetNowExp() >= GetMaxExp())
        {
            level++;
        }

        Log.Info($"fix Lv : {machineID}");
        return true;
    }
}
