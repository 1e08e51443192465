/*
 * Shows one invitation before the feed is needed and then the feed's own, waiting in real time
 * because the feed is served over a socket by a background thread, which game frames do not hurry.
 */
using CrossMarketing_Manager = Tolvern.CrossMarketing.CrossMarketing_Manager;

namespace Gearloft.Playtest.Gallery;

internal static class PromotionTours
{
    [Tour(From.Mid, SampleFeed.Setting)]
    public static void Invitations(Play play) => play
        .Inside(() => UICrossPromotion.main.Show()).Shot("promotion-sibling").Click("UICrossPromotion/Close")
        .UntilInRealTime(() => CrossMarketing_Manager.Instance.HasFeed)
        .Inside(() => CrossMarketing_Manager.Instance.Activate(false))
        .UntilInRealTime(() => Sight.Reach("Install") is not null).Shot("promotion-feed", 3);
}
