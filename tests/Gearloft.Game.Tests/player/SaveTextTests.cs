/*
 * Checks the scrambler alone, then the record texts and the keys through whole saves and restarts.
 * Encrypt writes two units for each unit of text, and Decrypt reverses this with the same phrase
 * but cannot tell when the phrase is wrong. The later tests cover first starts, special spellings,
 * the fixed settings, and calls that fill in a missing value as they read it.
 */
using System.Text.RegularExpressions;

namespace Gearloft.Game.Tests.Player;

/// <summary>The scrambler, the record texts and the keys, where a small slip would lose every save.</summary>
public class SaveTextTests : StoreTest
{
    private const string Phrase = "0123456789abcdef";

    [Fact]
    public void Two_units_are_written_for_each_one_and_an_odd_last_unit_is_ignored()
    {
        Assert.Equal(("", ""), (EncryptionByPhrase.Encrypt("", Phrase), EncryptionByPhrase.Decrypt("", Phrase)));
        var scrambled = EncryptionByPhrase.Encrypt("abc", Phrase);
        Assert.Equal(6, scrambled.Length);
        // The seventh unit has no partner, so it is dropped without an error.
        Assert.Equal("abc", EncryptionByPhrase.Decrypt(scrambled + "x", Phrase));
    }

    [Fact]
    public void Another_phrase_reads_a_text_of_the_right_length_but_other_units_and_says_nothing()
    {
        var scrambled = EncryptionByPhrase.Encrypt("factoryLv;30/", Phrase);
        var misread = EncryptionByPhrase.Decrypt(scrambled, "fedcba9876543210");

        // The length depends only on the input, so a wrong phrase shows neither in it nor as an
        // exception. The caller has to judge the text that comes out.
        Assert.Equal(13, misread.Length);
        Assert.NotEqual("factoryLv;30/", misread);
    }

