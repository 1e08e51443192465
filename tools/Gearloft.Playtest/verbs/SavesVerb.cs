namespace Gearloft.Playtest.Verbs;

/// <summary>
/// Runs the game and writes it as often as it can, for a test that kills this process at random moments. Each write counts
/// one more in each of the three stores, and the count is printed once it is on the disk.
/// </summary>
internal static class SavesVerb
{
    public static void Run(PlayOptions options)
    {
        using var play = new Play(options);
        while (true)
        {
            Console.WriteLine(play.Inside(static () =>
            {
                var written = SaveCount.Next();
                var isWritten = SaveSystem_Manager.SaveAll();
                Seat.Step();
                return isWritten ? written : -1;
            }));
        }
    }
}

/// <summary>The three counters that the saves verb raises together and that the game itself leaves alone.</summary>
public static class SaveCount
{
    private static MyBossRoom Office => UserData_BossRoom_Manager.Instance.GetMyBossRoom_Func(BossRoomType.Normal);

    /// <summary>What each store holds, as oil, taps and the office's draws.</summary>
    public static (int Player, int Statistics, int BossRoom) Read() =>
        (UserManager.Instance.GetOil(), AchieveManager.Instance.tap, Office.gachaCount);

    public static int Next()
    {
        UserManager.Instance.AddOil(1, _isSave: false);
        AchieveManager.Instance.tap++;
        Office.gachaCount++;
        return UserManager.Instance.GetOil();
    }
}
