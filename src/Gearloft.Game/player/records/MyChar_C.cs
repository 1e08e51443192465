namespace Gearloft.Game.Player.Records;

/// <summary>A hired manager and the block they work in; -1 stands for none in both.</summary>
public sealed class MyChar_C(int _charID = -1, int _blockID = -1)
{
    public int charID = _charID;
    public int assignBlockID = _blockID;

    public static MyChar_C Null() => new();

    public static void ConverLegacyData_Func(MyChar_C current, MyChar older) =>
        (current.charID, current.assignBlockID) = (older.charIdx, older.blockIdx);

    public bool IsNull() => charID == -1 || assignBlockID == -1;

    public bool IsUnassign() => assignBlockID < 0;
}
