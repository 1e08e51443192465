/*
 * Wraps the root record of an older achievement save and copies its members into a new
 * AchieveData_C. Serializer calls From once the root's type name equals this class's name, so
 * renaming the class would make it reject those saves. Nothing is read until ToCurrent runs.
 */
namespace Gearloft.Game.Player.Saves.Legacy;

/// <summary>The achievements and statistics of an older save.</summary>
public sealed class SaveAchieve(OlderRecord older) : IOlderRoot<SaveAchieve>
{
    public static SaveAchieve From(OlderRecord record) => new(record);

    /// <summary>
    /// The quoted names are the member names inside the old save and must keep their spelling,
    /// "colectProduct" and "tunring" included. A name that is not found raises no error: it reads
    /// as zero or an empty dictionary.
    /// </summary>
    public AchieveData_C ToCurrent() => new()
    {
        ga_Grades = older.Dictionary<int, int>("ga_Grades"),
        sa_Grades = older.Dictionary<int, int>("sa_Grades"),
        inAppPurchaser = older.Dictionary<string, int>("inAppPurchaser"),
        colectProduct = older.Dictionary<int, bool>("colectProduct"),
        sMoney = older.BigNumber("sMoney"),
        playTime = older.Value<double>("playTime"),
        tap = older.Value<int>("tap"),
        actionMachine = older.Value<int>("actionMachine"),
        upgrade = older.Value<int>("upgrade"),
        questClear = older.Value<int>("questClear"),
        sales = older.Value<int>("sales"),
        hire = older.Value<int>("hire"),
        tunring = older.Value<int>("tunring"),
        boostSpeed = older.Value<int>("boostSpeed"),
        boostMoney = older.Value<int>("boostMoney"),
        drone = older.Value<int>("drone"),
        rebirth = older.Value<int>("rebirth"),
        adView = older.Value<int>("adView"),
        challenge = older.Value<int>("challenge"),
        maxFactoryLv = older.Value<int>("maxFactoryLv"),
        shop_oil_0 = older.Value<int>("shop_oil_0"),
        shop_oil_1 = older.Value<int>("shop_oil_1"),
        shop_tooth_0 = older.Value<int>("shop_tooth_0"),
        shop_tooth_1 = older.Value<int>("shop_tooth_1"),
        shop_money = older.Value<int>("shop_money"),
    };
}
