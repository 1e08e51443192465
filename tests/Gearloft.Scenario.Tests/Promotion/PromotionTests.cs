/*
 * Runs the cross-promotion against a local SampleFeed and checks which outcomes it reports, which
 * links it opens and what it keeps on disk. Each test publishes an entry or spoils an answer,
 * launches a game pointed at that feed, and subscribes through Listening before it calls Activate.
 * The outcomes then gather as text in the game and are read back in order. Answers from the feed
 * take real time while the game's own delays run on game time, so the tests wait on both clocks.
 */
using System.Text.Json.Nodes;
using Tolvern.CrossMarketing;
using CrossMarketing_Manager = Tolvern.CrossMarketing.CrossMarketing_Manager;

namespace Gearloft.Scenario.Tests.Promotion;

public sealed class PromotionTests
{
    // These live in the running game's copy of this class.
    private static readonly List<string> Outcomes = [];

    /// <summary>
    /// Each row names a member of the feed entry, the JSON text to put there and the outcome
    /// expected. The values are parsed as JSON, so strings carry their own quotes and "null"
    /// becomes a real null.
    /// </summary>
    public static TheoryData<string, string, string> HostileEntries => new()
    {
        { "link_AOS", "\"file:///etc/passwd\"", "Fail_WrongLink" },
        { "index", "\"../../escape\"", "Fail_ConnectFail" },
        { "link_Image", "\"file:///etc/hostname\"", "Fail_ConnectFail" },
        { "firstDeleyTime", "2147483647", "Fail_FirstTime" },
        { "description", "null", "Fail_NoData" },
    };

    [Fact]
    public void The_invitation_follows_the_daily_reward_counts_a_store_visit_and_works_from_its_cache()
    {
        using var feed = new SampleFeed();
        // A negative delay and the largest possible one go in together; the invitation must still
        // appear and still be closable.
        feed.Publish(entry => (entry["repeatDelayTime"], entry["skipDelay"]) = (-5, int.MaxValue));
        using var play = Listening(Play.From(From.Mid, feed.HostSetting)).UntilInRealTime(() => CrossMarketing_Manager.Instance.HasFeed);

        // What is on screen is what counts, whatever the next feed promotes.
        feed.Publish(entry => (entry["projectCode"], entry["link_AOS"]) = ("XX", "https://store.example/other"));
        play.Inside(() => UI_DailyReward.main.Show()).Click("UI_DailyReward/Close").Wait(0.3).Inside(() => CrossMarketing_Manager.Instance.Activate(false))
            .UntilInRealTime(() => Outcomes.Count > 0 && CrossMarketing_Manager.Instance.HasFeed).Expect("Tidewater").Click("Install").Away(0.1);

        Assert.Equal(["Inpression", "DownloadTry", "Done_DownloadSuccess"], play.Inside(() => Outcomes));
        // The link opened is that of the invitation on screen, although the feed was already
        // promoting another one when Install was clicked.
        Assert.Equal([SampleFeed.StoreLink], play.Inside(() => Seat.OpenedLinks));
        Assert.True(play.Inside(() => UICrossPromotion.main.IsShow));

        feed.Publish(entry => entry["skipDelay"] = int.MaxValue);
        // With the picture gone from the feed, the show after the restart can only work from the
        // cached copy.
        feed.Answers.Remove(SampleFeed.ImagePath, out _);
        // The visit has counted, so Activate(false) answers that the game is already installed,
        // while Activate(true) shows the invitation all the same. The first Decline comes too
        // early and reports nothing; the one after 61 seconds closes, so the huge skipDelay cannot
        // hold the player for longer than that.
        Listening(play.Restart()).UntilInRealTime(() => CrossMarketing_Manager.Instance.HasFeed)
            .Inside(() => CrossMarketing_Manager.Instance.Activate(false))
            .Inside(() => CrossMarketing_Manager.Instance.Activate(true))
            .Click("Decline").Wait(61).Click("Decline");
        Assert.Equal(["Fail_AlreadyInstall", "Inpression", "Done_CloseUI"], play.Inside(() => Outcomes));
    }

    [Fact]
    public void A_link_by_package_opens_the_store_and_a_visit_waits_for_the_next_feed()
    {
        using var feed = new SampleFeed();
        feed.Publish(entry => entry["link_AOS"] = "market://details?id=example.tidewater");
        using var play = Listening(Play.From(From.Mid, feed.HostSetting)).UntilInRealTime(() => CrossMarketing_Manager.Instance.HasFeed);

        // The feed is fetched anew after the show, and this time it does not come.
        feed.Answers.Remove(SampleFeed.FeedPath, out _);
        play.Inside(() => CrossMarketing_Manager.Instance.Activate(false)).UntilInRealTime(() => Outcomes.Count > 0)
            .Expect("Tidewater").Click("Install").Away(0.1);

        // No success is reported, because the visit is only settled once a new feed has come. The
        // invitation stays open and its button usable.
        Assert.Equal(["Inpression", "DownloadTry"], play.Inside(() => Outcomes));
        Assert.Equal([SampleFeed.StoreLink], play.Inside(() => Seat.OpenedLinks));
        Assert.True(play.CanClick("Install"));
    }

