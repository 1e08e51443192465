/*
 * Maps each DataType key of a store to a pair of delegates, one that saves the field and one that
 * loads it. An Add overload takes the key and an accessor that returns the field by reference, and
 * the private Add builds both delegates from that one accessor. Write runs the save side of every
 * entry against a SaveBuilder_C, while Read looks up a single key and runs its load side. The
 * layout holds no player data itself, since the record is passed to each call, so one layout can
 * serve any number of records.
 */
using System.Collections;

namespace Gearloft.Game.Player.Saves;

/// <summary>Pairs each record of a store with its field, once, so that writing and reading cannot drift apart.</summary>
internal sealed class StoreLayout<T> : IEnumerable
{
    /// <summary>
    /// Entries enumerate in the order they were added, so that order is also the order of the
    /// records in the written text. Reading goes by key and does not depend on it.
    /// </summary>
    private readonly OrderedDictionary<DataType, (Action<SaveBuilder_C, T> Write, Action<T, string> Read)> records = [];

    /// <summary>
    /// Returns the field itself, not a copy, so a load can replace an int, a DateTime or a whole
    /// array inside the record.
    /// </summary>
    public delegate ref TValue Field<TValue>(T data);

    private delegate void Loader<TValue>(ref TValue target, string text);

    public void Write(SaveBuilder_C builder, T data)
    {
        foreach (var record in records.Values)
        {
            record.Write(builder, data);
        }
    }

    /// <summary>Reads one record into its field; a record that this store does not write is ignored.</summary>
    public void Read(T data, DataType key, string value)
    {
        if (records.TryGetValue(key, out var record))
        {
            record.Read(data, value);
        }
    }

    /// <summary>
    /// Overloads are told apart by the accessor's type, which a by-reference lambda must match
    /// exactly: an int field cannot slip into the double overload. A further field type needs its
    /// own Add here, plus a Save_Func and a Load_Func in SaveBuilder_C that accept it.
    /// </summary>
    public void Add(DataType key, Field<bool> field) =>
        Add(key, field, (builder, value) => builder.Save_Func(key, value), SaveBuilder_C.Load_Func);

    public void Add(DataType key, Field<int> field) =>
        Add(key, field, (builder, value) => builder.Save_Func(key, value), SaveBuilder_C.Load_Func);

    public void Add(DataType key, Field<double> field) =>
        Add(key, field, (builder, value) => builder.Save_Func(key, value), SaveBuilder_C.Load_Func);

    public void Add(DataType key, Field<DateTime> field) =>
        Add(key, field, (builder, value) => builder.Save_Func(key, value), SaveBuilder_C.Load_Func);

    public void Add(DataType key, Field<BgChange_Script.BgType> field) =>
        Add(key, field, (builder, value) => builder.Save_Func(key, value), SaveBuilder_C.Load_Func);

    public void Add(DataType key, Field<SecrectInt> field) =>
        Add(key, field, (builder, value) => builder.Save_Func(key, value), SaveBuilder_C.Load_Func);

    public void Add(DataType key, Field<UnitS> field) =>
        Add(key, field, (builder, value) => builder.Save_Func(key, value), SaveBuilder_C.Load_Func);

    public void Add(DataType key, Field<int[]> field) =>
        Add(key, field, (builder, value) => builder.Save_Func(key, value), SaveBuilder_C.Load_Func);

    public void Add(DataType key, Field<Dictionary<int, bool>> field) =>
        Add(key, field, (builder, value) => builder.Save_Func(key, value), SaveBuilder_C.Load_Func);

    public void Add(DataType key, Field<Dictionary<int, int>> field) =>
        Add(key, field, (builder, value) => builder.Save_Func(key, value), SaveBuilder_C.Load_Func);

    public void Add(DataType key, Field<Dictionary<string, int>> field) =>
        Add(key, field, (builder, value) => builder.Save_Func(key, value), SaveBuilder_C.Load_Func);

    public void Add(DataType key, Field<MyBox_C[]> field) =>
        Add(key, field, (builder, value) => builder.Save_Func(key, value), SaveBuilder_C.Load_Func);

    public void Add(DataType key, Field<List<MyBlock_C>> field) =>
        Add(key, field, (builder, value) => builder.Save_Func(key, value), SaveBuilder_C.Load_Func);

    public void Add(DataType key, Field<List<MyMachine_C>> field) =>
        Add(key, field, (builder, value) => builder.Save_Func(key, value), SaveBuilder_C.Load_Func);

    public void Add(DataType key, Field<List<MyChar_C>> field) =>
        Add(key, field, (builder, value) => builder.Save_Func(key, value), SaveBuilder_C.Load_Func);

    public void Add(DataType key, Field<MatQuest_C[]> field) =>
        Add(key, field, (builder, value) => builder.Save_Func(key, value), SaveBuilder_C.Load_Func);

    public void Add(DataType key, Field<List<MyBossRoom>> field) =>
        Add(key, field, (builder, value) => builder.Save_Func(key, value), SaveBuilder_C.Load_Func);

    /// <summary>
    /// Collection initializers need a type that is IEnumerable, so this lets a layout be written as
    /// a list of key and accessor pairs.
    /// </summary>
    IEnumerator IEnumerable.GetEnumerator() => records.Keys.GetEnumerator();

    /// <summary>
    /// The accessor runs anew on each call: saving takes the value the field has at that moment,
    /// and loading hands the field on by reference so that the loader assigns straight into the
    /// record. Adding a key twice throws an ArgumentException.
    /// </summary>
    private void Add<TValue>(DataType key, Field<TValue> field, Action<SaveBuilder_C, TValue> save, Loader<TValue> load) =>
        records.Add(key, ((builder, data) => save(builder, field(data)), (data, text) => load(ref field(data), text)));
}
