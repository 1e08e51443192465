/*
 * Loads assets by path, or by a key that stands for a path. The overloads that take a key look it
 * up with PathOf and hand the path to those that load, which log a failed load, unless told not
 * to, and still return what came back. Init_Func empties the table, so paths are set after it.
 */
namespace Mirvane.ResourceFindPath;

/// <summary>Resource paths by key, and loading by either.</summary>
public class ResourceFindPath<T> where T : notnull
{
    protected readonly Dictionary<T, string> pathDic = [];

    public virtual void Init_Func() => pathDic.Clear();

    /// <summary>A key keeps its first path.</summary>
    public virtual void SetPath_Func(T _pathType, string _path) => pathDic.Add_Func(_pathType, _path);

    public R? GetResource_Func<R>(string _path, bool _isDebug = true) where R : class
    {
        var resource = Assets.Load<R>(_path);
        Complain(_isDebug && resource is null, _path);
        return resource;
    }

    public R[] GetResourceAll_Func<R>(string _path, bool _isDebug = true)
    {
        var resources = Assets.LoadAll<R>(_path);
        Complain(_isDebug && resources is [], _path);
        return resources;
    }

    public R? GetResource_Func<R>(T _pathType, bool _isDebug = true) where R : class => GetResource_Func<R>(PathOf(_pathType), _isDebug);

    public R[] GetResourceAll_Func<R>(T _pathType, bool _isDebug = true) => GetResourceAll_Func<R>(PathOf(_pathType), _isDebug);

    /// <summary>
    /// A failed load is logged and gives null, since nothing is instantiated from a missing
    /// template.
    /// </summary>
    public C? GetComponentByInstantiateObj_Func<C>(T _pathType) where C : class => GetResource_Func<Template>(_pathType)?.Instantiate<C>();

    private static void Complain(bool failed, string path)
    {
        if (failed)
        {
            Log.Error("Bug : 데이터 로드 실패");
            Log.Info("Path : " + path);
        }
    }

    private string PathOf(T key) => Gearloft.Game.Framework.Mirvane_Library.GetValue_Func(pathDic, key);
}