    [Fact]
    public void A_cached_image_that_cannot_be_read_is_fetched_again()
    {
        using var feed = new SampleFeed();
        // This first launch only provides a data folder; the bad picture is planted there and met
        // by the restarted game.
        using var play = Play.From(From.New, feed.HostSetting);
        var cached = Path.Combine(play.DataFolder, CM_UserData.FolderName, "7.png");
        Directory.CreateDirectory(Path.GetDirectoryName(cached)!);
        File.WriteAllText(cached, "not a picture");

        Listening(play.Restart()).UntilInRealTime(() => CrossMarketing_Manager.Instance.HasFeed)
            .Inside(() => CrossMarketing_Manager.Instance.Activate(false))
            .UntilInRealTime(() => Outcomes.Count > 0);

        Assert.Equal(["Inpression"], play.Inside(() => Outcomes));
        // These four bytes open any PNG file, so the unreadable copy was replaced on disk and not
        // merely passed over.
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], File.ReadAllBytes(cached)[..4]);
    }

    [Theory]
    [MemberData(nameof(HostileEntries))]
    public void A_hostile_entry_is_refused(string member, string json, string outcome)
    {
        using var feed = new SampleFeed();
        feed.Publish(entry => entry[member] = JsonNode.Parse(json));
        AssertRefused(feed, outcome);
    }

    [Theory]
    [InlineData(SampleFeed.FeedPath, "junk", "Fail_NoData")]
    [InlineData(SampleFeed.FeedPath, "long", "Fail_NoData")]
    [InlineData(SampleFeed.ImagePath, "junk", "Fail_ConnectFail")]
    [InlineData(SampleFeed.ImagePath, "wide", "Fail_ConnectFail")]
    [InlineData(SampleFeed.FeedPath, "stalled", "Fail_NoData")]
    [InlineData(SampleFeed.ImagePath, "stalled", "Fail_ConnectFail")]
    public void A_hostile_body_is_refused(string path, string kind, string outcome)
    {
        using var feed = new SampleFeed();
        if (kind == "stalled")
        {
            feed.Stalled[path] = true;
            AssertRefused(feed, outcome, play =>
            {
                // The game gives up after its ten seconds, and hangs up rather than leave the request running.
                for (var waited = 0; feed.HungUp == 0 && waited < 150; waited++)
                {
                    Thread.Sleep(100);
                    play.Wait(0.1);
                }

                Assert.Equal(1, feed.HungUp);
            });
            return;
        }

        // The long body is the valid feed followed by a mebibyte of blanks, so only its size is
        // wrong. The wide picture is a proper one, a single pixel over 4096. Anything else is a
        // page of HTML.
        feed.Answers[path] = kind switch
        {
            "long" => [.. feed.Answers[path], .. Enumerable.Repeat((byte)' ', 1 << 20)],
            "wide" => SampleFeed.Picture(4096 + 1, 8),
            _ => "<html>"u8.ToArray(),
        };
        AssertRefused(feed, outcome);
    }

    /// <summary>
    /// Subscribing has to be repeated after each restart, as the new process of the game starts
    /// with neither a listener nor outcomes.
    /// </summary>
    private static Play Listening(Play play) => play.Inside(() => CrossMarketing_Manager.Instance.SetSubscribeState(state => Outcomes.Add($"{state}")));

    /// <summary>
    /// Shared by the refusal tests: launches a new game, activates the promotion and expects
    /// exactly one outcome, with no link opened, no picture on disk and no Install button.
    /// </summary>
    private static void AssertRefused(SampleFeed feed, string outcome, Action<Play>? then = null)
    {
        using var play = Listening(Play.From(From.New, feed.HostSetting));

        // A refused feed never sets HasFeed, so game time ends the wait instead. The last Until
        // gives a stalled answer 11 more seconds, enough for the game to give up after ten.
        play.UntilInRealTime(() => CrossMarketing_Manager.Instance.HasFeed || Time.Now > 3)
            .Inside(() => CrossMarketing_Manager.Instance.Activate(false))
            .UntilInRealTime(() => Outcomes.Count > 0 || Time.Now > 4)
            .Until(() => Outcomes.Count > 0, 11);

        Assert.Equal([outcome], play.Inside(() => Outcomes));
        Assert.Empty(play.Inside(() => Seat.OpenedLinks));
        Assert.Empty(Directory.GetFiles(play.DataFolder, "*.png", SearchOption.AllDirectories));
        Assert.False(play.CanClick("Install"));
        // Runs while the game is still open, which the check for the hung-up request depends on.
        then?.Invoke(play);
    }
}
