namespace Gearloft.Game.Data.Catalogues;

/// <summary>How far a machine reaches. A shorter reach hits harder.</summary>
public enum MachineRange { b0 = 1, b1, b2, b3, b4, b5, b6, b7 }

/// <summary>How long a machine works after a click, shortest first.</summary>
public enum MachineDuration { d8 = 1, d10, d12, d14, d16, d18, d20, d22 }

/// <summary>How much stronger a machine is than its grade's table.</summary>
public enum AddPowerType { D_Base, D_Miner, D_Plus_110, D_Plus_125, D_Plus_150, D_Plus_200, D_Plus_350, D_Plus_500, D_Plus_1000 }

/// <summary>One kind of machine.</summary>
public sealed class MachineInfo
{
    private static readonly float[] BurstSeconds = [8, 12, 14, 18, 22, 26, 30, 33, 36];

    public string tempName = "";
    public string nameKey = "";
    public int cardGrade;
    public int mIdx;

    // The bars on the card.
    public int powerGague;
    public int speedGague;

    public MachineRange ranges;
    public MachineDuration duration;
    public AddPowerType addPType;

    /// <summary>Hits a second.</summary>
    public float aps;

    // One of each for every look that the card's level can give it.
    public Template[] machines = [];
    public Sprite[] mSprite = [];

    private int Look => GetMyMachine().GetArrayIdToLevel_Func();

    public void Inits(int machineID) => mIdx = machineID;

    public string GetName() => Localization.Get("Machine/" + nameKey);

    public float GetDuration() => BurstSeconds[Enum.IsDefined(duration) ? (int)duration : 0];

    public MyMachine_C GetMyMachine() => UserManager.Instance.GetMyMachine(mIdx);

    public Sprite GetUI() => mSprite[Look];

    public Template GetTemplate() => machines[Look];

    public float GetBaseDPS() => ConstDatas.GetBaseDPS(cardGrade);
}
