/*
 * Decrypts an older release's text with the legacy phrase, has Serializer rebuild the old root
 * object and converts that to the current record. Null means that no older text was found, so the
 * caller goes on to a new record.
 */
using System.Runtime.Serialization;

namespace Gearloft.Game.Player.Saves.Legacy;

/// <summary>Finds the save of an earlier release while a store has no current text. That save is never changed or deleted.</summary>
internal static class OlderSave
{
    public static UserData_C? LoadPlayer() => Load<SaveData, UserData_C>(UserManager.PlayerPrefsKey_Legacy, older => older.ToCurrent());

    public static AchieveData_C? LoadAchievements() =>
        Load<SaveAchieve, AchieveData_C>(AchieveManager.PlayerPrefsKey_Legacy, older => older.ToCurrent());

    private static TCurrent? Load<TOlder, TCurrent>(string key, Func<TOlder, TCurrent> convert)
        where TOlder : class, IOlderRoot<TOlder>
        where TCurrent : class, new()
    {
        // Conversion runs inside the try as well, because the old roots read their members only
        // then, and a member of the wrong type throws there.
        try
        {
            var text = EncryptionByPhrase.Decrypt(Prefs.GetString(key), UserManager.SealedKey_Legacy);
            return Serializer.Deserialize<TOlder>(text) is { } older ? convert(older) : null;
        }
        catch (Exception error) when (error is FormatException or SerializationException or EndOfStreamException or ArgumentException
            or InvalidCastException or InvalidOperationException or NotSupportedException)
        {
            Log.Error("@@@@@ 주의!!!@@@@@");
            Log.Error($"{typeof(TOlder).Name}구조의 변경으로 모든 데이터가 삭제되었습니다!");
            Log.Error("초기개발에는 상관없으나 앱 업데이트 시 참고하세요!");
            SaveNotices.Post(SaveNotices.Lost);
            // Not null, because Load_AchieveData_Func would then report a first user.
            return new TCurrent();
        }
    }
}
