namespace Gearloft.Game.Player.Records;

/// <summary>One quest slot: the pieces it asks for or, while it is empty, the time at which it may be filled again.</summary>
public struct MatQuest_C
{
    public MatStruct_C needMat;
    public int needCount;
    public int collectCount;
    public DateTime unlockTime;

    public MatQuest_C(int _productID, int _materialOrderID, int _needCnt)
    {
        needMat = new MatStruct_C(_productID, _materialOrderID);
        needCount = _needCnt;
        unlockTime = Calendar.Now;
    }

    public MatQuest_C(MatQuest_C _matQuest, int _collectNum)
    {
        this = _matQuest;
        collectCount += _collectNum;
    }

    /// <summary>An empty slot that reopens after the given minutes.</summary>
    public MatQuest_C(float _addMin)
    {
        needMat = MatStruct_C.None;
        unlockTime = Calendar.Now.AddMinutes(_addMin);
    }

    public static MatQuest_C Null() => new(0f);

    public static void ConverLegacyData_Func(ref MatQuest_C current, MatQuest older)
    {
        MatStruct_C.ConverLegacyData_Func(ref current.needMat, older.nowMat);
        (current.needCount, current.collectCount, current.unlockTime) = (older.needCount, older.collectCount, older.cTime);
    }

    public readonly bool IsNull() => !needMat.IsExist;

    public readonly bool IsQuestProgressing() => !IsNull() && !IsClear();

    public readonly bool IsClear() => collectCount >= needCount;

    /// <summary>The count as the player reads it: deliveries go on counting after the need is met, but the quest shows as full.</summary>
    public readonly string ProgressText() => $"{Math.Min(collectCount, needCount)}/{needCount}";

    public readonly bool IsNewPassible() => IsNull() && unlockTime <= Calendar.Now;

    public readonly bool IsQuestDelay() => IsNull() && Calendar.Now < unlockTime;
}
