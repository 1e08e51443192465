namespace Gearloft.Playtest.Saves;

/// <summary>
/// The late game at its busiest: machines too weak for their ore never finish a piece, so every piece stays live, is
/// hit, and backs up the belt, while the boosters run and the player taps along it.
/// </summary>
public static class HeaviestFactory
{
    public const int FillingFrames = 1200;

    /// <summary>Turns the freshly loaded new game into the late one and weakens its machines. Call it before the factory scene loads.</summary>
    public static void Prepare()
    {
        PreparedSaves.Apply("late");
        Weaken();
    }

    /// <summary>Weakens the machines, which the factory takes up when it is next loaded.</summary>
    public static void Weaken()
    {
        foreach (var zone in UserManager.Instance.accessPurposeOnlyTest.myBlockList.SelectMany(block => block.myZoneClassList))
        {
            zone.zoneLevel -= 100;
        }
    }

    /// <summary>Starts the boosters and runs the frames that fill the belts.</summary>
    public static void Fill()
    {
        BoosterSystem_Manager.Instance.ActivatingBooster_Func(BoosterSystem_Manager.BoosterType.MoneyBonus, 3600);
        BoosterSystem_Manager.Instance.ActivatingBooster_Func(BoosterSystem_Manager.BoosterType.Speed, 3600);
        for (var frame = 0; frame < FillingFrames; frame++)
        {
            KeepBusy(frame);
            Seat.Step();
        }
    }

    /// <summary>What the player and the boosts do in one frame of it.</summary>
    public static void KeepBusy(int frame)
    {
        if (frame % 300 == 0)
        {
            BlockSystem_Manager.Instance.AllMachineAction_Func();
            Stage.FindAll<SupplyMachine_Script>().Where(supply => supply.IsUnlock).ToList().ForEach(supply => supply.boostSupply.ActivateBoost_2(60));
            HammerBoostManager.main.ActivateBoost(false);
        }

        if (frame % 10 == 0)
        {
            Pointer.Move(Camera.Main!.WorldToScreen(new Vector2(frame / 10 % 12 - 5.5f, -1.7f)));
            Pointer.Press();
            Pointer.Release();
        }
    }
}
