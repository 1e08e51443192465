/*
 * Turns a DataType into its member name, or into its number when no member has that value, and can
 * append it to a builder.
 */
using System.Text;

namespace OldMirvane.SaveSystem;

/// <summary>Writes the names of records and fields.</summary>
public static class SaveSystem_ExtentionMethod
{
    public static string GetStringToDataType_Func(this DataType _dataType) => Enum.GetName(_dataType) ?? _dataType.ToString();

    public static StringBuilder AppendDataType_Func(this StringBuilder _stringBuilder, DataType _dataType) =>
        _stringBuilder.Append(_dataType.GetStringToDataType_Func());
}
