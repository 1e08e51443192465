/*
 * Collects a store's records in one StringBuilder: each public Save_Func appends one whole record
 * in the order of the calls, and GetSaveData_Func hands over the text and empties the builder for
 * the next save. Lists pass through SaveList, or through WrapList when they are a field of
 * something larger, and both leave the elements to WriteElements. The depth given along the way
 * picks the brackets and end marks, and the Load_Func overloads must use the same names and depths
 * to read the text back.
 */
using System.Globalization;
using System.Text;
using static Gearloft.Game.Player.Saves.SaveSystem_Manager;
using static OldMirvane.SaveSystem.DataType;

namespace OldMirvane.SaveSystem;

/// <summary>
/// Writes a store's text: records "name;value/", whose values may hold fields "name(value)" and list elements ending in "!",
/// and one level down "name[value]" and "@". Nothing is escaped, as no value holds a separator of its own depth or above.
/// </summary>
public sealed partial class SaveBuilder_C
{
    /// <summary>
    /// Keeps numbers alike on every device: under some cultures 1.5 would be written as "1,5",
    /// which would not read back as the same number.
    /// </summary>
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private readonly StringBuilder text = new(16384);

    /// <summary>
    /// Commas part the pieces because they are not separators of the save format. The default
    /// DateTime becomes "1,1,1,0,0,0,0"; anything finer than a millisecond is dropped, and so is
    /// the DateTime's Kind.
    /// </summary>
    public static string WrappingToString_Func(DateTime _time) =>
        $"{_time.Year},{_time.Month},{_time.Day},{_time.Hour},{_time.Minute},{_time.Second},{_time.Millisecond}";

    /// <summary>Takes the records written so far.</summary>
    public string GetSaveData_Func()
    {
        var records = text.ToString();
        text.Clear();
        return records;
    }

    /// <summary>
    /// A null text is appended as nothing, so the record is still written, with an empty value.
    /// </summary>
    public void Save_Func(DataType key, string? value) => Begin(key).Append(value).Append(Parsing_End);

    public void Save_Func(DataType key, bool value) => Save_Func(key, value.ToString());

    public void Save_Func(DataType key, int value) => Save_Func(key, value.ToString(Invariant));

    public void Save_Func(DataType key, float value) => Save_Func(key, value.ToString(Invariant));

    public void Save_Func(DataType key, double value) => Save_Func(key, value.ToString(Invariant));

    public void Save_Func(DataType key, DateTime value) => Save_Func(key, WrappingToString_Func(value));

    /// <summary>
    /// The theme is stored by name, so reordering the enum does no harm, but a renamed theme loads
    /// as Brickyard.
    /// </summary>
    public void Save_Func(DataType key, BgChange_Script.BgType value) => Save_Func(key, value.ToString());

    public void Save_Func(DataType key, SecrectInt value) => Save_Func(key, value.GetSecretData_Func());

    /// <summary>
    /// A null amount writes no record at all. Otherwise nLen is the index of the last group in use,
    /// hence the Take of nLen + 1: with nLen 1 and groups 250 and 3 the value is
    /// "UnitS_nLen(1)UnitS_vals(250!3!)". The reader refuses a text in which the two disagree.
    /// </summary>
    public void Save_Func(DataType key, UnitS? value)
    {
        if (value is not null)
        {
            Begin(key);
            Wrapping_Func(UnitS_nLen, value.nLen);
            WrapList(UnitS_vals, value.vals.Take(value.nLen + 1), 0, group => text.Append(group));
            text.Append(Parsing_End);
        }
    }

    /// <summary>
    /// An empty array leaves no record, whereas an empty list in the other overloads writes one
    /// with an empty value.
    /// </summary>
    public void Save_Func(DataType key, int[] values)
    {
        if (values.Length > 0)
        {
            SaveList(key, values, value => text.Append(Invariant, $"{value}"));
        }
    }

    public void Save_Func(DataType key, IEnumerable<string> values) => SaveList(key, values, value => text.Append(value));

    /// <summary>
    /// The entry's own key takes the place of a field name, so key 3 with true becomes "3(True)".
    /// Null writes no record, while an empty dictionary writes an empty one.
    /// </summary>
    public void Save_Func<TKey, TValue>(DataType key, Dictionary<TKey, TValue>? entries)
        where TKey : notnull
    {
        if (entries is null)
        {
            return;
        }

        Begin(key);
        foreach (var (name, value) in entries)
        {
            text.Append(Invariant, $"{name}{ParsingArr_Start[0]}{value}{ParsingArr_End[0]}");
        }

        text.Append(Parsing_End);
    }

    public void Save_Func(DataType key, MyBox_C[] boxes) => SaveList(key, boxes, box =>
    {
        Wrapping_Func(MyBox_FreeBoxNum, box.freeBoxNum);
        Wrapping_Func(MyBox_BoxBuyCount, box.boxBuyCount);
    });

    public void Save_Func(DataType key, List<MyBlock_C> blocks) => SaveList(key, blocks, block =>
    {
        Wrapping_Func(MyBlock_BlockID, block.blockID);
        Wrapping_Func(MyBlock_SupplyLevel, block.supplyLv);
        Wrapping_Func(MyBlock_SupplyProductID, block.supplyProductID);
        Wrapping_Func(MyBlock_SupplyBoostLastActivateTime, WrappingToString_Func(block.supplyBoostReactivateTime));
        WrapList(MyBlock_TruckStack, block.matStructArr, 1, Wrapping_MatStruct_Func);
        WrapList(MyBlock_MyZone, block.myZoneClassList, 1, Wrapping_MyZone_Func);
    });

