using Gearloft.Content.Data;

namespace Gearloft.Playtest.Pacing;

/// <summary>The machine cards of a player with average luck, from the number of boxes that they have opened.</summary>
internal sealed class ModelCards
{
    private const int FixedBoxes = 3;
    private const double MachinesInNormalBoxes = 16;
    private const double BoxesPerDiscovery = 14;
    private const double AdvancedShare = 0.4;
    private const double DaysPerRareMachine = 3;
    private const double TeethPerLeastTooth = 1.5;

    private int experience;
    private double teeth;
    private int rareMachines;

    public int Boxes { get; private set; }

    public int Machines { get; private set; }

    /// <summary>The average machine's damage, as a multiple of a general one's with a new card.</summary>
    public double Strength { get; private set; }

    public double NextBoxPrice => Boxes switch
    {
        0 => 10,
        1 => 30,
        _ => Balance.BoxPrice(Math.Min(Boxes, ConstDatas.base_box_max_count - 1)) * DataManager.OriginalBoxFactor(Boxes),
    };

    public void OpenBox()
    {
        experience += Boxes < FixedBoxes ? 1 : Boxes + 2;
        teeth += TeethPerLeastTooth * Math.Min(Boxes + 10, 50);
        Boxes++;
        Recount();
    }

    /// <summary>The gems of achievements, quests and daily rewards buy a better box now and then.</summary>
    public void StartDay(int day)
    {
        rareMachines = (int)Math.Min(day / DaysPerRareMachine, 8);
        Recount();
    }

    private void Recount()
    {
        var found = (MachinesInNormalBoxes - FixedBoxes) * (1 - Math.Exp(-Math.Max(Boxes - FixedBoxes, 0) / BoxesPerDiscovery));
        Machines = Math.Min(Boxes, FixedBoxes) + (int)found + rareMachines;
        if (Machines == 0)
        {
            return;
        }

        var card = new MyMachine_C(0, 1, experience / Machines, 0);
        var teethLeft = teeth / Machines;
        while (card.level < card.GetCheckMaxTunningLv() && (teethLeft -= MyMachine_C.GetNeedUpgTooth(card.level, 0)) >= 0)
        {
            card.level++;
        }

        // An advanced machine has twice the table of a general one, and a rare one at least four times.
        Strength = card.GetBonusPower() * (Machines + found * AdvancedShare + rareMachines * 3) / Machines;
    }
}
