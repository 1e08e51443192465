/*
 * Drives the game through first launches, restarts, kills and absences, and checks what is carried
 * across them: consent, settings, reminders and the quiet time after a review. Other tests start
 * it with its services failing, or open a popup or the milestones and read what is shown. State is
 * read through play.Inside, except for the reminders, which are counted in a file of the play's
 * data folder.
 */
namespace Gearloft.Scenario.Tests.Shell;

public sealed class LaunchTests
{
    [Fact]
    public void A_first_launch_asks_consent_and_tells_the_story_and_a_second_does_neither()
    {
        using var play = Play.From(From.New);
        // The policy ships with the game: it is read there, with no address to open.
        play.Click("Policy").Expect("What the game keeps").Click("Page/Ok").Click("Agree0").Click("Agree0").Click("Agree1").Wait(1);
        // Two clicks on Agree0 and one on Agree1 leave the launch in Start. The next click on
        // Agree0 is what leads on to the intro.
        Assert.Equal("Start", play.Inside(() => Stage.SceneName));
        Assert.Empty(play.Inside(() => Seat.OpenedLinks));

        // Next comes as soon as the caption can be read, not once the picture has stopped moving.
        play.Click("Agree0").Until(() => Stage.SceneName == BootScenes.Intro, seconds: 5).Wait(1.1);
        Assert.True(play.CanClick("Next"));
        play.Click("Next");
        Assert.False(play.CanClick("Skip"));

        // Closed in the intro: consent is kept, and the story begins again.
        play.Restart().Click("Next").Click("Next").Click("Next").Click("Next").Until(() => Stage.SceneName == "Main");
        Assert.Equal("Main", play.Restart().Inside(() => Stage.SceneName));
    }

    [Theory]
    [InlineData("Failures.Services=FetchNeverAnswers")]
    [InlineData("Failures.Services=Unavailable")]
    [InlineData("Variants.PlatformLayer=false")]
    public void The_game_starts_without_its_services_and_offers_keep_their_pace(string setting)
    {
        using var play = Play.From(From.Mid, setting);
        play.Wait(100);
        Assert.Equal(0, play.Inside(() => (int)UI_Interstitial_Manager.main.CurrentStep));
    }

    [Fact]
    public void Settings_survive_minimising_and_a_kill_and_reminders_follow_their_switch()
    {
        using var play = Play.From(From.Mid);
        // Counted after two absences in a row, so that reminders piling up from one absence to the
        // next would show in the number.
        Assert.Equal(2, Reminders(play.Away(1).Away(1)));

        // The kill comes straight after the pause, so all three switches must be on disk by the
        // time Runtime.Pause returns.
        play.Click("Settings").Click("UI_Setting/Music").Click("UI_Setting/Sound").Click("Reminders").Inside(() => Runtime.Pause()).Kill();

        Assert.Equal(0, Reminders(play));
        Assert.True(play.Inside(() => Mixer.EffectsMuted && !SFXManager.main.bgmSource!.IsPlaying));
        // One more click on the switch must bring the music back, which shows that it was silent
        // because the setting was kept as off.
        play.Click("Settings").Click("UI_Setting/Music");
        Assert.True(play.Inside(() => SFXManager.main.bgmSource!.IsPlaying));
    }

    [Fact]
    public void Product_milestones_show_every_line_the_player_has_as_reached()
    {
        using var play = Play.From(From.Mid);
        // A level below zero marks a line the player does not have. The last line counts too,
        // hence the + 1.
        var owned = play.Inside(() => Enumerable.Range(0, UI_NewProduct.LastLineWithAchievement + 1)
            .Where(line => UserManager.Instance.GetConceptToLastLv(line) >= 0).Select(line => Localization.Get($"mat/Concept_{line}")).ToArray());
        play.Click("Settings").Click("Milestones");

        // A reached milestone is told by its neighbour: the label's parent must also have a child
        // named "trophy".
        var reached = play.Inside(() => Stage.FindAll<Label>()
            .Where(label => label.Text != "" && label.Node.Parent?.Children.Any(icon => icon.Name == "trophy") == true).Select(label => label.Text).ToArray());
        // With two lines or more, the comparison cannot pass on two empty lists.
        Assert.True(owned.Length >= 2);
        Assert.Equal(owned, reached);
    }

    [Theory]
    [InlineData("Rating/Close", false)]
    [InlineData("Rating/Refuse", true)]
    public void The_rating_s_close_button_asks_again_later_and_only_its_refusal_stops_it(string button, bool isStopped)
    {
        using var play = Play.From(From.Mid);
        play.Inside(() => RatingManager.main.Show()).Click(button).Wait(1);

        // Both buttons put the popup away; they differ only in whether the rating is then
        // disabled.
        Assert.True(play.Inside(() => Sight.Reach("Rating/Star1") is null));
        Assert.Equal(isStopped, play.Inside(() => PlatformServices.Rating.IsDisabled));
    }

    [Fact]
    public void The_review_leads_to_the_store_or_to_a_mail_and_then_keeps_quiet()
    {
        using var play = Play.From(From.Mid);
        play.Inside(() => UI_Review.main.Show()).Click("UI_Review/No").Click("Feedback").Click("UI_Review/Ok");
        play.Inside(() => UI_Review.main.Show()).Click("UI_Review/Yes").Click("Rate").Click("UI_Review/Ok");

        var links = play.Inside(() => Seat.OpenedLinks.ToArray());
        Assert.StartsWith("mailto:support@gearloft.example?subject=Gearloft.%20Feed%20Back&body=Please%20write%20it%20here.%20%0A", links[0]);
        Assert.Equal("https://store.example/apps/example.gearloft", links[1]);
        // The quiet time ends between 364 and 366 days: after 364 × 1,440 minutes the review must
        // stay hidden, and two days later it must show.
        Assert.False(play.Restart(minutesLater: 364 * 1440).Inside(() => UI_Review.main.OnReview_Func()).Inside(() => UI_Review.main.IsShow));
        Assert.True(play.Away(2 * 1440).Inside(() => UI_Review.main.OnReview_Func()).Inside(() => UI_Review.main.IsShow));
    }

    /// <summary>
    /// Counts the elements of the JSON array in notifications.json. A missing file throws, so "no
    /// reminders" has to be an empty array.
    /// </summary>
    private static int Reminders(Play play) =>
        System.Text.Json.JsonElement.Parse(File.ReadAllText(Path.Combine(play.DataFolder, "notifications.json"))).GetArrayLength();
}
