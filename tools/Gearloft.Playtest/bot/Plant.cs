/*
 * Gives Errands and Shopping a live view of the game's managers. Nothing is kept between reads:
 * the sequences are lazy, so going through one again asks the managers again and can give a
 * different answer after a click.
 */
namespace Gearloft.Playtest.Bot;

/// <summary>What the bot knows of its factory: all of it is on the player's screens too.</summary>
internal static class Plant
{
    public static UserManager Player => UserManager.Instance;

    public static double Cash => Player.GetMoney_Func().ToDouble();

    public static IEnumerable<Block_Script> Blocks =>
        Enumerable.Range(0, Player.GetUnlockBlockCount_Func()).Select(id => BlockSystem_Manager.Instance.GetBlockController_Func(id)!);

    public static IEnumerable<MachineZone> Zones => Blocks.SelectMany(block => block.machineZones).Where(zone => zone.IsUnlock);

    public static IEnumerable<MyMachine_C> Cards => Enumerable.Range(0, Player.GetMyMachineListCountMax_Func()).Select(Player.GetMyMachineAt);

    public static bool IsOnFactoryFloor => ElevatorSystem_Manager.Instance.CurrentFloorType == ElevatorSystem_Manager.FloorType.Factory;

    /// <summary>
    /// A null card counts as 0, so callers can compare strengths without checking for it first.
    /// </summary>
    public static float Strength(MyMachine_C card) => card.IsNull() ? 0 : card.GetGradeToBonusPower(card.Grade);
}
