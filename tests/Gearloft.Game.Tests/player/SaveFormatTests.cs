/*
 * Pins down the save format: the scrambling, the spelling of the records, and what loading makes
 * of texts from other versions. The spelling tests read PlayerText, the unscrambled player record,
 * while the round trip fills the stores through Scramble and compares a Snapshot from before the
 * save with one from after Restart. A change that breaks one of these tests would also change how
 * existing saves are read.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using CsCheck;

namespace Gearloft.Game.Tests.Player;

public class SaveFormatTests : StoreTest
{
    [Fact]
    public void Any_text_survives_scrambling_with_any_phrase()
    {
        // Casting any 16-bit number to char also yields lone surrogates and control characters, so
        // the round trip must not depend on valid Unicode.
        var anyUnit = Gen.UShort.Select(unit => (char)unit);
        Gen.Select(Gen.String[Gen.OneOf(anyUnit, Gen.Char[' ', '~'])], Gen.String[Gen.Char[' ', '~'], 1, 20]).Sample((text, phrase) =>
            EncryptionByPhrase.Encrypt(text, phrase) is var scrambled
            && scrambled.Length == 2 * text.Length
            && EncryptionByPhrase.Decrypt(scrambled, phrase) == text);
    }

    /// <summary>
    /// The scrambled count is written straight into a record, where a semicolon or a slash would
    /// end the name or the value too early.
    /// </summary>
    [Fact]
    public void The_hidden_count_reads_back_and_never_holds_a_separator() => Gen.Int.Sample(number =>
        new SecrectInt { Value = number } is var count && count.Value == number && count.GetSecretData_Func().AsSpan().IndexOfAny(";/") < 0);

    [Fact]
    public void The_stored_text_keeps_its_spelling()
    {
        Data.nowCoin = UnitS.From(1_234_567.5);
        BossFloor.GetMyBossRoom_Func(BossRoomType.Normal).GetStuff_Func(StuffType.Normal_Desk).level = 3;
        SaveSystem_Manager.SaveAll();

        Assert.StartsWith("DataVersion;1/isAgree;False/", PlayerText);
        // Each record ends with one slash, so this fails when a record is added or dropped, and
        // also when a value contains a slash.
        Assert.Equal(49, PlayerText.Count('/'));
        // The amount is cut into groups of three digits, lowest first, beginning with the
        // thousandths: .5 is 500, then 567, 234 and 1. The length is the index of the top group,
        // so four groups give 3 and a plain zero gives 0.
        Assert.Contains("/nowCoin;UnitS_nLen(3)UnitS_vals(500!567!234!1!)/", PlayerText);
        Assert.Contains("/lastJoinTime;2024,3,5,7,8,9,45/", PlayerText);
        Assert.EndsWith("/latestSeenTime;2024,3,5,7,8,9,45/", PlayerText);
        Assert.Contains("/toturials;/", PlayerText);
        // Round brackets enclose the fields of a record, and square brackets those of a record
        // nested inside it.
        Assert.Contains("/quests;MatQuest_NeedMat(MatStruct_ProductID[-1]MatStruct_MaterialOrderID[0])MatQuest_NeedCount(0)", PlayerText);
        Assert.Contains(
            "BossRoomData_MyBossRoom;MyBossRoom_RoomType(Normal)MyBossRoom_IsUnlock(False)MyBossRoom_GachaCount(0)"
            + "MyBossRoom_MyStuff(MyStuff_StuffType[Normal_Desk]MyStuff_Level[3]@)MyBossRoom_MySelectionStuff("
            + "MySelectionStuff_IsPurchased[False]MySelectionStuff_StuffType[None]MySelectionStuff_PurchaseType[None]@",
            StoredText(UserData_BossRoom_Manager.PlayerPrefsKey_Renewal));
    }

    [Fact]
    public void Every_field_of_a_late_game_survives_a_restart_on_a_German_system()
    {
        Data.myMachineList = [new(3, 9, 1200, 0), new(27, 15, 13_000, 0)];
        Data.myCharList = [new(4, 2), new(19)];
        Data.questArr = [new(new MatQuest_C(3, 5, 400), 17), new(25f), new(14, 2, 30)];
        Data.tutorialStepDic = new() { [-1] = true, [26] = true };
        Data.myBlockList[3].SetCarLoad(new MatStruct_C(15, 4), out _);
        Data.nowGem_Secret.Value = 98_765;
        Data.currentBackgroundType = BgChange_Script.BgType.ImperialFactory;
        User.UnlockProduct_Func(15);
        Statistics.SetLogTraking("LV300", 1);
        Statistics.playTime = 1234.5678;
        Statistics.AccessOnlyTest.ga_Grades[13] = 5;
        Statistics.IsCollectionRewardableToProduct_Func(15, 5, false);
        BossFloor.UnlockSutff_Func(BossRoomType.Modern, StuffType.Modern_Hoop);
        BossFloor.SetReplaceStuff_Func(BossRoomType.Modern, 2, StuffType.Modern_Rug, UI_StuffPurchase_Confirm_Script.PurchaseType.AD, false);
        var room = BossFloor.GetMyBossRoom_Func(BossRoomType.Modern);
        // This comes after the calls above, since it overwrites plain fields whatever those calls
        // put there.
        Scramble([Data, Statistics.AccessOnlyTest, BossFloor.AccessOnlyTest, room, room.mySelectionStuffArr[1], .. Data.myBoxArr,
            .. Data.myBlockList, .. Data.myBlockList[2].myZoneClassList]);

        var (before, culture) = (Snapshot(), CultureInfo.CurrentCulture);
        // The comma as decimal sign and the point as group sign would spoil any number written or
        // parsed with the current culture. The finally block restores the culture, which would
        // otherwise stay set on this thread.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            SaveSystem_Manager.SaveAll();
            // The clock moves on a day, so a time that is filled in at loading instead of read
            // from the save would differ.
            Now = Now.AddDays(1);
            Restart();
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal(before, Snapshot());
        Assert.Empty(Notices());
    }

    /// <summary>
    /// Without a version, 25 credits turn into a bonus of 2 and credits of 0, unless a MoneyBonus
    /// record already gives the bonus. In the last case the version is recognised despite its lower
    /// case, so the credits stay. There the later of two equal records wins, and the unknown ones
    /// are passed over without a notice.
    /// </summary>
    [Theory]
    [InlineData("creditRating;14/", 0, 1)]
    [InlineData("creditRating;25/", 0, 2)]
    [InlineData("creditRating;35/", 0, 4)]
    [InlineData("creditRating;1000/MoneyBonus;7/", 0, 7)]
    [InlineData("dataversion;1/creditRating;3/stranger;1/MyBox_FreeBoxNum;x/creditRating;25/", 25, 1)]
    public void Credits_from_before_the_version_record_become_the_money_bonus(string text, int credits, int bonus)
    {
        PlayerText = text;
        Restart();

        Assert.Equal((credits, bonus), (Data.creditQuantity, Data.moneyBonus));
        Assert.Empty(Notices());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_from_a_newer_version_is_neither_loaded_nor_written_over(bool inTheCopy)
    {
        const string Newer = "DataVersion;2/factoryLv;40/nowTooth;9/LaterRecord;7/";
        User.SetFactoryLv_Func(30);
        SaveSystem_Manager.SaveAll();
        PlayerText = Newer;
        if (inTheCopy)
        {
            // This makes the newer text the copy. The save that follows puts a readable record of
            // level 31 in front of it, so only the copy is newer.
            Prefs.KeepCopy();
            User.SetFactoryLv_Func(31);
            User.Save_Func(true);
        }

        // The raw stored strings are compared, so even writing the same values again in another
        // form would show.
        var (stored, copy) = (Prefs.GetString(UserManager.PlayerPrefsKey_Renewal), Prefs.GetCopy(UserManager.PlayerPrefsKey_Renewal));
        Restart();
        Assert.Equal([SaveNotices.Newer], Notices());
        Assert.NotEqual(40, User.FactoryLv);

        User.SetFactoryLv_Func(35);
        // Play gives the timed saves their chance and SaveAll asks for one outright; neither may
        // touch the record or its copy.
        Play(10);
        SaveSystem_Manager.SaveAll();
        Assert.Equal((stored, copy), (Prefs.GetString(UserManager.PlayerPrefsKey_Renewal), Prefs.GetCopy(UserManager.PlayerPrefsKey_Renewal)));
    }

    // Gives each plain field a value of its own, so that a field which is forgotten or crossed with another shows.
    private void Scramble(object[] records)
    {
        var next = 100;
        var fields = records.SelectMany(record => record.GetType().GetFields().Select(field => (record, field)));
        // Static fields and constants belong to the type and not to the save, so they are left
        // out.
        foreach (var (record, field) in fields.Where(pair => !pair.field.IsStatic))
        {
            next++;
            // Numbers, times and amounts each get a value made from the running number, while a
            // flag can only be flipped. Enums, arrays, texts and fractions fall through to the
            // last case and keep what the test gave them.
            field.SetValue(record, field.GetValue(record) switch
            {
                int => next,
                bool flag => !flag,
                DateTime => Now.AddMinutes(next),
                UnitS => UnitS.From(next * 1.23456789e60),
                var other => other,
            });
        }
    }

    private static string Snapshot()
    {
        var fieldsOnly = new DefaultJsonTypeInfoResolver();
        fieldsOnly.Modifiers.Add(type =>
        {
            // ToList is needed because the loop removes items from the very list it filters.
            foreach (var property in type.Properties.Where(member => member.AttributeProvider is PropertyInfo).ToList())
            {
                type.Properties.Remove(property);
            }
        });
        // Properties are stripped from the types, so Data.nowGem is listed as an entry of its own
        // and is compared in any case.
        object[] state = [Data, Data.nowGem, Statistics.AccessOnlyTest, BossFloor.AccessOnlyTest];
        return JsonSerializer.Serialize(state, new JsonSerializerOptions { IncludeFields = true, TypeInfoResolver = fieldsOnly });
    }
}
