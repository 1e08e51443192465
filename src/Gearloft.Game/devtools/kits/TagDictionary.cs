using System.Diagnostics.CodeAnalysis;

namespace Mirvane.TagDictionary;

public interface ITagDic<out K>
{
    K[] GetTagKey_Func();
}

/// <summary>Files each value under all of its tags, which must be among the generated keys.</summary>
public class TagDictionary<K, V> where K : notnull where V : ITagDic<K>
{
    private readonly Dictionary<K, List<V>> dic;

    public TagDictionary(params K[] _keyArr) : this(EqualityComparer<K>.Default, _keyArr) { }

    public TagDictionary(IEqualityComparer<K> comparer, params K[] _keyArr)
    {
        dic = new(comparer);
        GenerateKey_Func(_keyArr);
    }

    /// <summary>Starts anew with an empty list for each key.</summary>
    public void GenerateKey_Func(params K[] _keyArr)
    {
        dic.Clear();
        Array.ForEach(_keyArr, key => dic.Add_Func(key, []));
    }

    public void Add_Func(V _value) => Array.ForEach(_value.GetTagKey_Func(), tag => dic[tag].AddNewItem_Func(_value));

    public void Remove_Func(V _value) => Array.ForEach(_value.GetTagKey_Func(), tag => dic[tag].Remove_Func(_value));

    public bool TryGetListValue_Func(K _key, [NotNullWhen(true)] out List<V>? _valueList) => dic.TryGetValue(_key, out _valueList);

    public bool IsEmpty_Func() => dic.Values.All(list => list.Count == 0);
}
