using Gearloft.Platform.Saves;

namespace Gearloft.Scenario.Tests.Saves;

public class SaveScenarios
{
    [Fact]
    public void A_late_game_outlives_a_kill_and_then_a_damaged_file()
    {
        using var play = Play.From(From.Late);
        play.Inside(() => UserManager.Instance.AddOil(100)).Wait(4).Kill();
        Assert.Equal((112, 1400, 20), play.Inside(() => Progress()));

        play.WhileClosed(folder => File.WriteAllText(Path.Combine(folder, SqliteStore.FileName), "not a database"));
        play.Expect("safety copy");
        Assert.Equal((112, 1400, 20), play.Inside(() => Progress()));
    }

    private static (int Oil, int Level, int Zones) Progress() =>
        (UserManager.Instance.GetOil(), UserManager.Instance.FactoryLv, UserManager.Instance.GetUnlockZoneCount_Func());
}
