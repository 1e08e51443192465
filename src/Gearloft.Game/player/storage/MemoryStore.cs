namespace Gearloft.Game.Player.Storage;

/// <summary>A store that lasts as long as the process, used until the host supplies a real one.</summary>
public sealed class MemoryStore : IKeyValueStore
{
    private readonly Dictionary<string, string> values = [];
    private Dictionary<string, string> copy = [];

    public string? Read(string key) => values.GetValueOrDefault(key);

    public void Write(string key, string value) => values[key] = value;

    public void Delete(string key) => values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        copy.Clear();
    }

    public void Commit(bool durable)
    {
    }

    public void KeepCopy() => copy = new(values);

    public string? ReadCopy(string key) => copy.GetValueOrDefault(key);
}
