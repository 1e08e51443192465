/*
 * Turns saved text back into live fields, reversing the Save_Func overloads of the same class; the
 * type of the ref field picks the reader. Simple values are replaced outright, while lists of
 * records go through ElementFields, which splits them and lets each named field be read in turn.
 * Boxes, blocks and quests are filled in place by position, so entries beyond the saved ones keep
 * their new-game values. Machines, managers and boss rooms are appended, so their lists must come
 * in empty. Elements are read one after another, so a throw midway leaves target partly filled.
 */
using static Gearloft.Game.Player.Saves.SaveText;
using static OldMirvane.SaveSystem.DataType;

namespace OldMirvane.SaveSystem;

// Each reader fills a field of a newly made record, and throws on a value that it cannot place.
public sealed partial class SaveBuilder_C
{
    public static void Load_Func(ref bool target, string _loadData) => target = _loadData.ToBool();

    public static void Load_Func(ref int target, string _loadData) => target = _loadData.ToInt();

    public static void Load_Func(ref double target, string _loadData) => target = _loadData.ToDouble();

    public static void Load_Func(ref DateTime target, string _loadData) => target = ToDate(_loadData);

    /// <summary>
    /// Enum.TryParse also accepts a number that no theme has, which is why IsDefined is asked as
    /// well. Unlike the other readers, this one answers an unknown theme with Brickyard instead of
    /// throwing, so a bad background does not stop the load.
    /// </summary>
    public static void Load_Func(ref BgChange_Script.BgType target, string _loadData) =>
        target = Enum.TryParse(_loadData, ignoreCase: true, out BgChange_Script.BgType theme) && Enum.IsDefined(theme)
            ? theme
            : BgChange_Script.BgType.Brickyard;

    /// <summary>
    /// Expects the text that GetSecretData_Func gave the writer, not a plain number. Zero is
    /// accepted; only a negative count is refused, and by then target has already taken the text.
    /// </summary>
    public static void Load_Func(ref SecrectInt target, string _loadData)
    {
        // Reading it here finds damage at the load, not at the first look at the gems. Lost digits read as a debt.
        target.SetSecretData_Func(_loadData);
        if (target.Value < 0)
        {
            throw new FormatException("The hidden count is cut off.");
        }
    }

    public static void Load_Func(ref UnitS target, string _loadData)
    {
        var fields = new SaveFields(_loadData);
        var groups = Array.ConvertAll(Elements(fields[UnitS_vals], room: UnitS.LengthMax), group => group.ToInt());
        // The stored nLen is the index of the last group, so nLen 2 needs exactly three groups,
        // each from 0 to 999. Both tests run before target is touched, so a refused text leaves
        // the old amount standing.
        if (groups.Length != fields[UnitS_nLen].ToInt() + 1 || groups.Any(group => group is < 0 or > 999))
        {
            throw new FormatException("A big number's groups do not fit its length.");
        }

        // CopyTo overwrites only as many entries as were saved, so the amount is cleared first.
        // The saved nLen is used for the check above and is not assigned here.
        target.Clear();
        groups.CopyTo(target.vals, 0);
        target.AllRecheckDimension();
    }

    /// <summary>
    /// The array already in target supplies the missing tail: saved 3, 1 over defaults 0, -1, -1,
    /// -1 gives 3, 1, -1, -1. A saved array longer than the defaults is kept whole.
    /// </summary>
    public static void Load_Func(ref int[] target, string _loadData) =>
        target = Padded(Array.ConvertAll(Elements(_loadData), element => element.ToInt()), target);

    public static void Load_Func(ref string[] target, string _loadData) => target = Elements(_loadData);

    public static void Load_Func(ref List<string> target, string _loadData) => target.AddRange(Elements(_loadData));

    public static void Load_Func(ref Dictionary<int, bool> target, string _loadData) =>
        LoadEntries(target, _loadData, key => key.ToInt(), value => value.ToBool());

    public static void Load_Func(ref Dictionary<int, int> target, string _loadData) =>
        LoadEntries(target, _loadData, key => key.ToInt(), value => value.ToInt());

    public static void Load_Func(ref Dictionary<string, int> target, string _loadData) =>
        LoadEntries(target, _loadData, key => key, value => value.ToInt());

    /// <summary>
    /// The grade of a box is not in the save, so the saved boxes are matched to the grades by
    /// position alone. Changing the order of the array would hand one grade's counts to another.
    /// </summary>
    public static void Load_Func(ref MyBox_C[] target, string _loadData)
    {
        foreach (var (fields, box) in ElementFields(_loadData, room: target.Length).Zip(target))
        {
            fields.Read(MyBox_FreeBoxNum, ref box.freeBoxNum);
            fields.Read(MyBox_BoxBuyCount, ref box.boxBuyCount);
        }
    }

