/*
 * Covers what surrounds play: the first launch, settings, ads, the store, review requests and save
 * notices. Tours reach a window by clicks or by calling its manager. Two of them pass settings to
 * bring about a case that is otherwise hard to meet: an early visitor and a failing store.
 */
namespace Gearloft.Playtest.Gallery;

internal static class ShellTours
{
    [Tour(From.New)]
    public static void FirstLaunch(Play play)
    {
        play.Shot("start-title", 1.2).Consent(asked => asked.Shot("start-consent"));
        // Each of the four cuts waits for the Next button to be in reach, so no click falls in the
        // change between cuts.
        for (var cut = 0; cut < 4; cut++)
        {
            play.Until(() => Sight.Reach("Next") is not null).Shot($"intro-{cut}", 0.1).Click("Next");
        }
    }

    [Tour(From.Mid)]
    public static void Settings(Play play) => play
        .Click("Settings").Click("UI_Setting/Sound").Shot("settings")
        .Click("Milestones").Shot("settings-milestones").Back()
        .Click("Scores").Shot("settings-scores").Back()
        .Click("UI_Setting/Language").Shot("settings-language");

    [Tour(From.Mid)]
    public static void Ads(Play play)
    {
        // The posters are held for 2, 4 and 6 seconds before closing. The first close gets a
        // picture of its own, taken before Back clears what it left on screen.
        for (var poster = 0; poster < 3; poster++)
        {
            play.Inside(() => PAdManager.main.Show_RewardVideo(null, "")).Shot($"ad-{poster}", 2 + 2 * poster).Click("HouseAd/Close");
            if (poster == 0)
            {
                play.Shot("ad-closed-early", 2);
            }

            play.Back().Wait(2);
        }
    }

    [Tour(From.Mid, "ad_first_interval=1")]
    public static void InterstitialOffer(Play play) => play
        .Until(() => UI_Interstitial_Manager.main.IsShow, 90).Shot("visitor-offer", 1).Click("UI_Interstitial_Manager/Ok")
        .Click("HouseAd/Continue").Shot("visitor-present", 2);

    [Tour(From.Mid, "Failures.Store=Error")]
    public static void Store(Play play) => play
        .Inside(() => InAppPurchase_Manager.main.OnProductPurchase("pack_factory", false)).Shot("store-sheet")
        .Click("Confirm").Shot("store-failed").Back()
        .Inside(() => Loading.main!.Show(false)).Shot("store-waiting", 6);

    [Tour(From.Mid)]
    public static void Review(Play play) => play
        .Inside(() => UI_Review.main.Show()).Shot("review-ask", 1).Click("UI_Review/Yes").Shot("review-rate", 1).Back()
        .Inside(() => RatingManager.main.Show()).Shot("rating").Click("Star4").Shot("rating-high");

    [Tour(From.Mid)]
    public static void SaveNotices(Play play)
    {
        foreach (var term in new[] { Gearloft.Game.Player.Storage.SaveNotices.Newer, Gearloft.Game.Player.Storage.SaveNotices.OtherFormat })
        {
            // The picture is named after the part of the term behind its slash, in lower case, so
            // a term without a slash would fail here.
            play.Inside(() => PlatformServices.Device.Alert(Localization.Get("Save/Title"), Localization.Get(term)))
                .Shot($"save-{term.Split('/')[1].ToLowerInvariant()}", 1).Click("Ok");
        }
    }
}
