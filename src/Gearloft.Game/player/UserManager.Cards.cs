namespace Gearloft.Game.Player;

// Machine cards and managers. A change replaces the record, so callers do not keep one across changes.
public sealed partial class UserManager
{
    public const int Hired = 0;
    public const int TooManyManagers = 1;
    public const int TooFewGems = 2;

    /// <summary>The null card when the machine is not owned.</summary>
    public MyMachine_C GetMyMachine(int _id) => GetMyMachineAt(IndexOfCard(_id));

    public MyMachine_C GetMyMachineAt(int _index) => userData.myMachineList.ElementAtOrDefault(_index) ?? MyMachine_C.nullValue;

    public int GetMyMachineListCountMax_Func() => userData.myMachineList.Count;

    public void SetNewMyMachine(int _mIdx, bool _isSave)
    {
        AddCard(new MyMachine_C(_mIdx));
        SaveIf(_isSave);
    }

    /// <summary>Adds the experience from a box, and tells whether the card is new. The caller saves once for the whole box.</summary>
    public bool SetAddMyMachine(int _mIdx, int _exp)
    {
        if (_mIdx < 0)
        {
            return false;
        }

        var card = GetMyMachine(_mIdx);
        if (card.IsNull())
        {
            AddCard(new MyMachine_C(_mIdx, 1, _exp, 0));
            return true;
        }

        ReplaceCard(new MyMachine_C(_mIdx, card.level, card.exp + _exp, card.count));
        return false;
    }

    /// <summary>Raises the card's level for the teeth. Whether its experience allows that is the caller's check.</summary>
    public void SetUpgradeMachine(int _mIdx, int _needTooth)
    {
        var card = GetMyMachine(_mIdx);
        if (GetTooth() >= _needTooth && !card.IsNull() && card.level < MyMachine_C.maxLv)
        {
            ReplaceCard(new MyMachine_C(_mIdx, card.level + 1, card.exp, card.count));
            Sub_Tooth(_needTooth);
        }
    }

    public void SortMyMachineOrder() => userData.myMachineList.Sort((a, b) => (a.Grade, a.machineID).CompareTo((b.Grade, b.machineID)));

    public bool IsMachineCardUpgradePossible() => userData.myMachineList.Exists(card => card.IsUpgrade());

    public void FixMachineBug()
    {
        foreach (var card in userData.myMachineList)
        {
            SaveIf(card.CheckAndFixError_OverExp());
        }
    }

    public int GetCharCount() => userData.myCharList.Count;

    public int GetTotalHire() => GetCharCount();

    public MyChar_C GetChar(int _idx) => userData.myCharList[_idx];

    /// <summary>The id of the manager who works in the block, or -1.</summary>
    public int GetCharInBlock(int _block) => userData.myCharList.Find(manager => manager.assignBlockID == _block)?.charID ?? -1;

    /// <returns><see cref="Hired"/>, <see cref="TooManyManagers"/> or <see cref="TooFewGems"/>.</returns>
    public int HierManager(int _charIdx, bool _isSave, bool _isFree)
    {
        if (GetCharCount() >= ConstDatas.char_max_count)
        {
            return TooManyManagers;
        }

        if (!_isFree && !Sub_Gem(ConstDatas.char_hire_cost, GemType.manager_hire))
        {
            return TooFewGems;
        }

        userData.myCharList.Add(new MyChar_C(_charIdx));
        SaveIf(_isSave);
        return Hired;
    }

    public void SetChar_Down(int _idx)
    {
        Assign(_idx, -1);
        Save_Func();
    }

    /// <summary>Puts the manager into the block in place of whoever worked there, and returns the manager's id.</summary>
    public int SetChar_Change(int _idx, int _blockIdx)
    {
        var predecessor = userData.myCharList.FindIndex(manager => manager.assignBlockID == _blockIdx);
        if (predecessor >= 0)
        {
            Assign(predecessor, -1);
        }

        Assign(_idx, _blockIdx);
        Save_Func();
        return GetChar(_idx).charID;
    }

    public void SetChar_Sell(int _arrIdx)
    {
        userData.myCharList.RemoveAt(_arrIdx);
        Add_Gem(ConstDatas.char_hire_resell_cost);
    }

    private int IndexOfCard(int machineID) => userData.myMachineList.FindIndex(card => card.machineID == machineID);

    private void AddCard(MyMachine_C card)
    {
        userData.myMachineList.Add(card);
        SortMyMachineOrder();
    }

    private void ReplaceCard(MyMachine_C card)
    {
        userData.myMachineList[IndexOfCard(card.machineID)] = card;
        Blocks?.SyncMachineFigure(card.machineID);
    }

    private void Assign(int index, int blockID) => userData.myCharList[index] = new MyChar_C(GetChar(index).charID, blockID);
}
