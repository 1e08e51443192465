/*
 * Keeps a rectangular field of tiles and answers what stands where, which way and how far, and
 * whether a tile may move. TileSystem finds a cell by its coordinates and hands the work to that
 * TileGroup_Class, which holds one tile per type string. Tile_Class.Move_Func calls Move_Func here
 * and changes the tile's own coordinates only afterwards. That order matters, because a tile's
 * cell is looked up from the coordinates it reports at that moment.
 */
using Gearloft.Game.Devtools.Kits.Tiles;

namespace Mirvane.TileSystem;

/// <summary>A rectangular field of cells. What is out of range or already taken is ignored; nothing throws.</summary>
public class TileSystem(int width, int height)
{
    private readonly TileGroup_Class[,] tileGroupClassArr = TileGrid.Create(width, height, (x, y) => new TileGroup_Class(x, y));

    public int FieldSizeX_Max => width;

    public int FieldSizeY_Max => height;

    public TilePosData FieldSize_Max => new(width, height);

    /// <summary>The world position of the cell (0, 0).</summary>
    public virtual Vector2 TilePos_InitData => Vector2.Zero;

    public virtual Vector2 TileSpace => Vector2.One;

    /// <summary>
    /// Takes the sign of the difference on each axis: from (1, 5) to (4, 3) the side is 2 * 1,
    /// Right, and the exid is -1, Down. Equal coordinates give None.
    /// </summary>
    public static void GetDirType_Func(TilePosData a, TilePosData b, out DirectionType side, out DirectionType exid) =>
        (side, exid) = ((DirectionType)(2 * Math.Sign(b.x - a.x)), (DirectionType)Math.Sign(b.y - a.y));

    public static bool TryGetDirType_Func(TilePosData a, TilePosData b, WayType wayType, out DirectionType direction)
    {
        GetDirType_Func(a, b, out var side, out var exid);
        direction = wayType switch { WayType.Side => side, WayType.Exid => exid, _ => DirectionType.None };
        return direction != DirectionType.None;
    }

    public static int GetDistance_Func(TilePosData a, TilePosData b, WayType wayType) =>
        Math.Abs(wayType switch { WayType.Side => a.x - b.x, WayType.Exid => a.y - b.y, _ => 0 });

    public bool CheckInOfRange_Func(int x, int y) => TileGrid.Contains(tileGroupClassArr, x, y);

    public bool CheckInOfRange_Func(TilePosData pos) => CheckInOfRange_Func(pos.x, pos.y);

    /// <summary>
    /// Indexes the array directly, so an out-of-range cell throws; call CheckInOfRange_Func first.
    /// </summary>
    public TileGroup_Class GetTileGroupClass_Func(int x, int y) => tileGroupClassArr[x, y];

    public TileGroup_Class GetTileGroupClass_Func(TilePosData pos) => tileGroupClassArr[pos.x, pos.y];

    public void SetTile_Func(Tile_Class tile) => CellAt(tile)?.SetTile_Func(tile);

    public void RemoveTile_Func(Tile_Class tile, bool _isCallTile) => CellAt(tile)?.RemoveTile_Func(tile, _isCallTile);

    public bool GetTile_Func(int x, int y, string type, out Tile_Class? tile) => GetTile_Func(new TilePosData(x, y), type, out tile);

    public bool GetTile_Func(TilePosData pos, string type, out Tile_Class? tile) => (tile = CellAt(pos)?[type]) is not null;

    public bool[] GetTileArr_Func(int x, int y, out Tile_Class?[] tiles, params string[] _typeArr)
    {
        tiles = Array.ConvertAll(_typeArr, type => tileGroupClassArr[x, y][type]);
        return Array.ConvertAll(tiles, tile => tile is not null);
    }

    public bool[] GetTileArr_Func(TilePosData pos, out Tile_Class?[] tiles, params string[] _typeArr) => GetTileArr_Func(pos.x, pos.y, out tiles, _typeArr);

    public bool TryGetTile_Func<T>(int x, int y, DirectionType direction, string type, out T? tile, Func<T?, bool>? condition = null)
        where T : Tile_Class => TryGetTile_Func(new TilePosData(x, y), direction, type, out tile, condition);

    /// <summary>The nearest fitting tile in a straight line, the starting cell left out.</summary>
    public bool TryGetTile_Func<T>(TilePosData pos, DirectionType direction, string type, out T? tile, Func<T?, bool>? condition = null)
        where T : Tile_Class
    {
        // Ends when the next cell is off the field, or at once for None, whose step leaves the
        // position unchanged.
        while (TilePosData.GetPos_Func(pos, direction) is var next && next != pos && CellAt(next) is { } cell)
        {
            // A tile of the right type that is not a T comes out as null and still counts as
            // found, unless the condition turns it down.
            if (cell.TryGetTile_Func(type, out tile) && condition?.Invoke(tile) != false)
            {
                return true;
            }

            pos = next;
        }

        tile = null;
        return false;
    }

    /// <summary>
    /// Both cells must exist, and an empty checkTypes refuses the move. In a real move the tile
    /// leaves its cell before the others are pushed, and goes back there if its place in the target
    /// is still taken afterwards.
    /// </summary>
    public bool Move_Func(Tile_Class tile, int x, int y, DirectionType direction, bool _isJustCheck, params string[] checkTypes) =>
        CellAt(new(x, y)) is { } target && CellAt(tile) is { } origin
        && TileGrid.Move(tile, tile.GetTileGroupType, origin, target, checkTypes, _isJustCheck,
            letsIn: other => other.CheckMovable_Func(tile),
            leave: () => origin.RemoveTile_Func(tile, false),
            push: other => other.Pushed_Func(tile, direction));

    public void OnClear_Func()
    {
        foreach (var cell in tileGroupClassArr)
        {
            cell.OnClear_Func();
        }
    }

    private TileGroup_Class? CellAt(TilePosData pos) => CheckInOfRange_Func(pos) ? GetTileGroupClass_Func(pos) : null;
}

/// <summary>
/// Tiles are keyed by GetTileGroupType, which must stay the same while a tile stands here, as
/// removal looks it up again.
/// </summary>
public class TileGroup_Class(int x, int y) : TileCell<string, Tile_Class>(x, y)
{
    public bool IsTileHave => tileGroupDic.Count > 0;

    public void SetTile_Func(Tile_Class tile) => TryAdd(tile.GetTileGroupType, tile);

    /// <param name="tile">The tile to take out.</param>
    /// <param name="_isCallTile">The tile itself is asking, so it need not be told.</param>
    public void RemoveTile_Func(Tile_Class tile, bool _isCallTile)
    {
        // The base Deactivate_Func(false) calls back with _isCallTile true, which keeps the two
        // from calling each other forever.
        if (TryRemove(tile.GetTileGroupType) && !_isCallTile)
        {
            tile.Deactivate_Func(false);
        }
    }

    public bool TryGetTile_Func<T>(string type, out T? tile) where T : Tile_Class
    {
        tile = this[type] as T;
        return tileGroupDic.ContainsKey(type);
    }

    public void OnClear_Func()
    {
        // Loops over a copy, since a tile's Deactivate_Func normally removes it from this
        // dictionary. Clear then drops whatever an override left in.
        tileGroupDic.Values.ToList().ForEach(tile => tile.Deactivate_Func(false));
        tileGroupDic.Clear();
    }
}
