using Mirvane.TileSystem;

namespace Mirvane.LayerSort;

/// <summary>Drawing orders for sprites on a tile grid: higher rows lie behind lower ones, and later kinds behind earlier ones.</summary>
public abstract class LayerSorting_System<T> : Component where T : notnull
{
    protected readonly Dictionary<T, int> layerGapDic = [];

    /// <summary>The span of orders that one row takes. Each set-up adds to it.</summary>
    public int LayerGap { get; private set; }

    public virtual void Init_Func()
    {
        layerGapDic.Clear();
        Init_TileGap_Func(Init_LayerType_Func());
    }

    /// <summary>The kinds, front first.</summary>
    public abstract T[] Init_LayerType_Func();

    public virtual int Init_TypeGap_Func() => 10;

    public void Init_TileGap_Func(T[] _typeArr)
    {
        var gap = Init_TypeGap_Func();
        foreach (var kind in _typeArr)
        {
            Register(kind, gap * layerGapDic.Count);
            LayerGap += gap;
        }
    }

    public void SetLayerSort_Func(SpriteRenderer _spriteRend, T _layerType, int _posY, int _layerExtraID = 0) =>
        _spriteRend.SortingOrder = -OffsetOf(_layerType) - _posY * LayerGap - _layerExtraID;

    public void SetLayerSort_Func(SpriteRenderer _spriteRend, T _layerType, TilePosData pos, int _layerExtraID = 0) =>
        SetLayerSort_Func(_spriteRend, _layerType, pos.y, _layerExtraID);

    private protected virtual void Register(T kind, int offset) => layerGapDic.Add_Func(kind, offset);

    private protected virtual int OffsetOf(T kind) => layerGapDic.GetValue_Func(kind);
}
