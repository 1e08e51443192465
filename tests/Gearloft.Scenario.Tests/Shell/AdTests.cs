/*
 * Plays rewarded ads, interstitials and the visitor who offers an ad, and checks who gets paid,
 * what the screen shows meanwhile and when the next ad may come. Request asks for a rewarded ad
 * and has its answer appended to a string in the game's Prefs, which Answers reads back, so
 * missing, doubled or swapped answers all show in one comparison. The other tests click the house
 * ad's buttons, where Continue earns the reward and Close gives it up. Waits run in game time,
 * while Away stands for minutes spent outside the game.
 */
namespace Gearloft.Scenario.Tests.Shell;

public sealed class AdTests
{
    private const string AnswersKey = "answers";

    [Fact]
    public void Each_request_gets_its_own_answer_once_even_with_game_time_stopped()
    {
        using var play = Play.From(From.Mid);
        var watched = play.Inside(() => AchieveManager.Instance.adView);
        // With the time scale at zero, an answer that waited on scaled time would never arrive.
        play.Click("Settings").Inside(() => { Time.Scale = 0; });

        // The second request comes while the first one's answer is still on its way.
        Request(play, "a").Back().Click("HouseAd/Continue").Back();
        Request(play, "b").Wait(3).Click("HouseAd/Close").Wait(10);

        Assert.Equal("a:Success b:Failure ", Answers(play));
        Assert.Equal(watched + 1, play.Inside(() => AchieveManager.Instance.adView));
        // The Back presses made during the ad must not reach the settings beneath it, and the ad
        // must leave no hold on time or sound.
        Assert.True(play.Inside(() => UI_Setting.main.IsShow && !Loading.IsUp && !Time.Held && !Mixer.EffectsMuted));
    }

    [Fact]
    public void An_ad_closed_early_pays_nothing_says_why_and_leaves_its_button_usable()
    {
        using var play = Play.From(From.Mid);
        var teeth = play.Inside(() => UserManager.Instance.GetTooth());
        // Three days of absence bring up the daily reward, whose Double button asks for the ad.
        play.Away(3 * 24 * 60).Wait(2).Click("UI_DailyReward/Double").Wait(1).Click("HouseAd/Close").Wait(0.3);

        // The answer is still on its way, yet the game already shows: no dimmer and no "Loading" over it.
        Assert.True(play.Inside(() => Loading.IsUp && !Loading.main!.lookGobj.ActiveInHierarchy));
        // Together with the 0.3 seconds before, 1.2 seconds have passed since the ad was closed,
        // and the answer is in.
        play.Wait(0.9);

        Assert.True(play.Inside(() => !Loading.IsUp && UI_Alert.main.IsShow && UI_Alert.main.text_Content.Text == Localization.Get("UI/AdClosedEarly")));
        play.Back().Wait(0.5);
        Assert.True(play.CanClick("UI_DailyReward/Double"));
        Assert.Equal(teeth, play.Inside(() => UserManager.Instance.GetTooth()));
    }

    [Theory]
    [InlineData("NoFill")]
    [InlineData("NoConnection")]
    [InlineData("DisplayFailed")]
    public void An_ad_that_cannot_be_shown_fails_and_a_later_interstitial_pays_nothing(string failure)
    {
        using var play = Play.From(From.Mid, "Failures.Ads=" + failure);
        Request(Request(play, "a"), "b").Wait(5.5);
        Assert.False(play.Inside(() => Loading.IsUp));

        // Ads work again from here on. Both requests have had their failure by now, so finishing
        // this interstitial must not call either of them a second time.
        play.Inside(() => { GameSettings.Current.Failures.Ads = AdFailure.None; })
            .Until(() => PAdManager.main.IsReady_Interstitial(), 70).Inside(() => PAdManager.main.Show_Interstitial())
            .Click("HouseAd/Continue").Wait(3);

        Assert.Equal("a:Failure b:Failure ", Answers(play));
    }

    [Fact]
    public void The_visitor_pays_after_the_ad_and_comes_again()
    {
        using var play = Play.From(From.Mid, "ad_first_interval=1", "ad_repeat_interval=20");
        play.Until(() => UI_Interstitial_Manager.main.IsShow, 90).Click("UI_Interstitial_Manager/Ok").Click("HouseAd/Close");
        play.Until(() => Sight.Reach("UI_Interstitial_Manager/Ok") is not null);
        // The purse is emptied between the ad and the second Ok, so the money found afterwards has
        // to come from the visitor's payment.
        play.Inside(() => { UserManager.Instance.GetMoney_Func().SetValue(0, 0); });
        play.Click("UI_Interstitial_Manager/Ok");
        Assert.True(play.Inside(() => UserManager.Instance.CompareHaveMoney_Func(UserManager.Instance.GetIdleMoney_Func(6, true))));

        // The repeat interval is 20 seconds: after 15 the visitor must still be away, and within
        // the next 15 he must be back.
        Assert.False(play.Wait(15).Inside(() => UI_Interstitial_Manager.main.IsShow));
        play.Until(() => UI_Interstitial_Manager.main.IsShow, 15);
    }

    [Theory]
    [InlineData("Back")]
    [InlineData("UI_Interstitial_Manager/Close")]
    public void A_player_who_wants_no_ad_sends_the_visitor_away_and_it_comes_again_later(string way)
    {
        using var play = Play.From(From.Mid, "ad_first_interval=1", "ad_repeat_interval=20");
        play.Until(() => Sight.Reach("UI_Interstitial_Manager/Ok") is not null, 90);
        (way == "Back" ? play.Back() : play.Click(way)).Wait(1);
        Assert.False(play.Inside(() => UI_Interstitial_Manager.main.IsShow));
        // Sending the visitor away must not start an ad either.
        Assert.True(play.Inside(() => Sight.Reach("HouseAd/Close") is null));
        play.Until(() => UI_Interstitial_Manager.main.IsShow, 60);
        Assert.Equal(UI_Interstitial_Manager.InterstitialStep.WatingToBtnClick_3, play.Inside(() => UI_Interstitial_Manager.main.CurrentStep));
    }

    [Fact]
    public void Direct_interstitials_come_two_minutes_apart_three_times_and_then_only_after_a_long_absence()
    {
        using var play = Play.From(From.Mid, "interidtest=3");
        // Returns whether an ad came up: the click on its Close button succeeds only then, and
        // also clears the ad away for the next try.
        bool AdAfter(double seconds) => play.Wait(seconds).Inside(() => IV_Manager.main.ShowIV()).TryClick("HouseAd/Close", 0.2);

        // The waits add up from the last ad shown: 60 seconds is too soon, 60 + 61 = 121 is
        // enough, and the same again. The fifth try gets the third ad, and the sixth is refused
        // despite its 121 seconds because three is the limit.
        Assert.Equal([false, true, false, true, true, false], new double[] { 60, 61, 60, 61, 121, 121 }.Select(AdAfter).ToArray());
        // An absence of 2.5 minutes does not lift that limit, ten minutes do.
        Assert.False(play.Away(2.5).CanClick("HouseAd/Close"));
        Assert.True(play.Away(10).CanClick("HouseAd/Close"));
    }

    /// <summary>
    /// The answer is appended to what is already stored, so a callback that came twice would leave
    /// two entries.
    /// </summary>
    private static Play Request(Play play, string placement) => play.Inside(() => PAdManager.main.Show_RewardVideo(
        result => Prefs.SetString(AnswersKey, $"{Prefs.GetString(AnswersKey, "")}{placement}:{result} "), placement));

    private static string Answers(Play play) => play.Inside(() => Prefs.GetString(AnswersKey, ""));
}
