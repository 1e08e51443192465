/*
 * Fills the scene's four interface layers with the nodes their layout classes build. Only the top
 * bar is given the scene itself. Alerts, confirmations and rewards go into OverTutorial, apart
 * from the other popups, and the speech layout has the Tutorial layer to itself.
 */
using Gearloft.Content.Ui.Hud.Dialogs;
using Gearloft.Content.Ui.Hud.TopBar;
using Gearloft.Content.Ui.Screens.Collection;
using Gearloft.Content.Ui.Screens.Menu;
using Gearloft.Content.Ui.Screens.Rewards;
using Gearloft.Content.Ui.Screens.Upgrades;

namespace Gearloft.Content.Ui.Hud;

/// <summary>The top bar, the menu, the common dialogs and the upgrade popups.</summary>
public static class HudContent
{
    public static void Build(MainScene scene)
    {
        scene.Hud.With(TopBarLayout.Build(scene), MenuLayout.Build());
        scene.Popups.With(
            FactoryLevelLayout.Build(), SupplyLayouts.Levels(), SupplyLayouts.Chooser(),
            DiscoveryLayouts.NewItem(), DiscoveryLayouts.NewProduct(), CollectionLayout.Build());
        scene.Tutorial.With(SpeechLayout.Build());
        scene.OverTutorial.With(DialogLayouts.Alert(), DialogLayouts.Confirm(), RewardLayout.Build());
    }
}
