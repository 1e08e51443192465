using Gearloft.Game.Devtools.Kits.Tiles;

namespace Mirvane.TileSystem;

/// <summary>A direction and its reverse are each other's negatives.</summary>
public enum DirectionType { Left = -2, Down, None, Up, Right }

/// <summary>Along x, or along y.</summary>
public enum WayType { None = 0, Side = 10, Exid = 20 }

/// <summary>A base for the classes in which a game lists its tile types.</summary>
public class TileGroupKey;

public static class TileSystemExtension
{
    public static DirectionType GetReverseDirType_Func(this DirectionType direction) =>
        Enum.IsDefined(direction) ? (DirectionType)(-(int)direction) : DirectionType.None;
}

public record struct TilePosData(int x, int y)
{
    public readonly bool IsEmpty => x == -1 || y == -1;

    public static TilePosData GetEmpty_Func() => new(-1, -1);

    public static TilePosData GetPos_Func(int x, int y, DirectionType direction) => new TilePosData(x, y).Moved(direction, 1);

    public static TilePosData GetPos_Func(TilePosData pos, DirectionType direction) => pos.Moved(direction, 1);

    public override readonly string ToString() => $"({x}, {y})";

    internal readonly TilePosData Moved(DirectionType direction, int times)
    {
        var (column, row) = TileGrid.Step(x, y, (int)direction, times);
        return new(column, row);
    }
}

/// <summary>Something that stands in one cell of a field. A kind of tile says what it is and how it answers others.</summary>
public abstract class Tile_Class : Component
{
    protected TileSystem tileSystemClass = null!;

    public abstract string GetTileGroupType { get; }

    public abstract int GetTilePosX { get; }

    public abstract int GetTilePosY { get; }

    public TilePosData GetTilePosData => new(GetTilePosX, GetTilePosY);

    public static implicit operator TilePosData(Tile_Class tile) => tile.GetTilePosData;

    public virtual void Activate_Func(TilePosData pos, TileSystem field, bool _isSetTile = true, bool _isSetPos = true) =>
        Activate_Func(pos.x, pos.y, field, _isSetTile, _isSetPos);

    public virtual void Activate_Func(Vector2 pos, TileSystem field, bool _isSetTile = true, bool _isSetPos = true) =>
        Activate_Func((int)pos.X, (int)pos.Y, field, _isSetTile, _isSetPos);

    public virtual void Activate_Func(int x, int y, TileSystem field, bool _isSetTile = true, bool _isSetPos = true)
    {
        SetPos_Func(x, y);
        tileSystemClass = field;
        if (_isSetTile)
        {
            field.SetTile_Func(this);
        }

        if (_isSetPos)
        {
            Move_Func(x, y);
        }
    }

    public abstract void SetPos_Func(int x, int y);

    /// <summary>Whether another tile may enter this one's cell.</summary>
    public virtual bool CheckMovable_Func(Tile_Class movingTile) => false;

    public virtual void Move_Func(TilePosData pos) => Move_Func(pos.x, pos.y);

    /// <summary>Puts the node on a cell, without touching the field.</summary>
    public virtual void Move_Func(int x, int y) => Node.Position = tileSystemClass.TilePos_InitData + tileSystemClass.TileSpace * new Vector2(x, y);

    public abstract void MoveFail_Func();

    public abstract void Pushed_Func(Tile_Class pushingTile, DirectionType direction);

    public virtual void Deactivate_Func(bool _isInit)
    {
        if (!_isInit)
        {
            tileSystemClass.RemoveTile_Func(this, true);
        }
    }

    /// <summary>Steps to the next cell if the tiles of those types there allow it; without types, those of its own.</summary>
    public bool Move_Func(DirectionType direction, bool _isJustCheck = false, params string[] checkTypes)
    {
        var target = TilePosData.GetPos_Func(this, direction);
        var moves = tileSystemClass.Move_Func(this, target.x, target.y, direction, _isJustCheck, checkTypes is [] ? [GetTileGroupType] : checkTypes);
        if (moves && !_isJustCheck)
        {
            SetPos_Func(target.x, target.y);
            Move_Func(target);
        }
        else if (!_isJustCheck)
        {
            MoveFail_Func();
        }

        return moves;
    }

    public bool CheckTileRange_Func(DirectionType direction, out TilePosData pos, int _times = 1) =>
        tileSystemClass.CheckInOfRange_Func(pos = GetTilePosData.Moved(direction, _times));
}
