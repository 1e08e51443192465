namespace Gearloft.Game.Player.Saves.Legacy;

/// <summary>A piece of ore in an older save: its product (-1 for none) and stage.</summary>
public readonly record struct MatStruct(int step, int lv)
{
    public static MatStruct From(OlderRecord record) => new(record.Value<int>(nameof(step)), record.Value<int>(nameof(lv)));
}

/// <summary>A quest slot in an older save.</summary>
public readonly record struct MatQuest(MatStruct nowMat, int needCount, int collectCount, DateTime cTime)
{
    public static MatQuest From(OlderRecord record) => new(
        MatStruct.From(record.Child(nameof(nowMat))),
        record.Value<int>(nameof(needCount)),
        record.Value<int>(nameof(collectCount)),
        record.Value<DateTime>(nameof(cTime)));
}

/// <summary>A manager in an older save.</summary>
public readonly record struct MyChar(int charIdx, int blockIdx)
{
    public static MyChar From(OlderRecord record) => new(record.Value<int>(nameof(charIdx)), record.Value<int>(nameof(blockIdx)));
}

/// <summary>A machine card in an older save.</summary>
public readonly record struct MyMachine(int mIdx, int nowLv, int accExp, int count)
{
    private static readonly int[] Experience = [0, 2, 4, 10, 20, 50, 100, 200, 400, 600, 800, 1000, 1500, 2500, 5000, 7500];

    public static int GetLvToSumExp(int _lv) => _lv >= 0 && _lv < Experience.Length ? Experience[_lv] : 5000;

    public static MyMachine From(OlderRecord record) => new(
        record.Value<int>(nameof(mIdx)), record.Value<int>(nameof(nowLv)), record.Value<int>(nameof(accExp)), record.Value<int>(nameof(count)));
}

/// <summary>A machine zone in an older save.</summary>
public sealed record MyZone(int mIdx = -1, int level = 0, DateTime nTime = default)
{
    public static MyZone From(OlderRecord record) =>
        new(record.Value<int>(nameof(mIdx)), record.Value<int>(nameof(level)), record.Value<DateTime>(nameof(nTime)));
}

/// <summary>A block in an older save.</summary>
public sealed record MyBlock(int blockIdx, int supplyLv, int supplyStep, MatStruct[] carMat, List<MyZone> myMachines)
{
    public static MyBlock From(OlderRecord record) => new(
        record.Value<int>(nameof(blockIdx)),
        record.Value<int>(nameof(supplyLv)),
        record.Value<int>(nameof(supplyStep)),
        record.Array(nameof(carMat), MatStruct.From),
        record.List(nameof(myMachines), MyZone.From));
}
