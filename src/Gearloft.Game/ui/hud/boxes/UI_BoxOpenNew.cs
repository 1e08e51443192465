namespace Gearloft.Game.Ui.Hud.Boxes;

/// <summary>Opens a box of the newer kind: one machine drawn by grade, and others from the player's own least tuned cards.</summary>
public sealed class UI_BoxOpenNew : BoxOpenPopup<UI_BoxOpenNew>
{
    /// <inheritdoc cref="UI_BoxOpen.Show(int, bool)"/>
    public void Show(int boxID, bool isFree)
    {
        var bought = UserManager.Instance.GetBoxBuyCount_Func(boxID);
        var grade = (int)BoxOdds.NewBoxGrade(boxID, Rng.Value, bought);
        if (BoxOdds.FixedMachine(boxID, bought) is { } machine)
        {
            randBox.Add(machine);
        }
        else if (boxID == BoxKind.Normal && int.IsOddInteger(bought))
        {
            SetRandomMyMachine();
        }
        else
        {
            SetMBox(grade);
            var ownCards = boxID switch { BoxKind.Advanced or BoxKind.Super => 1, BoxKind.Legendary => 2, _ => 0 };
            for (var card = 0; card < ownCards; card++)
            {
                SetRandomMyMachine();
            }
        }

        Open(boxID, isFree, ConstDatas.GetMachineExpQuantity_ShopBoxOpen_Func(boxID));
    }

    private static int Weight(MyMachine_C card) => MyMachine_C.GetSumLvToGachaPercent(card.GetCheckMaxTunningLv());

    /// <summary>Draws one of the player's own machines that this box does not hold yet; without one, a common machine.</summary>
    private void SetRandomMyMachine()
    {
        var player = UserManager.Instance;
        var cards = Enumerable.Range(0, player.GetMyMachineListCountMax_Func())
            .Select(player.GetMyMachineAt)
            .Where(card => !randBox.Contains(card.machineID))
            .ToArray();
        if (cards.Length == 0)
        {
            SetMBox((int)MachineGrade.General);
            return;
        }

        var lot = Rng.Range(0, cards.Sum(Weight));
        randBox.Add(cards.First(card => (lot -= Weight(card)) < 0).machineID);
    }
}
