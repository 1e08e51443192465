namespace Gearloft.Game.Player.BossRooms;

/// <summary>A piece of furniture as saved; at level 0 it is not owned yet.</summary>
public sealed class MyStuff(StuffType _stuffType)
{
    public StuffType stuffType = _stuffType;
    public int level;

    public bool IsUnlock => level > 0;

    public void Unlock_Func() => SetLevel_Func(1);

    public void LevelUp_Func() => SetLevel_Func(level + 1);

    /// <summary>A level above the highest changes nothing.</summary>
    public void SetLevel_Func(int _setLv)
    {
        if (_setLv <= DataBase_Manager.Instance.bossRoom.stuffMaxLevel)
        {
            level = _setLv;
        }

        UserData_BossRoom_Manager.Instance.Save_Func(true);
    }
}