    public void Save_Func(DataType key, List<MyMachine_C> cards) => SaveList(key, cards, card =>
    {
        Wrapping_Func(MyMachine_ID, card.machineID);
        Wrapping_Func(MyMachine_Level, card.level);
        Wrapping_Func(MyMachine_Exp, card.exp);
    });

    public void Save_Func(DataType key, List<MyChar_C> managers) => SaveList(key, managers, manager =>
    {
        Wrapping_Func(MyChar_ID, manager.charID);
        Wrapping_Func(MyChar_AssignBlockID, manager.assignBlockID);
    });

    public void Save_Func(DataType key, MatQuest_C[] slots) => SaveList(key, slots, quest =>
    {
        // The single piece is wrapped by hand, as WrapList would add an element mark after it.
        // Product 2 with material 5 gives
        // "MatQuest_NeedMat(MatStruct_ProductID[2]MatStruct_MaterialOrderID[5])".
        text.AppendDataType_Func(MatQuest_NeedMat).Append(ParsingArr_Start[0]);
        Wrapping_MatStruct_Func(quest.needMat);
        text.Append(ParsingArr_End[0]);
        Wrapping_Func(MatQuest_NeedCount, quest.needCount);
        Wrapping_Func(MatQuest_CollectCount, quest.collectCount);
        Wrapping_Func(MatQuest_UnlockTime, WrappingToString_Func(quest.unlockTime));
    });

    public void Save_Func(DataType key, List<MyBossRoom> rooms) => SaveList(key, rooms, room =>
    {
        Wrapping_Func(MyBossRoom_RoomType, room.bossRoomType);
        Wrapping_Func(MyBossRoom_IsUnlock, room.isUnlock);
        Wrapping_Func(MyBossRoom_GachaCount, room.gachaCount);
        WrapList(MyBossRoom_MyStuff, room.myStuffList, 1, Wrapping_MyStuff_Func);
        WrapList(MyBossRoom_MySelectionStuff, room.mySelectionStuffArr, 1, Wrapping_MyStuff_Func);
    });

    private void Wrapping_MatStruct_Func(MatStruct_C piece)
    {
        Wrapping_Func(MatStruct_ProductID, piece.productID, 1);
        Wrapping_Func(MatStruct_MaterialOrderID, piece.materialOrderID, 1);
    }

    private void Wrapping_MyZone_Func(MyZone_C zone)
    {
        Wrapping_Func(MyZone_MachineID, zone.machineID, 1);
        Wrapping_Func(MyZone_ZoneLevel, zone.zoneLevel, 1);
        Wrapping_Func(MyZone_MachineHaltTime, WrappingToString_Func(zone.haltTime), 1);
    }

    private void Wrapping_MyStuff_Func(MyStuff stuff)
    {
        Wrapping_Func(MyStuff_StuffType, stuff.stuffType, 1);
        Wrapping_Func(MyStuff_Level, stuff.level, 1);
    }

    private void Wrapping_MyStuff_Func(MySelectionStuff offer)
    {
        Wrapping_Func(MySelectionStuff_IsPurchased, offer.isPurchased, 1);
        Wrapping_Func(MySelectionStuff_StuffType, offer.stuffType, 1);
        Wrapping_Func(MySelectionStuff_PurchaseType, offer.purchaseType, 1);
    }

    /// <summary>
    /// Depth 0 writes "name(value)" and depth 1 "name[value]". A field inside a nested element must
    /// pass 1, or its closing bracket would end the field around it too soon. Enum values come out
    /// as their names.
    /// </summary>
    private void Wrapping_Func<TValue>(DataType name, TValue value, int depth = 0) =>
        text.AppendDataType_Func(name).Append(Invariant, $"{ParsingArr_Start[depth]}{value}{ParsingArr_End[depth]}");

    /// <summary>
    /// Leaves the record open so that the caller can append the value; the caller must then add
    /// Parsing_End.
    /// </summary>
    private StringBuilder Begin(DataType key) => text.AppendDataType_Func(key).Append(Parsing_Start);

    private void SaveList<TItem>(DataType key, IEnumerable<TItem> items, Action<TItem> write)
    {
        Begin(key);
        WriteElements(items, 0, write);
        text.Append(Parsing_End);
    }

    /// <summary>
    /// The outer brackets are those of level 0 whatever the depth, because the list is itself a
    /// field at that level. The depth applies to the elements: 1 inside a block or room, whose own
    /// end is marked by "!", and 0 for a big number's groups, which are in no outer list.
    /// </summary>
    private void WrapList<TItem>(DataType name, IEnumerable<TItem> items, int depth, Action<TItem> write)
    {
        text.AppendDataType_Func(name).Append(ParsingArr_Start[0]);
        WriteElements(items, depth, write);
        text.Append(ParsingArr_End[0]);
    }

    private void WriteElements<TItem>(IEnumerable<TItem> items, int depth, Action<TItem> write)
    {
        foreach (var item in items)
        {
            write(item);
            // The mark follows each element, the last included, so a list of one empty text ("!")
            // differs from an empty list.
            text.Append(ParsingArr_Array[depth]);
        }
    }
}
