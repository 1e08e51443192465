/*
 * Opens the upgrade zone and the machine cards, and photographs them upgraded, emptied, unowned
 * and legendary.
 */
using Gearloft.Playtest.Driver;

namespace Gearloft.Playtest.Gallery;

internal static class MachineTours
{
    [Tour(From.Mid)]
    public static void Zone(Play play) => play
        .Click("UpgradeZone").Click("UI_MachineInfo/x5").Shot("machine-zone", settleSeconds: 1.2)
        .Click("ChangeTab").Shot("machine-chooser")
        .Click("RemoveMachine").Click("UI_MachineInfo/Close").Shot("machine-zone-empty");

    /// <summary>
    /// SetAddMyMachine runs before the list is opened, so that a level-up is there to be clicked.
    /// </summary>
    [Tour(From.Mid)]
    public static void Cards(Play play) => play
        .Inside(() => { UserManager.Instance.SetAddMyMachine(0, 1); })
        .Click("Machines").Shot("machine-cards")
        .Click("UI_MachineList_Manager/LevelUp").Shot("machine-card-new-look")
        .Click("UI_MachineTunring/LevelUp").Shot("machine-card-level", settleSeconds: 1.2)
        .Click("UI_MachineTunring/Close").Wait(0.3).Shot("machine-cards-short").Scroll(900, 450, -6).Click("Card3").Shot("machine-cards-unowned");

    /// <summary>
    /// Card27 lies far down the list, hence the scroll of -60 where Cards needs only -6 to reach
    /// Card3.
    /// </summary>
    [Tour(From.Late)]
    public static void Legends(Play play) => play
        .Click("UpgradeZone").Click("UI_MachineInfo/x25").Shot("machine-zone-late", settleSeconds: 1.2)
        .Click("UI_MachineInfo/Close").Click("Machines").Wait(0.5).Scroll(900, 450, -60).Click("Card27").Shot("machine-cards-legendary");
}
