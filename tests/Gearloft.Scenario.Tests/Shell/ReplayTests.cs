namespace Gearloft.Scenario.Tests.Shell;

public sealed class ReplayTests
{
    [Fact]
    public void The_same_clicks_from_the_same_seed_draw_the_same_pictures()
    {
        var first = Replay();
        var second = Replay();

        Assert.NotEqual(first.Early, first.Late);
        Assert.Equal(first.Early, second.Early);
        Assert.Equal(first.Late, second.Late);
    }

    // Ore dropped by clicks falls, rolls and is worked on real physics, so the pictures depend on every step before them.
    private static (byte[] Early, byte[] Late) Replay()
    {
        using var play = new Play(new PlayOptions { From = From.Mid, Seed = 7 });
        play.Wait(1.2).Click("Block0/Supply").Click("Block0/Supply").Click("Block0/Supply").Wait(1.5);
        var early = play.Picture(640, 360);
        play.Click("Block0/TapArea").Wait(4);
        return (early, play.Picture(640, 360));
    }
}
