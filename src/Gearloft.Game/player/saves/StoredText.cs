namespace Gearloft.Game.Player.Saves;

/// <summary>One store's scrambled text in the key-value store, and what happens when it cannot be read.</summary>
/// <param name="isNewer">Whether a text was written by a later version of the format, which this one must neither read nor replace.</param>
internal sealed class StoredText<T>(string key, Func<string, T> parse, Func<string, bool>? isNewer = null)
    where T : class, new()
{
    private static string Phrase => UserManager.SealedKey_Renewal;

    /// <summary>Whether the stored text, if there is one, would load.</summary>
    public bool IsWhole => Prefs.GetString(key) == "" || TryParse(Prefs.GetString(key)) is not null;

    public void Write(string records) => Prefs.SetString(key, EncryptionByPhrase.Encrypt(records, Phrase));

    public bool TryReplace(string records)
    {
        var scrambled = EncryptionByPhrase.Encrypt(records, Phrase);
        var loads = RecordCount(scrambled) >= RecordCount(Prefs.GetCopy(key)) && TryParse(scrambled) is not null;
        if (loads)
        {
            Prefs.SetString(key, scrambled);
        }

        return loads;
    }

    /// <summary>The stored record; null only when nothing was ever stored. Damage gives the safety copy, or else a new record.</summary>
    public T? Load()
    {
        var (stored, copy) = (Prefs.GetString(key), Prefs.GetCopy(key));
        if (stored == "" && copy == "")
        {
            return null;
        }

        if (IsNewer(stored) || IsNewer(copy))
        {
            Prefs.LeaveAlone();
            SaveNotices.Post(SaveNotices.Newer);
            return new T();
        }

        // Nothing is set aside or restored in a store that is left alone.
        if (Prefs.IsLeftAlone)
        {
            return TryParse(stored) ?? new T();
        }

        // A text that was cut off just after a record would load, but a store never has fewer records than it once had.
        if (RecordCount(stored) >= RecordCount(copy) && TryParse(stored) is { } record)
        {
            return record;
        }

        SetAside(stored);
        if (TryParse(copy) is { } restored)
        {
            Prefs.SetString(key, copy);
            SaveNotices.Post(SaveNotices.Restored);
            return restored;
        }

        SaveNotices.Post(SaveNotices.Lost);
        return new T();
    }

    private static int RecordCount(string scrambled) =>
        EncryptionByPhrase.Decrypt(scrambled, Phrase).AsSpan().Count(SaveSystem_Manager.Parsing_End);

    private bool IsNewer(string scrambled) => isNewer is not null && scrambled != "" && isNewer(EncryptionByPhrase.Decrypt(scrambled, Phrase));

    private T? TryParse(string scrambled)
    {
        if (IsNewer(scrambled))
        {
            return null;
        }

        try
        {
            return RecordCount(scrambled) > 0 ? parse(EncryptionByPhrase.Decrypt(scrambled, Phrase)) : null;
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            Log.Warning($"The saved {typeof(T).Name} is damaged: {error.Message}");
            return null;
        }
    }

    private void SetAside(string damaged)
    {
        var names = Enumerable.Range(1, int.MaxValue).Select(number => $"damaged/{typeof(T).Name}/{number}");
        Prefs.SetString(names.First(name => !Prefs.HasKey(name)), damaged);
        Prefs.DeleteKey(key);
    }
}