    [Fact]
    public void Past_the_phrase_s_length_every_unit_is_scrambled_with_its_last()
    {
        var text = new string('x', 24);
        // Both phrases have 16 units and share only the final f. The outputs therefore agree from
        // index 32, where the pair for the 17th unit begins.
        var (one, other) = (EncryptionByPhrase.Encrypt(text, Phrase), EncryptionByPhrase.Encrypt(text, "ZYXWVUTSRQPONMLf"));

        Assert.Equal(one[32..], other[32..]);
        // Units 17 and 24 of the text are the same letter and give the same pair, so position no
        // longer matters there.
        Assert.Equal(one[32..34], one[46..48]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(250)]
    [InlineData(-5)]
    public void A_hidden_count_reads_back_and_is_twice_as_long_as_its_offset_number(int number)
    {
        Assert.Equal(0, default(SecrectInt).Value);
        var count = new SecrectInt { Value = number };
        Assert.Equal(number, count.Value);
        // The count is stored as its decimal digits after adding the offset: -5 becomes 48271898,
        // eight digits, which scramble to 16 units.
        Assert.Equal(2 * (number + 48_271_903).ToString(System.Globalization.CultureInfo.InvariantCulture).Length, count.GetSecretData_Func()!.Length);
    }

    [Fact]
    public void A_first_start_stores_nothing_until_the_first_write()
    {
        Assert.False(Prefs.HasKey(UserManager.PlayerPrefsKey_Renewal));
        Assert.False(Prefs.HasKey(AchieveManager.PlayerPrefsKey_Renewal));
        Assert.False(Prefs.HasKey(UserData_BossRoom_Manager.PlayerPrefsKey_Renewal));
        // Loading again still reports a first start, because the load at the start of the run
        // wrote nothing.
        SaveSystem_Manager.Instance.Load_AchieveData_Func(out var isFirstForStatistics);
        SaveSystem_Manager.Instance.Load_BossRoomData_Func(out var isFirstForBossRoom);
        Assert.True(isFirstForStatistics && isFirstForBossRoom);
        Assert.Equal(1, User.FactoryLv);
    }

    [Fact]
    public void Empty_lists_zero_amounts_and_unknown_themes_have_their_own_spellings()
    {
        SaveSystem_Manager.SaveAll();
        Assert.Contains("/MyMachineList;/myCharList;/", PlayerText);
        Assert.Contains("/nowCoin;UnitS_nLen(0)UnitS_vals(0!)/", PlayerText);

        foreach (var theme in new[] { "Nowhere", "" })
        {
            // Set to another theme first, so that Brickyard can only come from loading.
            Data.currentBackgroundType = BgChange_Script.BgType.ImperialFactory;
            // The lookbehind keeps the record's name and replaces just its value, even when that
            // value is already empty.
            PlayerText = Regex.Replace(PlayerText, "(?<=/CurrentBackgroundType;)[^/]*", theme);
            Restart();
            Assert.Equal((BgChange_Script.BgType.Brickyard, 0, 0), (Data.currentBackgroundType, Data.myMachineList.Count, Data.myCharList.Count));
        }

        // An unknown theme falls back to the default and does not count as damage.
        Assert.Empty(Notices());
    }

    [Fact]
    public void The_phrases_are_fixed_and_another_finds_no_save()
    {
        var saves = GameSettings.Defaults().Saves;
        // Existing saves are found and read with these values, so changing a default would cut
        // players off from their progress.
        Assert.Equal(("Br4ss+gEars_tUrn", "0ld~Loft.R1ver-x", "opal4172ruby", "BossRoomData_Mirvane"),
            (saves.PassPhrase, saves.OlderPassPhrase, saves.GemPassPhrase, saves.BossRoomKey));
        User.SetFactoryLv_Func(30);
        SaveSystem_Manager.SaveAll();

        try
        {
            GameSettings.Current = GameSettings.Defaults();
            // Only the phrase changes. The game then starts at level 1, yet the record written
            // before stays intact and loads once the defaults are back.
            GameSettings.Current.TrySet("Saves.PassPhrase", "another phrase");
            Restart();
            Assert.Equal(1, User.FactoryLv);
        }
        finally
        {
            GameSettings.Current = GameSettings.Defaults();
        }

        Restart();
        Assert.Equal(30, User.FactoryLv);
    }

    [Fact]
    public void A_room_asked_for_the_first_time_is_added_locked_and_empty_and_saved_in_its_turn()
    {
        // Lets earlier saves be written first, so that what is stored later comes from the calls
        // below.
        Play(4);
        BossFloor.Unlock_BossRoom_Func(BossRoomType.Normal);
        // Asking for a room that is not there adds it to the store in memory, and the next timed
        // save writes it.
        var room = BossFloor.GetMyBossRoom_Func(BossRoomType.Antique);
        Assert.Equal((false, 0, 3), (room.isUnlock, room.gachaCount, room.mySelectionStuffArr.Count(slot => slot.stuffType == StuffType.None)));
        Assert.DoesNotContain("Antique", StoredText(UserData_BossRoom_Manager.PlayerPrefsKey_Renewal));

        Play(3.125);
        Assert.Contains("MyBossRoom_RoomType(Antique)", StoredText(UserData_BossRoom_Manager.PlayerPrefsKey_Renewal));
    }

    [Fact]
    public void An_older_save_without_an_install_date_counts_a_day_for_each_daily_reward()
    {
        (Data.installTime, Data.dailyRewardID) = (default, 5);
        Assert.Equal(5, User.GetLastDateAfterInstall());
        // The query also fills in the missing date, five days back for reward 5, so later calls
        // count from there.
        Assert.Equal(Now.AddDays(-5), Data.installTime);
    }

    [Fact]
    public void Offline_income_stops_at_three_hours_or_twelve_with_the_offline_pack()
    {
        Assert.Equal(180, User.GetMin_MaxIdleMoneyTime());
        Data.isPackage_Offline_Purchase = true;
        // The limit is in minutes: 3 hours are 180 and 12 hours are 720.
        Assert.Equal(720, User.GetMin_MaxIdleMoneyTime());
    }
}
