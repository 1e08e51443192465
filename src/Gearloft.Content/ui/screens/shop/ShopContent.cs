/*
 * Adds the windows of the shop and its neighbouring features to the main scene. Each goes into one
 * of three layers: the quest bar into the HUD, most windows into the popups, and the offline,
 * calendar and premium windows into the layer over the tutorial.
 */
using Gearloft.Content.Ui.Hud.Achievements;
using Gearloft.Content.Ui.Hud.Boxes;
using Gearloft.Content.Ui.Hud.Managers;
using Gearloft.Content.Ui.Hud.Quests;
using Gearloft.Content.Ui.Hud.Returns;

namespace Gearloft.Content.Ui.Screens.Shop;

/// <summary>The shop, the boxes, the quests, the managers and the return rewards.</summary>
public static class ShopContent
{
    /// <summary>
    /// Call it once for a scene, since each call builds and adds a complete new set.
    /// </summary>
    public static void Build(MainScene scene)
    {
        scene.Hud.With(QuestBar.Build());
        scene.Popups.With(
            ShopWindow.Build(),
            BoxInfoWindow.Build(),
            BoxOpening.Build(new UI_BoxOpen()),
            BoxOpening.Build(new UI_BoxOpenNew()),
            SocialWindow.Build(),
            QuestWindow.Build(),
            AchievementsWindow.Build(),
            ManagerWindows.List(),
            ManagerWindows.Sale(),
            ManagerWindows.Help());
        scene.OverTutorial.With(OfflineWindow.Build(), CalendarWindow.Build(), PremiumWindow.Build());
    }
}
