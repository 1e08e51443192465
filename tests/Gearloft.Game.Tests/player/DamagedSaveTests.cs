/*
 * Damages the stored player text and checks what the next Restart makes of it. SaveAll leaves a
 * copy to fall back on, while the saves made during Play leave none, so the first test gets its
 * level back and the second starts anew. In both, the damaged text is kept under a key of its own.
 */
using System.Text.RegularExpressions;

namespace Gearloft.Game.Tests.Player;

public class DamagedSaveTests : StoreTest
{
    /// <summary>
    /// With (?s) the dot also matches line breaks, so .+ takes the whole text as one match and
    /// replaces it once.
    /// </summary>
    [Theory]
    [InlineData("(?s).+", "")]
    [InlineData("(?s).+", "nonsense")]
    [InlineData("(?s)MyZone_ZoneLevel.*", "")]
    [InlineData("(?s)MyBlockList;.*", "")]
    [InlineData("factoryLv;\\d+", "factoryLv;5x")]
    [InlineData("installTime;[^/]*", "installTime;2024,13")]
    [InlineData("UnitS_nLen\\(0\\)", "UnitS_nLen(40)")]
    [InlineData("MyBox;", "MyBox;MyBox_FreeBoxNum(1)!")]
    [InlineData("(?<=nowGem_Secret;).", "?")]
    [InlineData("..(?=/nowTooth)", "")]
    public void A_damaged_record_is_set_aside_for_the_last_whole_save(string part, string replacement)
    {
        User.SetFactoryLv_Func(30);
        SaveSystem_Manager.SaveAll();
        // Level 31 goes only into the player record, so a 30 after Restart can come only from the
        // copy.
        Data.factoryLv = 31;
        User.Save_Func(true);
        PlayerText = Regex.Replace(PlayerText, part, replacement);
        var damaged = PlayerText;

        Restart();

        Assert.Equal(30, User.FactoryLv);
        Assert.Equal([SaveNotices.Restored], Notices());
        Assert.Equal(damaged, StoredText("damaged/UserData_C/1"));

        Restart();
        Assert.Equal(30, User.FactoryLv);
        Assert.Empty(Notices());
    }

    [Fact]
    public void Without_a_copy_the_player_is_told_and_the_other_stores_still_load()
    {
        User.SetFactoryLv_Func(30);
        Play(4);
        PlayerText = PlayerText[..^5];

        Restart();

        Assert.Equal((1, 30), (User.FactoryLv, Statistics.maxFactoryLv));
        Assert.Equal([SaveNotices.Lost], Notices());
        Assert.Contains("factoryLv;30/", StoredText("damaged/UserData_C/1"));
    }
}
