/*
 * Fits the newer sorter to the older tile types. Its overloads only pick out the row, and the base
 * works out the order, calling Register and OffsetOf for the offset of each kind.
 */
using OldMirvane.TileSystem;

namespace OldMirvane.LayerSort;

/// <summary>The older sorter refuses a kind that is listed twice or not at all.</summary>
public abstract class LayerSorting_System<T> : Mirvane.LayerSort.LayerSorting_System<T> where T : notnull
{
    public void SetLayerSort_Func(SpriteRenderer _spriteRend, T _layerType, TilePosData pos, int _layerExtraID = 0) =>
        SetLayerSort_Func(_spriteRend, _layerType, pos.y, _layerExtraID);

    public void SetLayerSort_Func<TTile>(SpriteRenderer _spriteRend, T _layerType, Tile_Class<TTile> tile, int _layerExtraID = 0)
        where TTile : notnull => SetLayerSort_Func(_spriteRend, _layerType, tile.TilePos, _layerExtraID);

    private protected override void Register(T kind, int offset) => layerGapDic.Add_Func(kind, offset);

    /// <summary>
    /// The base calls this before it assigns the order, so a throw leaves the sprite's order as it
    /// was.
    /// </summary>
    private protected override int OffsetOf(T kind) =>
        layerGapDic.TryGetValue(kind, out var offset) ? offset : throw new KeyNotFoundException($"다음 타입의 레이어는 초기화되지 않았습니다. : {kind}");
}
