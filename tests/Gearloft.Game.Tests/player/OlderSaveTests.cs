/*
 * Loads saves kept under the legacy keys and checks that their values arrive in the present
 * stores. The fixtures are embedded texts, which StoreOlder encrypts with the legacy key and puts
 * into Prefs before Restart reads them. A readable save is carried over and later saves take its
 * place. An unreadable one starts a new game, is reported and stays stored.
 */
namespace Gearloft.Game.Tests.Player;

public class OlderSaveTests : StoreTest
{
    [Fact]
    public void An_older_save_is_carried_over_once()
    {
        StoreOlder(UserManager.PlayerPrefsKey_Legacy, Fixture("older-player"));
        StoreOlder(AchieveManager.PlayerPrefsKey_Legacy, Fixture("older-achievements"));
        Restart();

        Assert.Equal((64, 1_234_567, 120, 25, 1), (User.FactoryLv, Data.nowCoin.GetInt(), User.GetGem(), Data.creditQuantity, Data.moneyBonus));
        Assert.Equal([28, 3, 0, 0], Data.myBlockList.Select(block => block.supplyLv));
        Assert.Equal([31, 1, 0, 0, 0], Data.myBlockList[0].myZoneClassList.Select(zone => zone.zoneLevel));
        Assert.Equal(new MatStruct_C(1, 4), Data.myBlockList[0].matStructArr[0]);
        Assert.Equal((3, 12, 7), (Assert.Single(Data.myMachineList).level, User.GetMyMachine(4).exp, User.GetCharInBlock(1)));
        Assert.Equal((4, 2, -1), (User.GetLastMat().materialOrderID, User.GetUnlockLastProductID_Func(), User.GetConceptToLastLv(31)));
        Assert.Equal((4, 9, 5), (User.GetFreeBoxNum_Func(2), User.GetBoxBuyCount_Func(0), User.GetQuest(0).collectCount));
        Assert.Equal(new DateTime(2019, 3, 5, 7, 8, 9), Data.lastJoinTime);
        Assert.True(User.GetMute() && User.IsRemoveAds && User.CheckTutorial(2) && Statistics.IsPurchaseUser());
        Assert.Equal((12_000, 2, 1234.5678), (Statistics.tap, Statistics.GetProgressStep_Func(0), Statistics.playTime));

        // The legacy record still says 64, so reading 65 after the next Restart shows that it is
        // not carried over a second time.
        User.SetFactoryLv_Func(65);
        SaveSystem_Manager.SaveAll();
        Restart();
        Assert.Equal(65, User.FactoryLv);
        Assert.Empty(Notices());
    }

    [Theory]
    [InlineData("not base64")]
    [InlineData("cut off")]
    [InlineData("another record")]
    public void An_unreadable_older_save_is_reported_and_left_in_place(string fault)
    {
        // The three faults fail at different points: text that cannot be decoded, a record that
        // stops after 3000 characters, and a whole record of the wrong kind.
        StoreOlder(UserManager.PlayerPrefsKey_Legacy, fault switch
        {
            "cut off" => Fixture("older-player")[..3000],
            "another record" => Fixture("older-achievements"),
            _ => "?",
        });
        Restart();

        Assert.Equal(1, User.FactoryLv);
        Assert.Equal([SaveNotices.Lost], Notices());
        Assert.True(Prefs.HasKey(UserManager.PlayerPrefsKey_Legacy));
        // RemoveAll returns how many errors it took out, so this line both counts the three and
        // empties the list.
        Assert.Equal(3, Errors.RemoveAll(_ => true));
    }

    private static void StoreOlder(string key, string text) =>
        Prefs.SetString(key, EncryptionByPhrase.Encrypt(text, UserManager.SealedKey_Legacy));

    private static string Fixture(string name)
    {
        // The name must match the embedded resource exactly, or the stream is null and
        // StreamReader throws.
        using var reader = new StreamReader(typeof(OlderSaveTests).Assembly.GetManifestResourceStream(name)!);
        // Line breaks in the resource are taken out, as they would otherwise become part of the
        // record's text.
        return reader.ReadToEnd().ReplaceLineEndings("");
    }
}
