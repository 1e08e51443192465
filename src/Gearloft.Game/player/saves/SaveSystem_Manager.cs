using System.Globalization;

namespace Gearloft.Game.Player.Saves;

/// <summary>Writes and reads the three stores, each as one scrambled text. The stores decide when.</summary>
public sealed class SaveSystem_Manager : Singleton_Func<SaveSystem_Manager>
{
    public const char Parsing_Start = ';';
    public const char Parsing_End = '/';

    // Indexed by the depth of nesting.
    public const string ParsingArr_Start = "([{";
    public const string ParsingArr_End = ")]}";
    public const string ParsingArr_Array = "!@#";

    private const int FormatVersion = 1;

    private static SaveBuilder_C saveBuilder = new();
    private static SaveSystem_Manager? loaded;

    private static StoredText<UserData_C> Player => new(UserManager.PlayerPrefsKey_Renewal, ReadPlayer, IsNewerFormat);

    private static StoredText<AchieveData_C> Achievements =>
        new(AchieveManager.PlayerPrefsKey_Renewal, text => Read(StoreLayouts.Achievements, Records(text)));

    private static StoredText<BossRoomDataClass> BossRooms =>
        new(UserData_BossRoom_Manager.PlayerPrefsKey_Renewal, text => Read(StoreLayouts.BossRooms, Records(text, logsStrangers: true)));

    /// <summary>
    /// Writes the three stores in one transaction, waits for the disk and renews the safety copy.
    /// False when the disk refused. Before the stores have loaded there is nothing to write.
    /// </summary>
    public static bool SaveAll()
    {
        if (!loaded.IsLive())
        {
            return Prefs.Flush();
        }

        UserManager.Instance.Save_Func(true);
        AchieveManager.Instance.Save_Func(true);
        UserData_BossRoom_Manager.Instance.Save_Func(true);
        if (!Prefs.Flush())
        {
            return false;
        }

        KeepCopyIfWhole();
        return true;
    }

    public override void Init_Func() => saveBuilder = new SaveBuilder_C();

    public void Save_Func(UserData_C _userData)
    {
        saveBuilder.Save_Func(DataType.DataVersion, FormatVersion);
        StoreLayouts.Player.Write(saveBuilder, _userData);
        Player.Write(saveBuilder.GetSaveData_Func());
    }

    public void Save_Func(AchieveData_C _achieveData)
    {
        StoreLayouts.Achievements.Write(saveBuilder, _achieveData);
        Achievements.Write(saveBuilder.GetSaveData_Func());
    }

    public void Save_Func(BossRoomDataClass _dataClass)
    {
        StoreLayouts.BossRooms.Write(saveBuilder, _dataClass);
        BossRooms.Write(saveBuilder.GetSaveData_Func());
    }

    public UserData_C Load_UserData_Func() => Player.Load() ?? OlderSave.LoadPlayer() ?? new UserData_C();

    /// <summary>Stores a plain record text as the player's, if it would load. Otherwise nothing changes.</summary>
    public static bool TryReplacePlayerText(string records) => Player.TryReplace(records);

    public AchieveData_C Load_AchieveData_Func(out bool _isFirstUser)
    {
        var stored = Achievements.Load() ?? OlderSave.LoadAchievements();
        _isFirstUser = stored is null;
        return stored ?? new AchieveData_C();
    }

    /// <summary>The boss rooms load last, so this also makes what has just loaded the safety copy.</summary>
    public BossRoomDataClass Load_BossRoomData_Func(out bool _isFirstUser)
    {
        var stored = BossRooms.Load();
        _isFirstUser = stored is null;
        loaded = this;
        if (Prefs.HasKey(UserManager.PlayerPrefsKey_Renewal))
        {
            KeepCopyIfWhole();
        }

        return stored ?? new BossRoomDataClass();
    }

    private static void KeepCopyIfWhole()
    {
        if (Player.IsWhole && Achievements.IsWhole && BossRooms.IsWhole)
        {
            Prefs.KeepCopy();
        }
    }

    private static IEnumerable<(DataType Key, string Value)> Records(string text, bool logsStrangers = false)
    {
        foreach (var (name, value) in SaveText.Records(text))
        {
            if (Enum.TryParse(name, ignoreCase: true, out DataType key))
            {
                yield return (key, value);
            }
            else if (logsStrangers)
            {
                Log.Error($"Save Data Type 변환 오류 : {text[0]}");
            }
        }
    }

    private static T Read<T>(StoreLayout<T> layout, IEnumerable<(DataType Key, string Value)> records)
        where T : new()
    {
        var data = new T();
        foreach (var (key, value) in records)
        {
            layout.Read(data, key, value);
        }

        return data;
    }

    /// <summary>A later version may have added records that this one would drop on its next write.</summary>
    private static bool IsNewerFormat(string text) => text.Split(Parsing_End).Any(record =>
        record.Split(Parsing_Start) is [var name, var value]
        && name.Equals(nameof(DataType.DataVersion), StringComparison.OrdinalIgnoreCase)
        && int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var version)
        && version > FormatVersion);

    private static UserData_C ReadPlayer(string text)
    {
        var data = new UserData_C();
        var version = 0;
        foreach (var (key, value) in Records(text))
        {
            if (key == DataType.DataVersion)
            {
                version = value.ToInt();
            }
            else if (key == DataType.creditRating && version == 0)
            {
                // Before there was a version, every ten credits counted as one step of the money bonus by themselves.
                data.moneyBonus = Math.Max((int)Math.Round(value.ToInt() * ConstDatas.credit_to_money_bonus), 1);
                data.creditQuantity = 0;
            }
            else
            {
                StoreLayouts.Player.Read(data, key, value);
            }
        }

        return data;
    }
}
