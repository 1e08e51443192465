namespace Gearloft.Game.Player.Records;

/// <summary>A machine zone as saved: its machine (-1 for none), its level (0 while locked) and the end of its work burst.</summary>
public sealed class MyZone_C
{
    public int machineID = -1;
    public int zoneLevel;
    public DateTime haltTime;

    public bool IsUnlock => zoneLevel > 0;

    public bool IsInstall => machineID >= 0;

    public static void ConverLegacyData_Func(MyZone_C current, MyZone older) =>
        (current.machineID, current.zoneLevel, current.haltTime) = (older.mIdx, older.level, older.nTime);

    public void Unlock_Func()
    {
        if (!IsUnlock)
        {
            SetUpgrade(1);
        }
    }

    public void SetUpgrade(int _lv)
    {
        zoneLevel = _lv;
        UserManager.Instance.Save_Func();
    }

    public void SetAction(float _duration)
    {
        haltTime = Calendar.Now.AddSeconds(_duration);
        UserManager.Instance.Save_Func();
    }

    /// <summary>Seconds left of the work burst; negative once it has ended.</summary>
    public float GetRemainActionTime() => (float)(haltTime - Calendar.Now).TotalSeconds;

    public void InstallMachine_Func(int _machineID)
    {
        machineID = _machineID;
        UserManager.Instance.Save_Func();
    }

    public void UninstallMachine_Func() => InstallMachine_Func(-1);

    public MachineInfo? GetInfo() => MachineData.main.GetInfo(machineID);

    public string GetName() => GetInfo()?.GetName() ?? "";

    public string GetStr_Level() => StringMaker.Level(zoneLevel + 1);
}
