/*
 * Does the bot's jobs around the factory, no more than one per call of TryOne. The list is tried
 * from the top, and each errand pairs a check of the player's state, read through Plant, with a
 * chain of clicks made by Hand. The check gives the answer, not the clicks: an errand that was due
 * counts as run even if a click missed its button, and then rests for its pause.
 */
using static Gearloft.Playtest.Bot.Plant;

namespace Gearloft.Playtest.Bot;

/// <summary>What the bot sees to besides shopping. Each errand tells whether it was due, and leaves its popups to be closed.</summary>
internal sealed class Errands
{
    /// <summary>An errand that did not get done is not tried again at once, so that it cannot hold up the rest.</summary>
    private const double RetrySeconds = 6;
    /// <summary>
    /// Claim answers true even with nothing to collect, so this pause is what keeps it from using
    /// up turn after turn.
    /// </summary>
    private const double SecondsBetweenClaims = 300;

    /// <summary>A spare machine replaces a working one that it outdoes by this much.</summary>
    private const float WorthSwapping = 1.5f;

    /// <summary>
    /// The order is the priority: when a sale and an investment are both due, the sale goes first.
    /// The claims stand last because they are due whenever their pause is over, and would hold back
    /// what came after them.
    /// </summary>
    private readonly (Func<bool> Run, double Pause)[] errands =
    [
        (SellCompany, RetrySeconds), (Invest, RetrySeconds), (CashQuest, 1), (InstallMachine, RetrySeconds), (ChangeProduct, RetrySeconds),
        (StaffBlock, RetrySeconds), (TuneCard, RetrySeconds),
        (() => Claim("Menu/Awards"), SecondsBetweenClaims), (() => Claim("Menu/Collection"), SecondsBetweenClaims),
    ];

    /// <summary>
    /// Keyed by the delegates in the list, so the two claims rest separately. A missing key reads
    /// as 0, which leaves an errand free to run from the start.
    /// </summary>
    private readonly Dictionary<Func<bool>, double> notBefore = [];

    public bool TryOne()
    {
        foreach (var (run, pause) in errands)
        {
            // The time is checked first because run makes clicks. An errand that was not due gets
            // no pause and is looked at again on the next call.
            if (Time.Now >= notBefore.GetValueOrDefault(run) && run())
            {
                notBefore[run] = Time.Now + pause;
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The result of the clicks is dropped on purpose of the pause: a failed chain still returns
    /// true, so TryOne sets its waiting time.
    /// </summary>
    private static bool Due(bool isDue, Func<bool> clicks)
    {
        if (isDue)
        {
            clicks();
        }

        return isDue;
    }

    private static bool SellCompany() => Due(
        Player.FactoryLv >= DataBase_Manager.Instance.rebirth.UnlockConditionLv,
        () => Hand.Click("Menu/Bank") && Hand.Click("BankSell") && Hand.Click("SignSale"));

    private static bool Invest() =>
        Due(Player.GetCredit_Func() > 0, () => Hand.Click("Menu/Bank") && Hand.Click("BankInvest") && Hand.Click("InvestConfirm"));

    private static bool CashQuest()
    {
        // The fallback is -1 because 0 is a real slot; the default of 0 would look like a cleared
        // first quest.
        var slot = Enumerable.Range(0, Player.GetQuestElemOpenCount_Func())
            .FirstOrDefault(slot => Player.GetQuest(slot) is var quest && !quest.IsNull() && quest.IsClear(), -1);
        return Due(slot >= 0, () => Hand.Click($"Quest{slot}"));
    }

    private static bool InstallMachine()
    {
        var spare = Cards.Where(card => Player.GetThisMachineCount(card.machineID) == 0).MaxBy(Strength) ?? MyMachine_C.nullValue;
        // At least one zone must be unlocked, since MinBy has nothing to return for an empty
        // sequence.
        var weakest = Zones.MinBy(StrengthIn)!;
        // With the weakest zone at a strength of 10, a spare must be above 15 to go in. An
        // occupied zone is reached through its upgrade popup and a change of tab, an empty one
        // through its own button.
        return Due(Strength(spare) > StrengthIn(weakest) * WorthSwapping, () =>
            (weakest.IsInstalledMachine ? Hand.Click(weakest, "UpgradeZone") && Hand.Click("ChangeTab") : Hand.Click(weakest, "AddMachine"))
            && Hand.ClickInList(node => node.Name == $"InstallMachine{spare.machineID}"));

        static float StrengthIn(MachineZone zone) => Strength(Player.GetMyMachine(zone.InstalledMachineID));
    }

    private static bool ChangeProduct()
    {
        var newest = Player.GetUnlockLastProductOrderID_Func();
        // Only the first block that lags behind is changed, so three such blocks take three runs,
        // with the pause between them.
        var block = Blocks.FirstOrDefault(block => block.MyBlockClass.supplyProductID != newest);
        return Due(block is not null, () => Hand.Click(block!, "ChangeProduct")
            && Hand.ClickInList(node => node.Name == "Select" && node.FindInParents<SupplyItem>()?.productOrderID == newest));
    }

    private static bool StaffBlock()
    {
        var block = Blocks.FirstOrDefault(block => Player.GetCharInBlock(block.BlockID) < 0);
        var hasSpare = Enumerable.Range(0, Player.GetCharCount()).Any(index => Player.GetChar(index).IsUnassign());
        // Someone unassigned is used before gems are spent; the hiring click is skipped then, and
        // both ways end in Assign.
        return Due(
            block is not null && (hasSpare || Player.CompareGem_Func(ConstDatas.char_hire_cost)),
            () => Hand.Click(block!, "Hire") && (hasSpare || Hand.Click("UI_Manager/Hire")) && Hand.Click("UI_Manager/Assign"));
    }

    private static bool TuneCard()
    {
        // Picks the lowest level among cards that are in use and ready to upgrade, which keeps the
        // levels close together.
        var card = Cards.Where(card => card.IsUpgrade() && Player.GetThisMachineCount(card.machineID) > 0).MinBy(card => card.level);
        return Due(card is not null, () => Hand.Click("Menu/Machines") && Hand.ClickInList(node => node.Name == $"Card{card!.machineID}")
            && Hand.Click("UI_MachineList_Manager/LevelUp"));
    }

    private static bool Claim(string menuButton)
    {
        var isOpen = Hand.Click(menuButton, 0);
        // Goes on until no Claim button turns up within a second. The reward popup is clicked only
        // if it is in reach, and its result does not matter to the loop.
        while (isOpen && Hand.Click("Claim", 1))
        {
            Hand.ClickAny("UI_Reward_Manager/Claim");
        }

        return true;
    }
}
