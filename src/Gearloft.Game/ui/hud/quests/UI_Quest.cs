namespace Gearloft.Game.Ui.Hud.Quests;

/// <summary>The quest bar: a cell for each open quest slot.</summary>
public sealed class UI_Quest : MonoSingleton<UI_Quest>
{
    public const int MoneySlot = 0;
    public const int GemSlot = 1;
    public const int BoxSlot = 2;
    public const int RewardGems = 12;

    /// <summary>After the opening quests the bar rests until the second product comes within reach at this factory level.</summary>
    public const int GateLevel = 40;

    private const int OpeningQuests = 3;

    public UIQuestItem[] items = [];
    public Node gobj_Lock = null!;

    /// <summary>
    /// A shade over each cell, shown while a popup's dimmer lies over the bar. The near-white cells, dimmed as much as the
    /// rest, would still read as the brightest thing behind the popup; shaded, they recede with the counters and the factory.
    /// </summary>
    public Node[] coveredShades = [];

    public void SyncQuest()
    {
        var player = UserManager.Instance;
        var openElemCount = player.GetQuestElemOpenCount_Func();
        for (var slot = openElemCount - 1; slot >= 0; slot--)
        {
            if (player.GetQuest(slot).IsNewPassible())
            {
                player.NewQuest(slot);
            }

            items[slot].SetQuest(player.GetQuest(slot), slot);
        }

        var locked = openElemCount == 1 && AchieveManager.Instance.questClear == OpeningQuests && player.FactoryLv < GateLevel;
        gobj_Lock.SetActive(locked);
        foreach (var (slot, cell) in items.Index())
        {
            cell.Node.SetActive(slot < openElemCount && !locked);
        }
    }

    public void SetNums(int _questID, MatQuest_C _quest)
    {
        items[_questID].SetText(_quest);
        UI_QuestScript.Existing?.SetNums(_questID, _quest);
    }

    /// <summary>The closed order slot says when orders come again and what they bring, instead of taking a click in silence.</summary>
    public void CallBtn_Lock_Func()
    {
        SFXManager.main.PlaySound_Func(SfxType.button);
        UI_Alert.main.Show("UI/UnlockFactoryLv", $"{GateLevel}", Localization.Get("Quest/Locked"));
    }

    public void SetActive_Func(bool _isOn, ElevatorSystem_Manager.FloorType _floorType) =>
        Node.SetActive(_isOn && _floorType == ElevatorSystem_Manager.FloorType.Factory);

    protected override void OnStart() => UserManager.Instance.SyncQuest(true);

    protected override void OnUpdate()
    {
        var covered = PopupStack.AnyDimming;
        foreach (var shade in coveredShades)
        {
            shade.SetActive(covered);
        }
    }
}
