namespace Gearloft.Game.Player.Saves;

/// <summary>
/// The base of the three stores. It turns their stream of changes into one write every three seconds of game time,
/// with a trailing write for the changes in between.
/// </summary>
public abstract class MonoSave<T> : Singleton_Func<T>
    where T : MonoSave<T>, new()
{
    private const float saveInterval = 3;

    private bool isReserveSave;
    private double saveTime;

    public static string SealedKey_Legacy => GameSettings.Current.Saves.OlderPassPhrase;

    public static string SealedKey_Renewal => GameSettings.Current.Saves.PassPhrase;

    public static string PlayerPrefsKey_Legacy { get; private set; } = "";

    public static string PlayerPrefsKey_Renewal { get; private set; } = "";

    /// <summary>The plain name under which the store is kept.</summary>
    protected abstract string KeyText { get; }

    public override void Init_Func()
    {
        isReserveSave = false;
        saveTime = 0;
        PlayerPrefsKey_Legacy = EncryptionByPhrase.Encrypt(typeof(T).Name, SealedKey_Legacy);
        PlayerPrefsKey_Renewal = EncryptionByPhrase.Encrypt(KeyText, SealedKey_Renewal);

        // On the store's own runner, because a company sale stops every routine of the global one.
        StartRoutine(SaveTiming_Cor());
    }

    public abstract void Load_Func();

    public void Save_Func(bool _isImmediatelySave = false)
    {
        if (_isImmediatelySave || Time.Now > saveTime)
        {
            SaveComplete_Func();
        }
        else
        {
            isReserveSave = true;
        }
    }

    /// <summary>In a test build only: deletes everything that is stored and loads this store again.</summary>
    public void ResetData()
    {
        if (CoreData.isTestVersion)
        {
            Prefs.DeleteAll();
            Load_Func();
        }
    }

    /// <summary>The write itself. An override calls this first.</summary>
    protected virtual void SaveComplete_Func()
    {
        isReserveSave = false;
        saveTime = Time.Now + saveInterval;
    }

    /// <summary>Changes one field of the store's record and asks for a save.</summary>
    protected void Store<TValue>(ref TValue field, TValue value)
    {
        field = value;
        Save_Func();
    }

    protected void SaveIf(bool isWanted)
    {
        if (isWanted)
        {
            Save_Func();
        }
    }

    private Routine SaveTiming_Cor()
    {
        while (true)
        {
            yield return Wait.Frame;
            SaveIf(isReserveSave);
        }
    }
}
