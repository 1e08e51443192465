/*
 * Holds a field of cells that store tiles by type, and moves tiles between them. TileSystem_Class
 * finds the cell, throwing for a place outside the field, and TileGroup_Class turns a failed add
 * or removal into an exception. The moving itself is left to TileGrid, which gets the tiles' own
 * rules as callbacks. The field starts with no cells, so Init_Func must set its size first.
 */
using Gearloft.Game.Devtools.Kits.Tiles;

namespace OldMirvane.TileSystem;

/// <summary>The older field: a component, with tile types of any kind, that throws where the newer one lets things pass.</summary>
public class TileSystem_Class<T> : Component where T : notnull
{
    private TileGroup_Class<T>[,] tileGroupClassArr = new TileGroup_Class<T>[0, 0];

    public int FieldSizeX_Max => tileGroupClassArr.GetLength(0);

    public int FieldSizeY_Max => tileGroupClassArr.GetLength(1);

    public TilePosData FieldSize_Max => new(FieldSizeX_Max, FieldSizeY_Max);

    public virtual Vector2 TilePos_InitData => Vector2.Zero;

    public virtual Vector2 TileSpace => Vector2.One;

    /// <summary>
    /// Builds new cells, so tiles set earlier are not carried over and must be set again.
    /// </summary>
    public virtual void Init_Func(int x, int y) => tileGroupClassArr = TileGrid.Create(x, y, (i, j) => new TileGroup_Class<T>(i, j));

    public bool CheckTileRange_Func(int x, int y) => TileGrid.Contains(tileGroupClassArr, x, y);

    public bool CheckTileRange_Func(TilePosData pos) => CheckTileRange_Func(pos.x, pos.y);

    public TileGroup_Class<T> GetTileGroupClass_Func(int x, int y) =>
        CheckTileRange_Func(x, y) ? tileGroupClassArr[x, y] : throw new ArgumentException("필드의 영역을 벗어났습니다.");

    public TileGroup_Class<T> GetTileGroupClass_Func(TilePosData pos) => GetTileGroupClass_Func(pos.x, pos.y);

    public void SetTile_Func(Tile_Class<T> tile) => GetTileGroupClass_Func(tile.TilePos).SetTile_Func(tile);

    public void RemoveTile_Func(Tile_Class<T> tile) => GetTileGroupClass_Func(tile.TilePos).RemoveTile_Func(tile);

    /// <summary>
    /// False means that the cell holds no such tile; a place outside the field throws instead.
    /// </summary>
    public bool GetTile_Func(int x, int y, T type, out Tile_Class<T>? tile) => GetTileGroupClass_Func(x, y).CheckTile_Func(type, out tile);

    public bool GetTile_Func(TilePosData pos, T type, out Tile_Class<T>? tile) => GetTile_Func(pos.x, pos.y, type, out tile);

    /// <summary>
    /// Both arrays follow the order of the types asked for: if only the second of two is there, the
    /// answer is false, true. With no types, no cell is looked up, so no place throws.
    /// </summary>
    public bool[] GetTileArr_Func(int x, int y, out Tile_Class<T>?[] tiles, params T[] _typeArr)
    {
        tiles = Array.ConvertAll(_typeArr, type => GetTileGroupClass_Func(x, y)[type]);
        return Array.ConvertAll(tiles, tile => tile is not null);
    }

    public bool[] GetTileArr_Func(TilePosData pos, out Tile_Class<T>?[] tiles, params T[] _typeArr) => GetTileArr_Func(pos.x, pos.y, out tiles, _typeArr);

    /// <summary>
    /// A target outside the field gives false before the array is indexed, while the tile's present
    /// cell must exist or its lookup throws. The leave callback finds that cell through TilePos, so
    /// TilePos must keep the old place until this returns; the caller updates it afterwards.
    /// </summary>
    public bool Move_Func(Tile_Class<T> tile, int x, int y, DirectionType direction, bool _isJustCheck, params T[] checkTypes) =>
        CheckTileRange_Func(x, y)
        && TileGrid.Move(tile, tile.TileType, GetTileGroupClass_Func(tile.TilePos), tileGroupClassArr[x, y], checkTypes, _isJustCheck,
            letsIn: other => other.CheckMovable_Func(tile),
            leave: () => RemoveTile_Func(tile),
            push: other => other.Pushed_Func(tile, direction));
}

public class TileGroup_Class<T>(int x, int y) : TileCell<T, Tile_Class<T>>(x, y) where T : notnull
{
    public void SetTile_Func(Tile_Class<T> tile) =>
        Require(TryAdd(tile.TileType, tile), $"다음 Type의 Tile을 추가하려 했으나 이미 동일한 Type의 Tile이 배치되어 있습니다. : {tile.TileType}");

    /// <summary>
    /// Goes by type alone: the tile passed in is not compared with the one stored.
    /// </summary>
    public void RemoveTile_Func(Tile_Class<T> tile) =>
        Require(TryRemove(tile.TileType), $"다음 타입의 타일을 제거하려 했으나 배치되어 있지 않습니다. : {tile.TileType}");

    public bool CheckTile_Func(T type, out Tile_Class<T>? tile) => (tile = this[type]) is not null;

    private static void Require(bool done, string complaint)
    {
        if (!done)
        {
            throw new InvalidOperationException(complaint);
        }
    }
}
