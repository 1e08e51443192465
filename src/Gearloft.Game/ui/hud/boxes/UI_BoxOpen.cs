namespace Gearloft.Game.Ui.Hud.Boxes;

/// <summary>Opens a box of the original kind, up to three machines drawn by grade. Every opener comes here first.</summary>
public sealed class UI_BoxOpen : BoxOpenPopup<UI_BoxOpen>
{
    /// <summary>The caller has taken the payment. A free box does not count as bought.</summary>
    public void Show(int boxID, bool isFree)
    {
        if (BoxKind.UsesNewBoxes)
        {
            UI_BoxOpenNew.main.Show(boxID, isFree);
            return;
        }

        var normalBoxesBought = UserManager.Instance.GetBoxBuyCount_Func(BoxKind.Normal);
        if (BoxOdds.FixedMachine(boxID, normalBoxesBought) is { } machine)
        {
            randBox.Add(machine);
            Open(boxID, isFree, experience: 1);
            return;
        }

        var experience = ConstDatas.GetMachineExpQuantity_ShopBoxOpen_Func(boxID);
        foreach (var grade in BoxOdds.Grades(boxID, Rng.Value, experience, normalBoxesBought))
        {
            SetMBox((int)grade);
        }

        Open(boxID, isFree, experience);
    }
}
