using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Gearloft.Game.Player.Saves.Legacy;

/// <summary>One object of an older save. A member that its release did not have yet reads as zero or empty.</summary>
public readonly struct OlderRecord(ClassRecord? record)
{
    // A few bytes can claim an array of billions of nulls.
    private const int LongestArray = 100_000;

    public T Value<T>(string name) => Member(name) is { } value ? (T)value : default!;

    public OlderRecord Child(string name) => new(Value<ClassRecord?>(name));

    public int[] Numbers(string name) => Items<int>(name);

    public T[] Array<T>(string name, Func<OlderRecord, T> read) =>
        [.. Items<SerializationRecord?>(name).OfType<ClassRecord>().Select(item => read(new OlderRecord(item)))];

    /// <summary>A list is stored with its spare capacity.</summary>
    public List<T> List<T>(string name, Func<OlderRecord, T> read) =>
        [.. Child(name).Array("_items", read).Take(Child(name).Value<int>("_size"))];

    public Dictionary<TKey, TValue> Dictionary<TKey, TValue>(string name)
        where TKey : notnull =>
        Child(name).Array("KeyValuePairs", pair => (pair.Value<TKey>("key"), pair.Value<TValue>("value"))).ToDictionary();

    public UnitS BigNumber(string name)
    {
        var number = new UnitS();
        Child(name).Numbers("vals").CopyTo(number.vals, 0);
        number.AllRecheckDimension();
        return number;
    }

    private object? Member(string name) => record is not null && record.HasMember(name) ? record.GetRawValue(name) : null;

    private T?[] Items<T>(string name) => Value<SZArrayRecord<T>?>(name) switch
    {
        null => [],
        { Length: > LongestArray } => throw new SerializationException("An array of the older save is too long."),
        var items => items.GetArray(),
    };
}
