/*
 * Builds the player, achievement and boss-room stores afresh for a test and takes them down
 * afterwards. The constructor swaps in an empty store and makes this object the calendar, then
 * Restart creates the managers and loads them from Prefs. A test moves time with Play, can call
 * Restart to see what was really stored, and fails in Dispose if an error was logged. Prefs, the
 * calendar and the managers are static state shared between tests.
 */
namespace Gearloft.Game.Tests.Player;

/// <summary>The three stores over an empty key-value store and a clock that the test moves, without any scene.</summary>
public abstract class StoreTest : ICalendarClock, IDisposable
{
    protected StoreTest()
    {
        Prefs.Use(new MemoryStore());
        Calendar.Use(this);
        // Drops notices that an earlier test left in the static queue.
        Notices();
        Log.ErrorLogged += Errors.Add;
        Restart();
    }

    /// <summary>The computer's clock, which a test may set back; the game can only hold its own calendar ahead of it.</summary>
    public DateTime Now { get; set; } = new(2024, 3, 5, 7, 8, 9, 45);

    /// <summary>
    /// Moves Now forward or not at all: a moment before it changes nothing.
    /// </summary>
    void ICalendarClock.NotBefore(DateTime seen) => Now = seen > Now ? seen : Now;

    protected static UserManager User => UserManager.Instance;

    protected static UserData_C Data => User.accessPurposeOnlyTest;

    protected static AchieveManager Statistics => AchieveManager.Instance;

    protected static UserData_BossRoom_Manager BossFloor => UserData_BossRoom_Manager.Instance;

    /// <summary>The player's stored text, unscrambled.</summary>
    protected static string PlayerText
    {
        get => StoredText(UserManager.PlayerPrefsKey_Renewal);
        set => Prefs.SetString(UserManager.PlayerPrefsKey_Renewal, EncryptionByPhrase.Encrypt(value, UserManager.SealedKey_Renewal));
    }

    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        // The assertion below may throw, so the handler and the runtime are cleared before it.
        Log.ErrorLogged -= Errors.Add;
        Runtime.Reset();
        Assert.Empty(Errors);
    }

    protected static string StoredText(string key) => EncryptionByPhrase.Decrypt(Prefs.GetString(key), UserManager.SealedKey_Renewal);

    /// <summary>Starts again from what is stored, without saving first.</summary>
    protected static void Restart()
    {
        // Prefs is left alone, so what was stored survives while unsaved changes are lost.
        Runtime.Reset();
        OnManager.isEndChecking = false;
        var boot = Node.Create("Boot");
        RoomData[] rooms =
        [
            new() { roomType = BossRoomType.Normal, bpMaxByUnlockRoom = 50 },
            new() { roomType = BossRoomType.Modern, bpMaxByUnlockRoom = 80 },
        ];
        boot.Add(new DataBase_Manager { bossRoom = { stuffMaxLevel = 3, roomDataArr = rooms } }).Init_Func(0);
        UserManager.Generate_Func(boot.Add<UserManager>()).Init_Func();
        AchieveManager.Generate_Func(boot.Add<AchieveManager>()).Init_Func();
        SaveSystem_Manager.Generate_Func(boot.Add<SaveSystem_Manager>()).Init_Func();
        UserData_BossRoom_Manager.Generate_Func(boot.Add<UserData_BossRoom_Manager>()).Init_Func();
        // Loading starts once all the managers have been created and initialised.
        User.Load_Func();
        Statistics.Load_Func();
        BossFloor.Load_Func();
    }

    protected static List<string> Notices()
    {
        var terms = new List<string>();
        while (SaveNotices.TryTake(out var term))
        {
            terms.Add(term);
        }

        return terms;
    }

    protected void Play(double seconds)
    {
        const float Frame = 0.125f;
        // Rounds up to whole frames: 0.1 runs one frame and 2.5 runs twenty. Now moves even while
        // Time.Scale is 0.
        for (var played = 0.0; played < seconds; played += Frame)
        {
            Now = Now.AddSeconds(Frame);
            Runtime.Frame(Frame);
        }
    }
}
