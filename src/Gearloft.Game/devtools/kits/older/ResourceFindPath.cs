namespace OldMirvane.ResourceFindPath;

/// <summary>The older table refuses a second path for a key.</summary>
public class ResourceFindPath<T> : Mirvane.ResourceFindPath.ResourceFindPath<T> where T : notnull
{
    public override void SetPath_Func(T _pathType, string _path) => pathDic.Add_Func(_pathType, _path);
}
