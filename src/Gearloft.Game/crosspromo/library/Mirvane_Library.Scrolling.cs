/*
 * Works out how tall scrolled content must be and sizes its rectangle. The column-based
 * GetScrollRtrfHeightDynamic_Func counts the rows, and the grid version derives columns and row
 * height before calling it. The setters write the result through SetHeight_Func, which also resets
 * the anchors and width. UGUI_C stacks groups of differing heights in the same way.
 */
namespace Mirvane;

// The heights of scrolled contents.
public static partial class Mirvane_Library
{
    /// <summary>Makes the rectangle span its parent's width at the top.</summary>
    public static void SetHeight_Func(this Node rect, float _height) =>
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (Vector2.UnitY, Vector2.One, new Vector2(0, _height));

    public static float GetScrollRtrfHeightDynamic_Func(int _elemNum, int _columnNum, float _elemHeight, out int _rowNum)
    {
        // Rounds up, so a part-filled row counts: 7 elements in 3 columns give (7 + 2) / 3 = 3.
        // Without a valid column count each element gets its own row, which also avoids dividing
        // by zero.
        _rowNum = _columnNum > 0 ? (_elemNum + _columnNum - 1) / _columnNum : _elemNum;
        return _rowNum * _elemHeight;
    }

    /// <summary>The grid is taken to be twice as wide as its centre is from its parent's pivot.</summary>
    public static float GetScrollRtrfHeightDynamic_Func(this GridLayout grid, int _elemNum, out int _rowNum)
    {
        // The spacing belongs to each step, so the height includes a gap after the last row too.
        var pitch = grid.CellSize + grid.Spacing;
        // The grid must be laid out already, as its position is read here. At X 150 and a step of
        // 100 there are 3 columns; the cast drops a partial one.
        return GetScrollRtrfHeightDynamic_Func(_elemNum, (int)(2 * grid.Node.LocalPosition.X / pitch.X), pitch.Y, out _rowNum);
    }

    public static float GetScrollRtrfHeightDynamic_Func(this GridLayout grid, int _elemNum) => grid.GetScrollRtrfHeightDynamic_Func(_elemNum, out _);

    public static void SetScrollRtrfHeightDynamic_Func(this Node rect, int _elemNum, GridLayout grid, out float _scrollContentSizeY, float _moreSpaceY = 0) =>
        rect.SetScrollRtrfHeightDynamic_Func(_elemNum, grid, out _, out _scrollContentSizeY, _moreSpaceY);

    /// <summary>
    /// The size given out excludes the extra space, which only the rectangle gets.
    /// </summary>
    public static void SetScrollRtrfHeightDynamic_Func(
        this Node rect, int _elemNum, GridLayout grid, out int _rowNum, out float _scrollContentSizeY, float _moreSpaceY = 0) =>
        rect.SetHeight_Func((_scrollContentSizeY = grid.GetScrollRtrfHeightDynamic_Func(_elemNum, out _rowNum)) + _moreSpaceY);

    /// <summary>
    /// A width of 320 with elements of 100 gives 3 columns. A width below one element gives 0,
    /// which then means one element per row. The element width must be above zero.
    /// </summary>
    public static void SetScrollRtrfHeightDynamic_Func(
        this Node rect, int _elemNum, float _scrollWidthSize, float _elemWidth, float _elemHeight,
        out int _rowNum, out float _scrollContentSizeY, float _moreSpaceY = 0) =>
        rect.SetScrollRtrfHeightDynamic_Func(_elemNum, _elemHeight, _moreSpaceY, _columnNum: (int)(_scrollWidthSize / _elemWidth), out _rowNum, out _scrollContentSizeY);

    public static void SetScrollRtrfHeightDynamic_Func(
        this Node rect, int _elemNum, float _elemHeight, float _moreSpaceY, int _columnNum, out int _rowNum, out float _scrollContentSizeY) =>
        rect.SetHeight_Func((_scrollContentSizeY = GetScrollRtrfHeightDynamic_Func(_elemNum, _columnNum, _elemHeight, out _rowNum)) + _moreSpaceY);

    /// <summary>
    /// Gaps lie only between elements: 3 of height 50 with spacing 10 and vertical padding 5 give
    /// 150 + 20 + 10 = 180.
    /// </summary>
    public static void SetScrollRtrfHeightDynamic_Func(this Node rect, int _elemNum, float _elemHeight, StackLayout column) =>
        rect.SetHeight_Func(_elemNum * _elemHeight + column.Spacing * (_elemNum - 1) + 2 * column.Padding.Y);
}

public class UGUI_C
{
    /// <summary>Stacks the groups from the top and makes the content as tall as they are, with a space after each.</summary>
    public static void SetContentGroupResize_Func(
        Node rect, float _groupSpace = 0, float _topSpace = 0, float _bottomSpace = 0, params ContentGroupData[] _dataArr)
    {
        // Counts downwards from the top edge, hence the minus sign when a group is placed.
        var y = _topSpace;
        foreach (var (height, group) in _dataArr)
        {
            group.SetHeight_Func(height);
            group.AnchoredPosition = new Vector2(0, -y);
            y += height + _groupSpace;
        }

        // With heights 100 and 50, group space 10, top 20 and bottom 5, the groups sit at -20 and
        // -130 and the content is 195 tall.
        rect.SetHeight_Func(y + _bottomSpace);
    }

    public readonly record struct ContentGroupData(float height, Node contentRtrf);
}