    public static void Load_Func(ref List<MyBlock_C> target, string _loadData)
    {
        foreach (var (fields, block) in ElementFields(_loadData, room: target.Count).Zip(target))
        {
            fields.Read(MyBlock_BlockID, ref block.blockID);
            fields.Read(MyBlock_SupplyLevel, ref block.supplyLv);
            fields.Read(MyBlock_SupplyProductID, ref block.supplyProductID);
            fields.Read(MyBlock_SupplyBoostLastActivateTime, ref block.supplyBoostReactivateTime);
            // The slot number indexes straight into the block's fixed array, so the array's length
            // is passed as the room. Depth 1 matches the marks that the writer uses for lists
            // inside a block.
            foreach (var (slot, piece) in ElementFields(fields[MyBlock_TruckStack], 1, block.matStructArr.Length).Index())
            {
                UnwrappingToMatStruct_Func(piece, ref block.matStructArr[slot]);
            }

            // Zones are paired by position and changed in place, so the block must already hold
            // its zone objects.
            foreach (var (zoneFields, zone) in ElementFields(fields[MyBlock_MyZone], 1, block.GetZoneCount()).Zip(block.myZoneClassList))
            {
                zoneFields.Read(MyZone_MachineID, ref zone.machineID);
                zoneFields.Read(MyZone_ZoneLevel, ref zone.zoneLevel);
                zoneFields.Read(MyZone_MachineHaltTime, ref zone.haltTime);
            }
        }
    }

    public static void Load_Func(ref List<MyMachine_C> target, string _loadData)
    {
        foreach (var fields in ElementFields(_loadData))
        {
            var card = new MyMachine_C();
            fields.Read(MyMachine_ID, ref card.machineID);
            fields.Read(MyMachine_Level, ref card.level);
            fields.Read(MyMachine_Exp, ref card.exp);
            target.Add(card);
        }
    }

    public static void Load_Func(ref List<MyChar_C> target, string _loadData)
    {
        foreach (var fields in ElementFields(_loadData))
        {
            var manager = new MyChar_C();
            fields.Read(MyChar_ID, ref manager.charID);
            fields.Read(MyChar_AssignBlockID, ref manager.assignBlockID);
            target.Add(manager);
        }
    }

    public static void Load_Func(ref MatQuest_C[] target, string _loadData)
    {
        foreach (var (slot, fields) in ElementFields(_loadData, room: target.Length).Index())
        {
            // The ref local stands for the array slot itself, so the reads below land in target
            // with nothing to store back.
            ref var quest = ref target[slot];
            // A quest needs one piece, not a list of them, so its text is opened directly as
            // fields at depth 1, without being split into elements.
            UnwrappingToMatStruct_Func(new SaveFields(fields[MatQuest_NeedMat], 1), ref quest.needMat);
            fields.Read(MatQuest_NeedCount, ref quest.needCount);
            fields.Read(MatQuest_CollectCount, ref quest.collectCount);
            fields.Read(MatQuest_UnlockTime, ref quest.unlockTime);
        }
    }

    public static void Load_Func(ref List<MyBossRoom> target, string _loadData)
    {
        foreach (var fields in ElementFields(_loadData))
        {
            var room = new MyBossRoom();
            fields.Read(MyBossRoom_RoomType, ref room.bossRoomType);
            fields.Read(MyBossRoom_IsUnlock, ref room.isUnlock);
            fields.Read(MyBossRoom_GachaCount, ref room.gachaCount);
            room.myStuffList.AddRange(ElementFields(fields[MyBossRoom_MyStuff], 1).Select(ToStuff));
            var offers = room.mySelectionStuffArr;
            // The offers already exist in the new room and are filled by position, whereas the
            // stuff above is built anew for each saved element.
            foreach (var (offerFields, offer) in ElementFields(fields[MyBossRoom_MySelectionStuff], 1, offers.Length).Zip(offers))
            {
                offerFields.Read(MySelectionStuff_IsPurchased, ref offer.isPurchased);
                offerFields.Read(MySelectionStuff_StuffType, ref offer.stuffType);
                offerFields.Read(MySelectionStuff_PurchaseType, ref offer.purchaseType);
            }

            target.Add(room);
        }
    }

    /// <summary>An array saved by a release with fewer entries keeps the new game's values for the rest.</summary>
    internal static int[] Padded(int[] saved, int[] defaults) => [.. saved, .. defaults.Skip(saved.Length)];

    private static void UnwrappingToMatStruct_Func(SaveFields fields, ref MatStruct_C piece)
    {
        fields.Read(MatStruct_ProductID, ref piece.productID);
        fields.Read(MatStruct_MaterialOrderID, ref piece.materialOrderID);
    }

    private static MyStuff ToStuff(SaveFields fields)
    {
        var stuff = new MyStuff(StuffType.None) { level = -1 };
        fields.Read(MyStuff_StuffType, ref stuff.stuffType);
        fields.Read(MyStuff_Level, ref stuff.level);
        return stuff;
    }

    /// <summary>
    /// One depth serves both steps: it picks the mark that ends an element and the brackets around
    /// the fields within it. That is "!" with round brackets at 0 and "@" with square ones at 1.
    /// Without a room, the number of elements is not limited.
    /// </summary>
    private static IEnumerable<SaveFields> ElementFields(string list, int depth = 0, int room = int.MaxValue) =>
        Elements(list, depth, room).Select(element => new SaveFields(element, depth));

    /// <summary>
    /// Assigning through the indexer lets the last of two equal keys win, where Add would throw.
    /// Entries already in target stay unless the text names their key.
    /// </summary>
    private static void LoadEntries<TKey, TValue>(
        Dictionary<TKey, TValue> target, string entries, Func<string, TKey> toKey, Func<string, TValue> toValue)
        where TKey : notnull
    {
        foreach (var (key, value) in Entries(entries))
        {
            target[toKey(key)] = toValue(value);
        }
    }
}
