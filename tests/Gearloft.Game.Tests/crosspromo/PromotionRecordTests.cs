/*
 * Checks the stored promotion record, the file name rule and the choice of description language.
 * The class serves as its own clock with a fixed date, so a fresh record can be compared as exact
 * text.
 */
using Tolvern.CrossMarketing;

namespace Gearloft.Game.Tests.Crosspromo;

public sealed class PromotionRecordTests : ICalendarClock
{
    /// <summary>
    /// The tick count is midnight on 1 January 2024, the value of Now; both must change together.
    /// </summary>
    private const string NewRecord = """{"initTimeTick":{"tick":638396640000000000},"marketingTimeTick":{"tick":0},"projectDataList":[]}""";

    public DateTime Now => new(2024, 1, 1);

    void ICalendarClock.NotBefore(DateTime seen)
    {
    }

    /// <summary>
    /// Every kind of damage discards the whole record: no text, broken JSON, a negative time, a
    /// null project, a repeated code or a null list.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{not json")]
    [InlineData("""{"initTimeTick":{"tick":-1}}""")]
    [InlineData("""{"projectDataList":[null]}""")]
    [InlineData("""{"projectDataList":[{"code":"TW"},{"code":"TW"}]}""")]
    [InlineData("""{"projectDataList":[{"code":"TW","spriteDataList":null}]}""")]
    public void An_absent_or_damaged_record_starts_anew_in_the_stored_format(string stored)
    {
        // The clock and the store must be in place before Initialize, which reads both.
        Calendar.Use(this);
        Prefs.Use(new MemoryStore());
        Prefs.SetString(CM_UserData.SaveKey, stored);

        CM_UserData.Initialize();

        Assert.Equal(NewRecord, Prefs.GetString(CM_UserData.SaveKey));
    }

    [Fact]
    public void Only_plain_names_become_file_names()
    {
        string[] unsafeNames = ["", " ", ".", "..", "a/b", @"a\b", "C:x", "a\0b", "nul", "COM1.old", "CON .x", new('7', 300)];
        // Windows device names are refused even with an extension or a space after them, while
        // "console" passes because it only begins like one.
        Assert.All(unsafeNames, name => Assert.False(CM_UserData.IsPlainName(name), name));
        Assert.All(["7", "spring-2030", "console"], name => Assert.True(CM_UserData.IsPlainName(name), name));
    }

    [Fact]
    public void A_language_keeps_its_first_description_and_falls_back_to_English()
    {
        var feed = ServerData.Parse("""
            {"data":[{"description":[{"langType":"korean","descStr":"a"},{"langType":"English","descStr":"b"},{"langType":"English","descStr":"c"}]}]}
            """u8.ToArray())!;
        ServerData.InitDesc_Func(feed.data[0]!.description);

        // "korean" in lower case does not match the language's name, so the English text answers,
        // and "b" wins because it came before "c".
        Assert.Equal("b", feed.GetDescStr_Func(SystemLanguage.Korean));
    }
}
