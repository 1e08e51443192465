namespace Gearloft.Game.Data.Catalogues;

/// <summary>The catalogue of machines. A machine's id is its place in it.</summary>
public sealed class MachineData : MonoSingleton<MachineData>
{
    public const int maxCardGradeCount = 4;

    private static readonly float[] PowerFactors = [1, 0.9f, 1.1f, 1.25f, 1.5f, 2, 3.5f, 5, 10];

    public MachineInfo[] infos = [];

    private MachineInfo[][] byGrade = [];

    /// <param name="_addPowerType">The number of an <see cref="AddPowerType"/>.</param>
    public static float GetAddPowerValue_Func(int _addPowerType) =>
        _addPowerType >= 0 && _addPowerType < PowerFactors.Length ? PowerFactors[_addPowerType] : 1;

    public override void Init()
    {
        foreach (var (id, info) in infos.Index())
        {
            info.Inits(id);
        }

        byGrade = [.. Enumerable.Range(0, maxCardGradeCount).Select(grade => Array.FindAll(infos, info => info.cardGrade == grade))];
    }

    public int GetCount() => infos.Length;

    /// <summary>Null for an id that is no machine.</summary>
    public MachineInfo GetInfo(int idx) => infos.ElementAtOrDefault(idx)!;

    /// <summary>A random machine of the grade; -1 for a grade that does not exist.</summary>
    public int GetGradeToMidx(int grade) =>
        byGrade.ElementAtOrDefault(grade) is { } machines ? machines[Rng.Range(0, machines.Length)].mIdx : -1;

    public int GetMachineNumByGrade_Func(int gradeID) => byGrade.ElementAtOrDefault(gradeID)?.Length ?? -1;

    public MachineInfo GetMachineInfo_Func(int _gradeID, int _itemID) => byGrade[_gradeID][_itemID];
}
