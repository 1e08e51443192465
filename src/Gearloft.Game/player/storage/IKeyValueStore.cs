namespace Gearloft.Game.Player.Storage;

/// <summary>Keeps texts under keys between runs. Both may hold any 16-bit unit, NUL and lone surrogates included.</summary>
public interface IKeyValueStore
{
    /// <summary>The text last written under the key, committed or not; null when there is none.</summary>
    string? Read(string key);

    void Write(string key, string value);

    void Delete(string key);

    /// <summary>Forgets everything, the safety copy too.</summary>
    void DeleteAll();

    /// <summary>Stores the changes since the last commit, all or none. After a failure they stay pending.</summary>
    /// <param name="durable">Whether they must be on the disk, safe from a power cut, before this returns.</param>
    /// <exception cref="IOException">Nothing could be stored.</exception>
    void Commit(bool durable);

    /// <summary>Makes the present contents the safety copy.</summary>
    /// <exception cref="IOException">The earlier copy stays.</exception>
    void KeepCopy();

    /// <summary>The key's text in the safety copy; null when there is none.</summary>
    string? ReadCopy(string key);
}
