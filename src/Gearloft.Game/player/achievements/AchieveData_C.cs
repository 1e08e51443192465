namespace Gearloft.Game.Player.Achievements;

/// <summary>The saved lifetime statistics and the rewards already paid for them. A company sale leaves all of it.</summary>
public sealed class AchieveData_C
{
    /// <summary>For each achievement, the number of grades paid.</summary>
    public Dictionary<int, int> ga_Grades = [];
    public Dictionary<int, int> sa_Grades = [];

    /// <summary>All the money ever earned.</summary>
    public UnitS sMoney = new();

    /// <summary>In seconds.</summary>
    public double playTime;

    public int tap;
    public int actionMachine;
    public int upgrade;
    public int questClear;
    public int sales;
    public int hire;
    public int tunring;
    public int boostSpeed;
    public int boostMoney;
    public int drone;
    public int rebirth;
    public int adView;
    public int challenge;
    public int maxFactoryLv = 1;
    public int shop_oil_0;
    public int shop_oil_1;
    public int shop_tooth_0;
    public int shop_tooth_1;
    public int shop_money;
    public int rouletteCount;
    public int ufo;
    public int boostHammer;
    public int boostSupply;

    public Dictionary<string, int> inAppPurchaser = [];

    /// <summary>The milestones reached.</summary>
    public Dictionary<string, int> logTraking = [];

    /// <summary>The collection rewards taken, under product × 100 + stage.</summary>
    public Dictionary<int, bool> colectProduct = [];
}
