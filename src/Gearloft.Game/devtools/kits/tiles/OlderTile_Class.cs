/*
 * Gives a tile its place on the older field and the means to change it. Init_Tile_Func ties the
 * tile to its field and must run before anything that asks the field. A move by direction works
 * out the target cell, lets the field decide, and then updates the tile or calls MoveFail_Func.
 * Subclasses supply the type and the reactions.
 */
using Gearloft.Game.Devtools.Kits.Tiles;

namespace OldMirvane.TileSystem;

/// <summary>
/// Opposite directions are negatives of each other, from Left at -2 through None at 0 to Right at
/// 2. TileGrid.Step gets the bare number, so the order of the members matters.
/// </summary>
public enum DirectionType { Left = -2, Down, None, Up, Right }

public record struct TilePosData(int x, int y)
{
    public readonly int X => x;

    public readonly int Y => y;

    public static TilePosData GetPos_Func(int x, int y, DirectionType direction)
    {
        var (column, row) = TileGrid.Step(x, y, (int)direction);
        return new(column, row);
    }

    public static TilePosData GetPos_Func(TilePosData pos, DirectionType direction) => GetPos_Func(pos.x, pos.y, direction);

    public static TilePosData GetPos_Func<T>(Tile_Class<T> tile, DirectionType direction) where T : notnull => GetPos_Func(tile.TilePos, direction);
}

/// <summary>The older tile, which keeps its own cell.</summary>
public abstract class Tile_Class<T> : Component where T : notnull
{
    protected TileSystem_Class<T> tileSystemClass = null!;

    public TilePosData TilePos { get; private set; }

    public T TileType => Init_TileType_Func();

    public virtual void Init_Tile_Func(TilePosData pos, TileSystem_Class<T> field, bool _isSetTile = true, bool _isSetPos = true) =>
        Init_Tile_Func(pos.x, pos.y, field, _isSetTile, _isSetPos);

    public virtual void Init_Tile_Func(int x, int y, TileSystem_Class<T> field, bool _isSetTile = true, bool _isSetPos = true)
    {
        (TilePos, tileSystemClass) = (new(x, y), field);
        // TilePos is already set, as the field finds the cell through it.
        if (_isSetTile)
        {
            field.SetTile_Func(this);
        }

        if (_isSetPos)
        {
            Move_Func(x, y);
        }
    }

    public abstract T Init_TileType_Func();

    public virtual bool CheckMovable_Func(Tile_Class<T> movingTile) => false;

    public virtual void Move_Func(TilePosData pos) => Move_Func(pos.x, pos.y);

    /// <summary>
    /// Moves only the node, not the cell or TilePos. With a start of (10, 0) and a spacing of (2,
    /// 2), cell (3, 1) lies at (16, 2).
    /// </summary>
    public virtual void Move_Func(int x, int y) => Node.Position = tileSystemClass.TilePos_InitData + tileSystemClass.TileSpace * new Vector2(x, y);

    public abstract void MoveFail_Func();

    public abstract void Pushed_Func(Tile_Class<T> pushingTile, DirectionType direction);

    public virtual void RemoveTile_Func() => tileSystemClass.RemoveTile_Func(this);

    /// <summary>
    /// Changes only the stored place. The field looks for the tile's cell there, so the two must
    /// agree.
    /// </summary>
    public void SetPos_Func(int x, int y) => TilePos = new(x, y);

    public bool Move_Func(DirectionType direction, bool _isJustCheck = false, params T[] checkTypes)
    {
        var target = TilePosData.GetPos_Func(this, direction);
        // With no types given, the tile's own type is checked.
        var moves = tileSystemClass.Move_Func(this, target.x, target.y, direction, _isJustCheck, checkTypes is [] ? [TileType] : checkTypes);
        if (moves && !_isJustCheck)
        {
            // Only now may TilePos change, since the field needed the old one to take the tile
            // out.
            Move_Func(TilePos = target);
        }
        else if (!_isJustCheck)
        {
            MoveFail_Func();
        }

        return moves;
    }

    public bool CheckTileRange_Func(DirectionType direction, out TilePosData pos, int _times = 1)
    {
        var (x, y) = TileGrid.Step(TilePos.x, TilePos.y, (int)direction, _times);
        // The position is handed out even when it lies outside the field.
        return tileSystemClass.CheckTileRange_Func(pos = new(x, y));
    }
}
