namespace Gearloft.Game.Ui.Screens.Machines;

public sealed partial class UI_MachineList_Manager
{
    public const int elemListColumnCount = 3;

    /// <summary>The places of the cards: rows of owned ones, a gap with the separator, rows of the others.</summary>
    public sealed class ElemListPosControl(float canvasWidth)
    {
        private const float groupSpaceGap = 50;
        private const float elemListWidthSizeRatio = 0.58f;

        private int unlockElemCount;
        private int lockElemCount;
        private float lockElemHeightPivot;

        public float elemWidth { get; } = ((canvasWidth - 40) * elemListWidthSizeRatio - 10) / elemListColumnCount;

        public float elemHeight => elemWidth * 1.13636f;

        public void SetElemList_Func(Node _elemGroupRtrf, Node _seperateLineRTrf, int _elemNumMax, int _unlockElemNum)
        {
            unlockElemCount = lockElemCount = 0;
            lockElemHeightPivot = HeightOf(_unlockElemNum) + groupSpaceGap;
            // With every card found, the list ends at its last row: an empty part below would scroll it out of sight.
            var allFound = _unlockElemNum >= _elemNumMax;
            _elemGroupRtrf.Size = _elemGroupRtrf.Size.WithY(allFound ? HeightOf(_unlockElemNum) : lockElemHeightPivot + HeightOf(_elemNumMax - _unlockElemNum));
            _seperateLineRTrf.SetActive(!allFound);
            _seperateLineRTrf.AnchoredPosition = _seperateLineRTrf.AnchoredPosition.WithY(groupSpaceGap / 2 - lockElemHeightPivot);
        }

        /// <summary>The next free place in one of the two parts.</summary>
        public Vector2 GetElemPos_Func(bool _isLockElem)
        {
            var (row, column) = Math.DivRem(_isLockElem ? lockElemCount++ : unlockElemCount++, elemListColumnCount);
            return new Vector2(elemWidth * column, -elemHeight * row - (_isLockElem ? lockElemHeightPivot : 0));
        }

        // An empty part keeps one row.
        private float HeightOf(int cardCount) => elemHeight * ((cardCount - 1) / elemListColumnCount + 1);
    }
}
