namespace Gearloft.Game.Player.Records;

/// <summary>How many boxes of one grade wait to be opened for free, and how many were opened.</summary>
public sealed class MyBox_C(MyBox_C.BoxGradeType _boxGradeType)
{
    public BoxGradeType boxGradeType = _boxGradeType;
    public int freeBoxNum;
    public int boxBuyCount;

    public enum BoxGradeType { None = -1, General, Advanced, Super, Legendary, AdReward }
}
