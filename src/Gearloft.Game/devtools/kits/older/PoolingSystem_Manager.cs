/*
 * Keeps pools of nodes and of components in one dictionary and passes takes and returns on to the
 * pool of the key. A pool must be generated before it is used; both ways of doing so end in
 * Register. Component pools are stored as plain PoolingSystem, so the generic methods cast them
 * back.
 */
namespace OldMirvane.ObjectPool;

/// <summary>Several pools by key, each under a child node of its own.</summary>
public class PoolingSystem_Manager<T> : Component where T : notnull
{
    private readonly Dictionary<T, PoolingSystem> objectPoolDic = [];

    /// <summary>
    /// Forgets the pools but leaves the child nodes made for them in place.
    /// </summary>
    public virtual void Init_Func() => objectPoolDic.Clear();

    public void Generate_ObjectPool_Func(T _poolingType, Template _poolingObj, int _defaultNum, bool _isSetParentTrf = true) =>
        Register(_poolingType, new PoolingSystem(), _poolingObj, _defaultNum, _isSetParentTrf);

    public void Generate_ComponentPool_Func<C>(T _poolingType, Template _poolingObj, int _defaultNum, bool _isSetParentTrf = true)
        where C : Component, IGeneratedByPoolingSystem => Register(_poolingType, new PoolingSystem<C>(), _poolingObj, _defaultNum, _isSetParentTrf);

    public PoolingSystem GetPoolingSystem_Func(T _poolingType) => objectPoolDic.GetValue_Func(_poolingType);

    /// <summary>
    /// C must be the type the pool was generated with; for another one, or a plain object pool, the
    /// cast throws.
    /// </summary>
    public PoolingSystem<C> GetPoolingSystem_Func<C>(T _poolingType) where C : Component, IGeneratedByPoolingSystem =>
        (PoolingSystem<C>)GetPoolingSystem_Func(_poolingType);

    public Node GetPoolingObj_Func(T _poolingType) => GetPoolingSystem_Func(_poolingType).GetPool_Func();

    public C GetPoolingComponent_Func<C>(T _poolingType) where C : Component, IGeneratedByPoolingSystem =>
        GetPoolingSystem_Func<C>(_poolingType).GetComponent_Func();

    public int GetItemNum_Func(T _poolingType)
    {
        if (!objectPoolDic.TryGetValue(_poolingType, out var pool))
        {
            Log.Warning($"{_poolingType} Key에 해당하는 PoolingSystem이 없습니다.");
        }

        // A key without a pool leaves null here and so counts as 0, after the warning.
        return pool?.HaveNum ?? 0;
    }

    public void Return_Func(T _poolingType, Node _returnObj, bool _isSetParentTrf = true) =>
        GetPoolingSystem_Func(_poolingType).Return_Func(_returnObj, _isSetParentTrf);

    public void Return_Func<C>(T _poolingType, C _returnComponent, bool _isSetParentTrf = true) where C : Component, IGeneratedByPoolingSystem =>
        GetPoolingSystem_Func<C>(_poolingType).Return_Func(_returnComponent, _isSetParentTrf);

    private void Register(T key, PoolingSystem pool, Template template, int count, bool isSetParentTrf)
    {
        // The key goes in first: should Add_Func throw, no child node has been made yet.
        objectPoolDic.Add_Func(key, pool);
        pool.Init_Func(Node.Create($"PoolingSystem_{key}", Node), template, count, isSetParentTrf);
    }
}
